namespace Anvilmarch.Game;

/// <summary>The short ways to a text in the player's language.</summary>
public static class Localised
{
    public static string Text(string key) => QelGameTool.Ins.Get_Localization_Text(key);

    public static string Text(string key, params object?[] args) => QelGameTool.Ins.Get_Localization_Text(key, args);

    /// <summary>Gives the label the language's font and treats the text it then holds as a key.</summary>
    public static void Localise(this UiText label) => QelGameTool.Ins.Do_Localization_Text(label);
}
