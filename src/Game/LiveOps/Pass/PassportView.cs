/*
 * Draws the season pass and opens the panels for its levels, tasks and tiers. QelStep_AutoBind
 * looks up the nodes, then QelStep2_AllDone registers the listeners, fills the reward list and
 * draws the rest. From then on three events each redraw one part: a bought tier the ticket
 * buttons, added experience the bar, a changed task list the red mark. The figures are read from
 * PassportModel at each redraw, and OnStartDestroy gives the top bar back.
 */
namespace Anvilmarch.Game;

/// <summary>The season pass: its ladder, its experience bar and the ways to its tasks and tiers.</summary>
public sealed class PassportView : StillPanel
{
    public static readonly ClosingAd showInterAd = new("PassportViewOpen");

    private TableListScrollView tableListScrollView = null!;
    private UiText txt_level = null!;
    private UiText txt_exp = null!;
    private UiImage img_9_zhanlevelbar = null!;
    private UiButton btn_plus = null!;
    private SceneObject img_redciecle = null!;
    private UiButton expertButton = null!;
    private UiButton eliteButton = null!;
    private SceneObject expertOwned = null!;
    private SceneObject eliteOwned = null!;

    private static PassportModel Pass => Models.Get<PassportModel>();

    protected override void QelStep_AutoBind()
    {
        tableListScrollView = Bind<TableListScrollView>("ScrollView/PassportScrollView");
        txt_level = Bind<UiText>("bar/txt_level");
        txt_exp = Bind<UiText>("bar/txt_exp");
        img_9_zhanlevelbar = Bind<UiImage>("bar/img_9_zhanlevelbar");
        btn_plus = BindButton("bar/btn_plus");
        img_redciecle = Node("bar/img_9_bluebutton01/img_redciecle");
        expertButton = BindButton("ticket/btn_9_greenbtn");
        eliteButton = BindButton("ticket/btn_9_greenbtn_2");
        expertOwned = Node("ticket/img_correct01_1");
        eliteOwned = Node("ticket/img_correct01_2");
        BindButton("bar/img_9_bluebutton01");
        BindButton("back/btn_close");
        BindBackground();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        AddListener(Q_OnPurchasePrivilege, UpdateUI);
        AddListener(Q_PassportAddExp, UpdateExpSlider);
        AddListener(Q_PassportTaskListChange, UpdateTaskRed);
        Models.Get<ShopModel>().SetOrderSource(OrderSourceType.Passport);
        RewardDisplay.ShowMedalsInTopBar();
        InitUI();
        UpdateUI();
        UpdateExpSlider();
        UpdateTaskRed();
        showInterAd.Arm();
    }

    protected override void OnStartDestroy()
    {
        RewardDisplay.RestoreTopBar();
        showInterAd.OnPanelClosed();
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // The cases are the last segments of the paths bound in QelStep_AutoBind, so a renamed
        // node has to change in both places.
        switch (name)
        {
            case "btn_close":
                CloseSelf();
                break;
            case "btn_plus":
                QelUIManager.Ins.PushQelPanel<PassPortBuyLevelView>();
                break;
            case "img_9_bluebutton01":
                QelUIManager.Ins.PushQelPanel<PassportTaskView>();
                break;
            case "btn_9_greenbtn":
                QelUIManager.Ins.PushQelPanel<PassportExpertView>();
                break;
            case "btn_9_greenbtn_2":
                QelUIManager.Ins.PushQelPanel<PassportEliteView>();
                break;
        }
    }

    private void InitUI()
    {
        var rows = Passport.GetAll();
        // The callback gets a zero-based index into rows, which it holds on to; no listener here
        // fills the list again.
        tableListScrollView.InitItemGroup(rows.Count, (node, index) => node.Require<PassportItem>().UpdateUI(rows[index]));
        tableListScrollView.InitContentPos(Pass.GetInitRollIndex() - 1);
    }

    /// <summary>
    /// The comparisons rely on the enum's order, Free 1, Expert 2, Elite 3: at Elite both tiers
    /// show as owned, at Expert the Elite button is still offered.
    /// </summary>
    private void UpdateUI()
    {
        var tier = Pass.PrivilegeType;
        expertButton.Object.SetActive(tier < PassportType.Expert);
        expertOwned.SetActive(tier >= PassportType.Expert);
        eliteButton.Object.SetActive(tier < PassportType.Elite);
        eliteOwned.SetActive(tier >= PassportType.Elite);
    }

    private void UpdateExpSlider()
    {
        // The target comes from the next level's row: at level 4 with 50 experience and an Exp of
        // 200 in row 5, the text reads 50/200 and the bar is a quarter full. The last level has no
        // next row, so its own row gives the target and btn_plus is hidden.
        var next = Passport.Get(Pass.level + 1);
        var target = (next ?? Passport.Require(Pass.level)).Exp;
        txt_level.Text = $"{Pass.level}";
        txt_exp.Text = $"{Pass.exp}/{target}";
        img_9_zhanlevelbar.FillAmount = (float)Pass.exp / target;
        btn_plus.Object.SetActive(next is not null);
    }

    private void UpdateTaskRed() => img_redciecle.SetActive(Pass.CheckTaskAwardGet());
}
