/*
 * Shows one manager and lets the player raise his level with medals. QelStep_AutoBind collects
 * nodes and buttons; QelStep2_AllDone then sets the define and the model, which the Manager
 * property needs, draws through InitUI and subscribes to two events. A click on upgrade only asks
 * the model for the change, and the redraw comes with Q_ManagerLevUp. Stars are bought in
 * ManagerStarView and appear here once it closes. Since the row may then lag behind the real star,
 * ShowStars and ShowStanding take the star as an argument.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>One manager in full: level, stars, buffs and battle skills.</summary>
public sealed partial class ManagerUpGradeView : QelUIPanel
{
    private const string _transformType = "";
    private const string SkillNode = "img_9_commonback03/skillNode";

    public List<UiImage> StarList = [];
    public List<ManagerSkillItem> SkillItemList = [];
    public List<UiImage> SkillList = [];
    public List<UiText> SkillNameList = [];
    public List<UiText> SkillDescList = [];

    private readonly List<UiButton> skillButtons = [];
    private readonly List<UiButton> skillBubbles = [];
    private ManagerDefine _managerDefine = null!;
    private ManagerModel _managerMdl = null!;
    private UiImage picture = null!;
    private UiText nameLabel = null!;
    private UiText fightAddLabel = null!;
    private UiText levelLabel = null!;
    private SceneObject maxMark = null!;
    private SceneObject starButton = null!;
    private SceneObject starDot = null!;
    private UiImage levelButton = null!;
    private UiText costLabel = null!;

    private ManagerData Manager => _managerMdl.GetManagerData(_managerDefine.ID)!;

    public void InitUI()
    {
        picture.SetSprite(_managerDefine.MaxIcon);
        nameLabel.Text = Localised.Text(_managerDefine.Name);
        // Stars owned on opening count as already shown, so only those gained while the panel is
        // open drop in later.
        _preStar = Manager.Star;
        UpdateUI();
        StarRow.HideUnreachable(StarList, Manager.MaxStar);
        ShowSkills(RoleDefine.Require(_managerDefine.roleDefineid).SkillList);
        HideMovingStar();
        HideEffects();
    }

    public void UpdateUI()
    {
        levelButton.Object.SetActive(!Manager.IsMaxLev);
        maxMark.SetActive(Manager.IsMaxLev);
        // Without a row for the next level the cost label keeps its old text. Otherwise it reads
        // like 120/80, medals first, and stays white as long as the medals cover the cost,
        // equality included.
        if (Manager.GetUpgradeConfig(Manager.Lev + 1) is { } next)
        {
            var medals = Models.Get<BagModel>().GetMedalCount();
            costLabel.Text = $"{medals}/{next.Cost}";
            costLabel.Color = next.Cost <= medals ? Rgba.White : Rgba.Red;
        }

        ShowStanding(Manager.Star);
        UpdateStarList();
        UpdateBuffList();
    }

    public void UpdateStarList() => ShowStars(Manager.Star);

    public void UpdateBuffList()
    {
        // Buffs count from 1, so slot 0 shows buff 1. InitUI serves as the refresh too, because it
        // ends in a full redraw of the slot.
        for (var i = 0; i < SkillItemList.Count; i++)
            SkillItemList[i].InitUI(_managerDefine.ID, i + 1);
    }

    public void OnClickUpGrade()
    {
        // The cost passed on is that of the next level's row. On refusal the tip depends on the
        // cap: at level 18 of 20 it is NOEXP, at 20 of 20 it is RISESTAR_TIPS, as only another
        // star lifts the cap.
        if (Manager.LevRed && Manager.GetUpgradeConfig(Manager.Lev + 1) is { } next)
            _managerMdl.UpgradeManager(_managerDefine.ID, next.Cost, 1);
        else
            QelMsgTips.ShowMe(Localised.Text(Manager.Lev < Manager.CurMaxLev ? "NOEXP" : "RISESTAR_TIPS"));
    }

    /// <summary>Shows only the bubble of this skill, counted from 1.</summary>
    public void OnClickSkill(int index)
    {
        // Closing them all first keeps a single bubble open.
        OnClickSkillBg();
        skillBubbles[index - 1].Object.SetActive(true);
    }

    public void OnClickSkillBg() => skillBubbles.ForEach(bubble => bubble.Object.SetActive(false));

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("img_figureback/btn_close");
        picture = Bind<UiImage>("img_figureback/img_big_figure02");
        nameLabel = Bind<UiText>("img_figureback/txt_name");
        fightAddLabel = Bind<UiText>("img_figureback/txt_number_3");
        levelLabel = Bind<UiText>("img_barmanager/txt_number_2");
        maxMark = Node("img_barmanager/txt_max");
        starButton = BindButton("img_barmanager/img_upgrade").Object;
        starDot = Node("img_barmanager/img_reminder01");
        levelButton = BindButton("img_9_commonback03/btn_9_green").Object.Require<UiImage>();
        costLabel = Bind<UiText>("img_9_commonback03/btn_9_green/txt_number");
        movingStar = Bind<UiImage>("img_starsmall_active");
        // SkillList must be filled before this runs, as its count sets how many buttons are bound.
        // Both lists grow in step, so one position means the same skill in each.
        for (var skill = 1; skill <= SkillList.Count; skill++)
        {
            skillButtons.Add(BindButton($"{SkillNode}/img_smallskill0{skill}"));
            skillBubbles.Add(BindButton($"{SkillNode}/trsSkillDes{skill}"));
        }
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        _managerDefine = ManagerDefine.Require(((ManagerView_UIData)_data!).ManagerID);
        _managerMdl = Models.Get<ManagerModel>();
        OnClickSkillBg();
        InitUI();
        AddListener(Q_ManagerLevUp, UpLev);
        AddListener(Q_ManagerCloseStarView, PlayStarAni);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // Fixed buttons are told apart by name, skill buttons and bubbles by the object itself. A
        // skill button's position plus 1 is the number that OnClickSkill expects.
        if (name == "btn_close")
            CloseSelf();
        else if (name == "btn_9_green")
            OnClickUpGrade();
        else if (name == "img_upgrade")
            QelUIManager.Ins.PushQelPanel<ManagerStarView>(new ManagerView_UIData { ManagerID = _managerDefine.ID });
        else if (skillButtons.Contains(button))
            OnClickSkill(skillButtons.IndexOf(button) + 1);
        else if (skillBubbles.Contains(button))
            OnClickSkillBg();
    }

    private void ShowSkills(List<int> skillIds)
    {
        for (var i = 0; i < SkillList.Count; i++)
        {
            // With three icons and two skills the third icon is hidden; skills beyond the number
            // of icons are not shown.
            SkillList[i].Object.SetActive(i < skillIds.Count);
            if (i >= skillIds.Count)
                continue;

            var skill = SkillInfo.Require(skillIds[i]);
            SkillList[i].SetSprite(skill.skillicon);
            SkillNameList[i].Text = Localised.Text(skill.skillName);
            SkillDescList[i].Text = Localised.Text(skill.skillDec);
        }
    }

    /// <summary>The level cap and the fight addition as they stand at this star, and what can be bought now.</summary>
    private void ShowStanding(int star)
    {
        // Rounded down, so an addition of 0.257 shows as 25. This and the level cap follow the
        // star passed in, which during the animation is the one that has just landed.
        var percent = MathF.Floor(Manager.GetTotalFightAdd(Manager.Lev, star) * 100);
        fightAddLabel.Text = $"+{percent.ToString(_transformType, CultureInfo.InvariantCulture)}%";
        levelLabel.Text = ManagerLabels.Level(Manager.Lev, Manager.GetCurStarMaxLev(star));
        // From here on the manager's real state counts, whatever star was passed in.
        levelButton.SetGray(!Manager.LevRed);
        starButton.SetActive(!Manager.IsMaxStar);
        starDot.SetActive(Manager.StarRed);
    }

    private void ShowStars(int star)
    {
        StarRow.Show(StarList, star);
        StarRow.SetNativeSize(StarList);
    }
}
