using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Looks texts up by key in the player's language, and gives labels that language's font.</summary>
public sealed class QelGameTool : QSingleton<QelGameTool>
{
    private static readonly Languages[] AllLanguages = Enum.GetValues<Languages>();

    /// <summary>Whether the text is what the key reads as in any language.</summary>
    public static bool IsTranslationOf(string key, string text) =>
        StringConfig.Get(key) is { } row && Array.Exists(AllLanguages, language => TextIn(row, language) == text);

    public static string TextIn(StringConfig row, Languages language) => language switch
    {
        Languages.traditional => row.traditional,
        Languages.english => row.english,
        Languages.russian => row.russian,
        Languages.portuguese => row.portuguese,
        Languages.spanish => row.spanish,
        Languages.french => row.french,
        Languages.german => row.german,
        Languages.thai => row.thai,
        Languages.indonesian => row.indonesian,
        Languages.japanese => row.japanese,
        Languages.korean => row.korean,
        _ => row.chinese,
    };

    /// <summary>An unknown key comes back unchanged.</summary>
    public string Get_Localization_Text(string key) =>
        StringConfig.Get(key) is { } row ? TextIn(row, QelGameCenter.Ins.language) : key;

    public string Get_Localization_Text(string key, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, Get_Localization_Text(key), args);

    /// <summary>
    /// Finishes in a later frame. A text written in the meantime is the newer request and stays as written, even when it
    /// reads like a key ("MAX" on a full chest bag).
    /// </summary>
    public void Do_Localization_Text(UiText element)
    {
        var key = element.Text;
        LoadCurrentFont(font =>
        {
            element.Font = font;
            if (element.Text == key)
                element.Text = Get_Localization_Text(key);
        });
    }

    /// <summary>Never calls back for a language without a font.</summary>
    public void LoadCurrentFont(Action<FontAsset> loaded)
    {
        if (Language_Define.Get(QelGameCenter.Ins.language) is { } row)
            QelResManager.Ins.LoadFont(row.language_font, loaded);
    }
}
