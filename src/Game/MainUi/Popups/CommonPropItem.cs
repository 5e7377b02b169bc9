namespace Anvilmarch.Game;

/// <summary>A small reward tile, an icon over a count, for any panel's reward list.</summary>
public sealed class CommonPropItem : StillPanel
{
    private UiImage img_icon = null!;
    private UiText txt_name = null!;

    public void UpdateUI(int id, string count)
    {
        img_icon.SetSprite(Prop.Require(id).icon);
        txt_name.Text = count;
    }

    protected override void QelStep_AutoBind()
    {
        img_icon = Bind<UiImage>("img_icon");
        txt_name = Bind<UiText>("txt_name");
    }
}
