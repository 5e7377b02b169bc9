/*
 * Lets the player choose a chest kind, open it, claim a milestone and enlarge the bag, while
 * ChestModel holds the counts and points. Buttons arrive in Qel_BtnCall and lead to the model; the
 * model raises events, and the listeners set up in RegisteredListening redraw the labels, so the
 * button handlers do not refresh the view themselves. selectBox is the shared state: a cell's
 * click replaces it through SelectChestBox, and the open button follows it.
 */
namespace Anvilmarch.Game;

/// <summary>The chest bag: pick a kind and open it, claim point milestones, buy more room.</summary>
public sealed class ChestBoxView : StillPanel
{
    public SceneObject chestBoxList = null!;

    private Chest selectBox = null!;
    private UiImage picture = null!;
    private UiText nameLabel = null!;
    private UiText descriptionLabel = null!;
    private UiImage openButton = null!;
    private UiText openCountLabel = null!;
    private UiText fillLabel = null!;
    private UiImage pointBar = null!;
    private UiText pointLabel = null!;
    private UiImage claimButton = null!;
    private UiImage prizeIcon = null!;

    private static ChestModel Chests => Models.Get<ChestModel>();

    public void RegisteredListening()
    {
        AddListener<Chest>(Q_ChestBoxClickSelect, SelectChestBox);
        AddListener(Q_AddBoxBagCount, UpdateBoxCount);
        AddListener(Q_ChestBoxChange, UpdateBoxCount);
        AddListener(Q_ChestBoxPointCount, UpdateChestBoxPoint);
    }

    /// <summary>
    /// Serves both the first selection and the click event of the cells. selectBox is set before
    /// UpdateOpenButton, which reads it.
    /// </summary>
    public void SelectChestBox(Chest data)
    {
        selectBox = data;
        nameLabel.Text = Localised.Text(data.ChestName);
        descriptionLabel.Text = Localised.Text(data.ChestText);
        picture.SetSprite(data.BigIconName);
        UpdateOpenButton();
    }

    public void UpdateBoxCount()
    {
        fillLabel.Text = $"{Chests.GetAllBoxCount()}/{Chests.boxBagCount}";
        // The change may be in the selected kind, so the open button is redrawn as well.
        UpdateOpenButton();
    }

    public void UpdateChestBoxPoint()
    {
        var milestone = Chests.Milestone;
        prizeIcon.SetSprite(milestone.SmallIconName);
        // The cast keeps the fraction: 30 of 100 points gives 0.3, where whole-number division
        // would give 0.
        pointBar.FillAmount = (float)Chests.rewardPoint / milestone.PointNeed;
        pointLabel.Text = $"{Chests.rewardPoint}/{milestone.PointNeed}";
        claimButton.SetGray(Chests.rewardPoint < milestone.PointNeed);
    }

    /// <summary>
    /// The model opens up to ten at once, and its events bring the new counts and points back to
    /// this view.
    /// </summary>
    public void OpenBox()
    {
        if (Chests.GetBoxCount(selectBox.ItemID) > 0)
            Chests.OpenBox(selectBox.ItemID);
        else
            QelMsgTips.ShowMe(Localised.Text("NOCHEST_TIP"));
    }

    public void AddBagCount()
    {
        if (Chests.IsBagAtTopSize)
        {
            QelMsgTips.ShowMe(Localised.Text("CHESTBOX_1"));
            return;
        }

        // The price shown comes from the row of the present size, the same row that AddBoxBagCount
        // charges when the callback runs.
        QelUIManager.Ins.PushQelPanel<CommonDiamondBuyTip>(new CommonDiamondBuyTip_UIData
        {
            tipText = "Tip",
            descText = Localised.Text("CHEST_ADD"),
            dimondountCount = ChestBox.Require(Chests.chestBoxIndex).NeedNums,
            callback = Chests.AddBoxBagCount,
        });
    }

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("img_9_titleback01/btn_close");
        BindButton("btn_plus");
        BindButton("img_questionmark");
        picture = Bind<UiImage>("img_BigIcon");
        nameLabel = Bind<UiText>("txt_name");
        descriptionLabel = Bind<UiText>("img_9_black01_6/text_desc");
        openButton = BindButton("btn_9_yellow").Object.Require<UiImage>();
        openCountLabel = Bind<UiText>("txt_boxNum");
        fillLabel = Bind<UiText>("txt_number");
        pointBar = Bind<UiImage>("img_chestback01/img_chestbar");
        pointLabel = Bind<UiText>("img_chestback01/txt_number_7");
        claimButton = BindButton("img_chestback01/btn_9_greenbtn").Object.Require<UiImage>();
        prizeIcon = Bind<UiImage>("img_chestback01/Chest_5A_small_2");
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        RegisteredListening();
        var kinds = Chest.GetAll();
        // Starts on the first kind held, or on chest 1 when there is none. The selection has to
        // exist before UpdateBoxCount and the cells below, which read selectBox.
        SelectChestBox(kinds.Find(kind => Chests.GetBoxCount(kind.ItemID) > 0) ?? Chest.Require(1));
        UpdateChestBoxPoint();
        UpdateBoxCount();
        foreach (var kind in kinds)
        {
            ListCells.Add<ChestBoxItem>(chestBoxList, cell =>
            {
                cell.UpdateUI(kind);
                cell.SetBoxSelectType(kind == selectBox);
            });
        }
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // The names are the last part of the paths bound above, so renaming a node means changing
        // both.
        switch (name)
        {
            case "btn_close":
                CloseSelf();
                break;
            case "btn_plus":
                AddBagCount();
                break;
            case "btn_9_yellow":
                OpenBox();
                break;
            case "btn_9_greenbtn":
                ClaimMilestone();
                break;
            case "img_questionmark":
                QelUIManager.Ins.PushQelPanel<ChestBoxTipView>();
                break;
        }
    }

    private static void ClaimMilestone()
    {
        // With 70 of 100 points the tip names the missing 30; at zero or below the milestone is
        // claimed.
        var missing = Chests.Milestone.PointNeed - Chests.rewardPoint;
        if (missing > 0)
            QelMsgTips.ShowMe(Localised.Text("NOCHESTREWARD_TIP", missing));
        else
            Chests.OpenRewardBox();
    }

    private void UpdateOpenButton()
    {
        var held = Chests.GetBoxCount(selectBox.ItemID);
        openButton.SetGray(held == 0);
        // Shows how many one press opens: 4 held gives x4 and 25 gives x10, while 0 still shows x1
        // on the grey button.
        openCountLabel.Text = $"x{Math.Clamp(held, 1, ChestModel.MostOpenedAtOnce)}";
    }
}
