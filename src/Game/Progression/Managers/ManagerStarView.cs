/*
 * Shows a manager's current star beside the next and lets the player buy it. QelStep_AutoBind
 * finds the nodes; QelStep2_AllDone then takes the manager id from the panel's data, draws
 * everything and subscribes UpdateUI to Q_ManagerStarUp, so a purchase is redrawn through that
 * event. Both columns are StarColumn records filled by the same Show. Closing raises
 * Q_ManagerCloseStarView, which ManagerUpGradeView answers by animating the stars gained.
 */
namespace Anvilmarch.Game;

/// <summary>Compares a manager's star with the next one, and spends the fragments to reach it.</summary>
public sealed class ManagerStarView : QelUIPanel
{
    private static readonly string[] Arrows = ["img_imrpove", "img_imrpove_2", "img_imrpove_3", "img_imrpove_4"];

    public List<UiImage> CurStarList = [];
    public List<UiImage> NextStarList = [];
    public SceneObject TrsNotMaxStar = null!;

    private ManagerDefine _managerDefine = null!;
    private StarColumn current = null!;
    private StarColumn next = null!;
    private List<SceneObject> arrows = [];
    private UiImage fragmentBar = null!;
    private UiText fragmentLabel = null!;
    private UiImage starButton = null!;

    /// <summary>
    /// Looked up again at each use, so it needs _managerDefine to be set first.
    /// </summary>
    private ManagerData Manager => Models.Get<ManagerModel>().GetManagerData(_managerDefine.ID)!;

    public void UpdateUI()
    {
        var nextStar = Manager.GetStarConfig(Manager.Star + 1);
        TrsNotMaxStar.SetActive(nextStar is not null);
        arrows.ForEach(arrow => arrow.SetActive(nextStar is not null));
        current.Show(Manager.CurrentStar, Manager.Star);
        // With no row for a further star, the next column, the fragments and the button keep their
        // old contents; their nodes sit under trsNotMax.
        if (nextStar is null)
            return;

        next.Show(nextStar, Manager.Star + 1);
        ManagerLabels.ShowFragments(Manager, fragmentLabel, fragmentBar);
        starButton.SetGray(!Manager.StarRed);
    }

    public void OnClickBtnStar()
    {
        // The same StarRed that greys the button decides whether a click buys anything. The redraw
        // waits for Q_ManagerStarUp.
        if (Manager.StarRed)
            Models.Get<ManagerModel>().UpStarManager(_managerDefine.ID);
    }

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_close");
        BindButton("img_9_commonback03_3/img_shopsmall");
        BindButton("trsNotMax/img_9_commonback03/btn_plus");
        // The lambda turns a stat into a node path: "atk" gives txt_atk_cur here and
        // trsNotMax/txt_atk_next in the other column.
        current = BindColumn(CurStarList, stat => $"txt_{stat}_cur");
        next = BindColumn(NextStarList, stat => $"trsNotMax/txt_{stat}_next");
        arrows = [.. Arrows.Select(Node)];
        fragmentBar = Bind<UiImage>("trsNotMax/img_9_commonback03/img_mananagerbar02");
        fragmentLabel = Bind<UiText>("trsNotMax/txt_progress");
        starButton = BindButton("trsNotMax/img_9_greenbutton01").Object.Require<UiImage>();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        _managerDefine = ManagerDefine.Require(((ManagerView_UIData)_data!).ManagerID);
        // A MaxStar of 3 leaves three slots visible; 5 or more leaves the whole row, since higher
        // stars reuse the same slots.
        StarRow.HideUnreachable(CurStarList, Manager.MaxStar);
        StarRow.HideUnreachable(NextStarList, Manager.MaxStar);
        UpdateUI();
        AddListener(Q_ManagerStarUp, UpdateUI);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        switch (name)
        {
            case "img_9_greenbutton01":
                OnClickBtnStar();
                break;
            case "img_shopsmall" or "btn_plus":
                QelUIManager.Ins.PushQelPanel<ShopView>();
                break;
            case "btn_close":
                CloseSelf();
                QelEventSystem.Ins.TriggerEvent(Q_ManagerCloseStarView);
                break;
        }
    }

    private StarColumn BindColumn(List<UiImage> stars, Func<string, string> pathOf)
    {
        UiText Label(string stat) => Bind<UiText>(pathOf(stat));
        return new StarColumn(stars, Label("level"), Label("time"), Label("atk"), Label("chest"));
    }

    private sealed record StarColumn(List<UiImage> Stars, UiText Cap, UiText Efficiency, UiText Attack, UiText Gem)
    {
        public void Show(ManagerStar row, int star)
        {
            Cap.Text = $"Lv.{row.MaxLev}";
            Efficiency.Text = ManagerLabels.Percent(row.Manager_Efficiency);
            Attack.Text = ManagerLabels.Percent(row.Manager_BaseAtkBonus);
            Gem.Text = ManagerLabels.Percent(row.Manager_Gem);
            StarRow.Show(Stars, star);
            StarRow.SetNativeSize(Stars);
        }
    }
}
