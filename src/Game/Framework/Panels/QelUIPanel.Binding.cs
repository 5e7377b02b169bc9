namespace Anvilmarch.Game;

/// <summary>How a panel finds its nodes, hears its buttons and keeps its texts in the player's language.</summary>
public abstract partial class QelUIPanel
{
    /// <summary>What each label held when the panel was created: a text key, or a placeholder.</summary>
    protected readonly Dictionary<UiText, string> _initTxtDic = [];

    public void QelButtonCall() => QelSoundManager.Ins.PlayButtonClick();

    /// <summary>A node by its path below the body, or below the root of a panel that has none.</summary>
    protected SceneObject Node(string path) => (Object.Find(BodyName) ?? Object).Require(path);

    protected T Bind<T>(string path)
        where T : class => Node(path).Require<T>();

    /// <summary>Sends the button's clicks to <see cref="Qel_BtnCall"/>, after the click sound.</summary>
    protected UiButton BindButton(string path) => Route(Bind<UiButton>(path));

    protected UiButton BindBackground() => Route(BackgroundButton(Object.Require(BackgroundName)));

    /// <summary>Hears every bound button; <paramref name="name"/> is the name of its node.</summary>
    protected virtual void Qel_BtnCall(string name, UiButton button)
    {
    }

    /// <summary>Rewrites the texts that the panel composes itself, after the language has changed.</summary>
    protected virtual void UpdateText()
    {
    }

    /// <summary>Gives every label the language's font, and translates those that still show their key's text.</summary>
    protected void LocaliseFixedTexts()
    {
        TranslateFixedTexts();
        foreach (var label in _initTxtDic.Keys)
            label.Localise();
    }

    private static UiButton BackgroundButton(SceneObject background) =>
        background.Get<UiButton>() ?? background.Add(new UiButton { Squashes = false });

    private UiButton Route(UiButton button)
    {
        button.Clicked += () =>
        {
            QelButtonCall();
            Qel_BtnCall(button.Object.Name, button);
        };
        return button;
    }

    private void QelStep0_AutoSaveTxt()
    {
        foreach (var label in Object.GetAllInChildren<UiText>(includeInactive: true))
            _initTxtDic[label] = label.Text;
        AddListener(Q_ChangeLanguage, LocaliseFixedTexts);
        AddListener(Q_ChangeLanguage, UpdateText);
    }

    private void TranslateFixedTexts()
    {
        foreach (var (label, key) in _initTxtDic)
        {
            if (label.Text == key || QelGameTool.IsTranslationOf(key, label.Text))
                label.Text = Localised.Text(key);
        }
    }
}
