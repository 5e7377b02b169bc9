/*
 * Shows a language's name and marks the row when it is the game's current language. LanguageView
 * opens it with a LanguageItem_UIData and later reads data back from the tapped row.
 */
namespace Anvilmarch.Game;

/// <summary>One row of the language list, written in that language's own font.</summary>
public sealed class LanguageItem : StillPanel, IQelListItem
{
    public LanguageItem_UIData data = null!;

    private SceneObject btn_9_language01 = null!;
    private UiText txt_language = null!;

    public void SetSelected(bool isSelected) => btn_9_language01.SetActive(isSelected);

    protected override void QelStep_AutoBind()
    {
        btn_9_language01 = Node("btn_9_language01");
        txt_language = Bind<UiText>("txt_language");
    }

    protected override void QelStep2_AllDone(IQelUIData? openData)
    {
        // Set first, because both calls below read it.
        data = (LanguageItem_UIData)openData!;
        SetSelected(QelGameCenter.Ins.language == data.config.language);
        UpdateText();
    }

    /// <summary>
    /// The text is set in the font's callback, so the name never appears before its own font is
    /// there.
    /// </summary>
    protected override void UpdateText() =>
        QelResManager.Ins.LoadFont(data.config.language_font, font =>
        {
            txt_language.Font = font;
            txt_language.Text = Localised.Text(data.config.language_config);
        });
}
