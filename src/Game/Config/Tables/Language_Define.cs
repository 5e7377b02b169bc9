namespace Anvilmarch.Game;

/// <summary>A language's display name and font.</summary>
public sealed class Language_Define : TableRow<Language_Define, Languages>
{
    public Languages language;
    public string language_config = "";
    public string language_font = "";
}
