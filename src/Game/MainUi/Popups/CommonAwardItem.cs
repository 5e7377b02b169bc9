/*
 * UpdateItem looks the item up and takes one of two paths. A fragment becomes a manager's card,
 * with a background by manager type and a progress bar; other items get a plain icon on the medal
 * background. Both paths end in ShowFace, and only the card goes on to ShowBar. The card compares
 * the bag's content with the granted amount, so the grant must already be in the bag when the tile
 * is filled.
 */
namespace Anvilmarch.Game;

/// <summary>One tile of the rewards pop-up: an item, or a manager's card with its progress to the next star.</summary>
public sealed class CommonAwardItem : StillPanel
{
    private const string greendBg = "05manager/img_archerback01";
    private const string blueBg = "05manager/img_swordmanback01";
    private const string purpleBg = "05manager/img_mage01";
    private const string glodBg = "05manager/img_medalback01";

    private UiImage img_swordmanback01 = null!;
    private UiImage img_card_figure02 = null!;
    private UiImage img_badge = null!;
    private SceneObject img_mananagerbar03_3 = null!;
    private UiImage img_mananagerbar01_3 = null!;
    private UiText txt_bar_number = null!;
    private UiText txt_count = null!;
    private UiText txt_name = null!;
    private SceneObject new_image = null!;

    public void UpdateItem(int itemId, QelNumber number)
    {
        var item = Prop.Require(itemId);
        var isBuff = item.type is PropItemType.income_buff or PropItemType.offline_buff;
        img_mananagerbar03_3.SetActive(item.type == PropItemType.fragment);
        if (item.type == PropItemType.fragment)
            ShowManagerCard(itemId, number);
        else
            ShowFace(isBuff ? img_card_figure02 : img_badge, item.icon, item.name, glodBg);

        // A buff shows x1 whatever number was passed in.
        txt_count.Text = isBuff ? "x1" : $"x{number}";
    }

    protected override void QelStep_AutoBind()
    {
        img_swordmanback01 = Bind<UiImage>("img_swordmanback01");
        img_card_figure02 = Bind<UiImage>("img_card_figure02");
        img_badge = Bind<UiImage>("img_badge");
        img_mananagerbar03_3 = Node("img_mananagerbar03_3");
        img_mananagerbar01_3 = Bind<UiImage>("img_mananagerbar03_3/img_mananagerbar01_3");
        txt_bar_number = Bind<UiText>("img_mananagerbar03_3/txt_bar_number");
        txt_count = Bind<UiText>("txt_count");
        txt_name = Bind<UiText>("txt_name");
        new_image = Node("new_image");
    }

    private void ShowManagerCard(int fragmentId, QelNumber granted)
    {
        var managers = Models.Get<ManagerModel>();
        var managerId = managers.GetManagerIdByFragmentId(fragmentId);
        var row = ManagerDefine.Require(managerId);
        var background = row.Type switch
        {
            ManagerType.Master => purpleBg,
            ManagerType.Archer => greendBg,
            _ => blueBg,
        };
        ShowFace(img_card_figure02, row.Icon, row.Name, background);

        // Hiring a manager uses up one fragment, so fewer are held than were just granted.
        var held = Models.Get<BagModel>().GetItemCount(fragmentId);
        // Granted 10 for a new manager, the bag holds 9 after the hiring, and 9 < 10 marks the
        // card as new. With 5 held beforehand and no hiring it holds 15, so the card shows star
        // progress instead.
        var isNew = held < granted.ToDouble();
        new_image.SetActive(isNew);

        var manager = managers.GetManagerData(managerId)!;
        if (isNew)
            ShowBar(1, $"{granted}/1");
        else if (manager.GetStarConfig(manager.Star) is { } star)
            ShowBar((float)(held / star.Cost), $"{held}/{star.Cost}");
        else
            ShowBar(1, "max");
    }

    /// <summary>
    /// Switches the given picture on and leaves the other one alone, so a tile is meant to be
    /// filled for one item only.
    /// </summary>
    private void ShowFace(UiImage picture, string sprite, string nameKey, string background)
    {
        picture.Object.SetActive(true);
        picture.SetSprite(sprite);
        txt_name.Text = Localised.Text(nameKey);
        img_swordmanback01.SetSprite(background);
    }

    private void ShowBar(float fill, string text)
    {
        img_mananagerbar01_3.FillAmount = fill;
        txt_bar_number.Text = text;
    }
}
