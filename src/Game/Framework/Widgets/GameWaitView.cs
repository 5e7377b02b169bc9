namespace Anvilmarch.Game;

/// <summary>A mask with a line of text, for while the player has to wait.</summary>
public sealed class GameWaitView : QSceneSingleton<GameWaitView>
{
    public SceneObject MaskObj = null!;
    public UiImage Img_Wait = null!;
    public UiText Lbl_text = null!;

    public void DisplayWait(bool _isShow, string _text)
    {
        MaskObj.SetActive(_isShow);
        Lbl_text.Text = _text;
    }

    protected override void OnStart() => MaskObj.SetActive(false);
}
