/*
 * Draws a manager's card from the live ManagerData that ManagerModel owns. InitUI sets what stays
 * fixed for the manager, then calls UpdateUI for what changes, such as level, stars and dots.
 * Afterwards two manager events redraw the card, so InitUI has to have run before either is
 * raised, as UpdateUI reads the manager it stored.
 */
namespace Anvilmarch.Game;

/// <summary>A manager's card in the roster. Only its unlocked face can be tapped.</summary>
public sealed class ManagerItem : StillPanel
{
    public List<UiImage> StarList = [];
    public SceneObject TrsActive = null!;
    public SceneObject TrsUnActive = null!;

    private ManagerDefine _managerDefine = null!;
    private ManagerData manager = null!;
    private UiImage portrait = null!;
    private UiImage back = null!;
    private UiImage plate = null!;
    private UiText nameLabel = null!;
    private UiText levelLabel = null!;
    private UiText fragmentLabel = null!;
    private UiImage fragmentBar = null!;
    private SceneObject levelDot = null!;
    private SceneObject starDot = null!;

    public int managerId => _managerDefine.ID;

    public void InitUI(ManagerDefine config)
    {
        _managerDefine = config;
        // The model creates missing data for any id in the manager table, so a config taken from
        // that table does not give null here.
        manager = Models.Get<ManagerModel>().GetManagerData(config.ID)!;
        portrait.SetSprite(config.Icon);
        back.SetSprite(config.ImgBg);
        plate.SetSprite(config.ImgBg2);
        nameLabel.Text = Localised.Text(config.Name);
        StarRow.HideUnreachable(StarList, manager.MaxStar);
        UpdateUI();
    }

    public void UpdateUI()
    {
        TrsActive.SetActive(manager.isActive);
        TrsUnActive.SetActive(!manager.isActive);
        // A locked card needs no level, dots, stars or fragments, so these keep their old state
        // until the manager is active.
        if (!manager.isActive)
            return;

        levelLabel.Text = ManagerLabels.Level(manager.Lev, manager.CurMaxLev);
        levelDot.SetActive(manager.LevRed);
        starDot.SetActive(manager.StarRed);
        StarRow.Show(StarList, manager.Star);
        ManagerLabels.ShowFragments(manager, fragmentLabel, fragmentBar);
    }

    protected override void QelStep_AutoBind()
    {
        portrait = BindButton("trsUnLock/img_card_figure02").Object.Require<UiImage>();
        back = Bind<UiImage>("img_swordmanback01_3");
        plate = Bind<UiImage>("trsUnLock/img_9_swordmanback03_2");
        nameLabel = Bind<UiText>("trsUnLock/TxtName");
        levelLabel = Bind<UiText>("trsUnLock/TxtLv");
        fragmentLabel = Bind<UiText>("trsUnLock/TxtProgress");
        fragmentBar = Bind<UiImage>("trsUnLock/img_mananagerbar01_4");
        levelDot = Node("trsUnLock/img_reminder01");
        starDot = Node("trsUnLock/img_managerup");
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        // Level-ups are covered too, since UpgradeManager also raises Q_ManagerUpdateRed.
        AddListener(Q_ManagerUpdateRed, UpdateUI);
        AddListener(Q_ManagerStarUp, UpdateUI);
    }

    /// <summary>
    /// The portrait is the one button bound, so the name needs no check.
    /// </summary>
    protected override void Qel_BtnCall(string name, UiButton button) =>
        QelUIManager.Ins.PushQelPanel<ManagerUpGradeView>(new ManagerView_UIData { ManagerID = managerId });
}
