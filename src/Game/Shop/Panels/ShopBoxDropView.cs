/*
 * Shows the chest row passed in as ShopBoxDropData and hands the choice to open it back through
 * callBack. The normal manager box gets the ad button and other rows the diamond button; both lead
 * to OpenBox, which runs the callback and then closes the panel. The list comes from
 * ManagerBoxContents for this chest and the player's level, fragments first and extras after.
 */
namespace Anvilmarch.Game;

/// <summary>Lists what a manager chest holds at the player's level, and offers to open it.</summary>
public sealed class ShopBoxDropView : StillPanel
{
    /// <summary>The <see cref="Item"/> row that pictures a reward has this key plus the reward's id.</summary>
    public const int RewardItemBase = 10101000;

    /// <summary>
    /// Keyed by fragment quality. ListContents indexes it directly, so each quality a chest can
    /// hold needs an entry, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<int, (string Icon, string Name)> managerInfo = new()
    {
        [1] = ("img_frage01", "lan"),
        [2] = ("img_frage02", "zi"),
        [3] = ("img_frage03", "cheng"),
    };

    private Shop _shopConfig = null!;
    private Action callBack = null!;
    private UiButton btn_9_yellow = null!;
    private UiText txt_number = null!;
    private Btn_AD_Video_Time Btn_AD_Video_Time = null!;
    private SceneObject dropItemList_1 = null!;

    protected override void QelStep_AutoBind()
    {
        btn_9_yellow = BindButton("btn_9_yellow");
        txt_number = Bind<UiText>("btn_9_yellow/txt_number");
        Btn_AD_Video_Time = Bind<Btn_AD_Video_Time>("Btn_AD_Video_Time");
        dropItemList_1 = Node("dropItemList_1");
        BindButton("Btn_AD_Video_Time/Btn_AD_Video");
        BindButton("btn_close");
        BindBackground();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        // The panel cannot open without its data: null or another type throws in these lines.
        var data = (ShopBoxDropData)_data!;
        _shopConfig = data._shopConfig;
        callBack = data.callBack;
        txt_number.Text = _shopConfig.PriceText();

        var costsAnAd = _shopConfig.id == ShopIds.NormalManagerBox;
        btn_9_yellow.Object.SetActive(!costsAnAd);
        Btn_AD_Video_Time.Object.SetActive(costsAnAd);
        if (costsAnAd)
        {
            var shop = Models.Get<ShopModel>();
            // Lets the model settle refills that fall due while this panel is open.
            Btn_AD_Video_Time.CooldownEnded += shop.SettleDueRefills;
            Btn_AD_Video_Time.SetSuccessCallback(shop.GetAdRowReadyTime(_shopConfig.id), OpenBox, AdPositions.ShopChest);
        }

        if (_shopConfig.IsManagerBox())
            ListContents();
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // The ad button is not handled here; it reaches OpenBox through the success callback set
        // on opening.
        if (button == btn_9_yellow)
        {
            OpenBox();
        }
        else if (name == "btn_close")
        {
            CloseSelf();
        }
    }

    private void OpenBox()
    {
        callBack();
        CloseSelf();
    }

    private void ListContents()
    {
        var contents = ManagerBoxContents.Of(_shopConfig.id, PlayerLevel.Require(Models.Get<PlayerModel>().level));
        List<(string Icon, string Name, int Count)> entries = [];
        foreach (var (quality, count) in contents.Fragments)
            entries.Add((managerInfo[quality].Icon, managerInfo[quality].Name, count));

        foreach (var (rewardId, count) in contents.Extras)
        {
            // Reward 5, for example, is looked up as item 10101005. A reward without such a row is
            // left out of the list.
            if (Item.Get(RewardItemBase + rewardId) is { } item)
                entries.Add((item.Icon, item.Name, count));
        }

        ListCells.Fill<ShopBoxDropItem, (string Icon, string Name, int Count)>(
            dropItemList_1, entries, (cell, entry) => cell.UpdateUI(entry.Icon, entry.Name, $"x{entry.Count}"));
    }
}
