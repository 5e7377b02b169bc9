/*
 * Fills one row from an item id and a count, with Describe supplying the icon and the name key.
 */
namespace Anvilmarch.Game;

/// <summary>One reward of the offline award: money or a kind of chest.</summary>
public sealed class OfflineAwardItem : StillPanel
{
    public void UpdateUI(int itemId, QelNumber count)
    {
        var (icon, nameKey) = Describe(itemId);
        var img_money = Bind<UiImage>("img_money");
        img_money.SetSprite(icon);
        img_money.SetNativeSize();
        Bind<UiText>("txt_name").Text = Localised.Text(nameKey);
        Bind<UiText>("txt_count").Text = count.ToString();
    }

    private static (string Icon, string NameKey) Describe(int itemId)
    {
        // An id without a Prop row is taken for a chest's item id and resolved through ChestModel.
        if (Prop.Get(itemId) is { } item)
            return (item.icon, item.name);

        var chest = Chest.Require(Models.Get<ChestModel>().GetChestIdByItemId(itemId));
        return (chest.SmallIconName, chest.ChestName);
    }
}
