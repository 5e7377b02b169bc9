/*
 * Fills one reward cell: the icon is looked up in the shop sprite folder and nameKey is
 * translated, but count is shown as given, so the caller adds the "x".
 */
namespace Anvilmarch.Game;

/// <summary>One entry of a manager chest's contents.</summary>
public sealed class ShopBoxDropItem : StillPanel
{
    private UiImage img_icon = null!;
    private UiText txt_name = null!;
    private UiText txt_count = null!;

    public void UpdateUI(string icon, string nameKey, string count)
    {
        img_icon.SetSprite(ShopRows.SpriteFolder + icon);
        txt_name.Text = Localised.Text(nameKey);
        txt_count.Text = count;
    }

    protected override void QelStep_AutoBind()
    {
        img_icon = Bind<UiImage>("img_icon");
        txt_name = Bind<UiText>("txt_name");
        txt_count = Bind<UiText>("txt_count");
    }
}
