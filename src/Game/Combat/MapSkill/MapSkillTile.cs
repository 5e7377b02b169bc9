/*
 * Turns the model's state for one skill into a tile, and clicks into purchases. Subclasses bind
 * the protected nodes in QelStep_AutoBind and set Config before they call ShowOffer, which draws
 * lock, price, marks and requirement afresh. A click on the buy button goes through OnClickActive
 * to the model; the redraw comes not from there but from the subclass, when it hears the purchase
 * event.
 */
namespace Anvilmarch.Game;

/// <summary>What a trunk skill and a branch skill share on screen: the lock, the price, the requirement line and the purchase.</summary>
public abstract class MapSkillTile : StillPanel
{
    public SceneObject FingerNode = null!;
    public Sprite? grayLine;
    public Sprite? LightLine;
    public SceneObject? ActiveEffect;

    protected UiButton _lockButton = null!;
    protected UiButton _buyButton = null!;
    protected SceneObject img_gems_2 = null!;
    protected UiText txt_number_8 = null!;
    protected UiText txt_lv = null!;

    /// <summary>The frame and the tick of a bought skill.</summary>
    protected SceneObject[] _boughtMarks = [];

    /// <summary>Shown while the skill can be bought.</summary>
    protected SceneObject _readyMark = null!;

    /// <summary>None until the list has filled the row.</summary>
    public MapSkill? Config { get; protected set; }

    protected static MapSkillModel Skills => Models.Get<MapSkillModel>();

    public void PlayEff(int id)
    {
        if (id == Config?.id)
            ActiveEffect?.Replay();
    }

    protected override void QelStep2_AllDone(IQelUIData? data) => ActiveEffect?.SetActive(false);

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (button == _buyButton)
            OnClickActive();
        else
            OnClickUnActive();
    }

    protected static string Bonus(MapSkill skill) => $"+{skill.mapSkillvalue}%";

    protected Sprite? Line(bool isLit) => isLit ? LightLine : grayLine;

    protected void ShowOffer(MapSkill skill)
    {
        var isOpen = Skills.CheckAllParentIsActive(skill.id);
        var isBought = Skills.CheckSkillIsActive(skill.id);
        // CheckCanActiveSkill does not look at past purchases, so a bought skill is ruled out
        // first.
        var canBuy = !isBought && Skills.CheckCanActiveSkill(skill.id);
        // The lock follows the parents alone; an unmet manager, facility or price shows as a grey
        // buy button instead.
        _lockButton.Object.SetActive(!isOpen);
        _buyButton.Object.SetActive(isOpen);
        _buyButton.Object.Require<UiImage>().SetGray(!isBought && !canBuy);
        foreach (var mark in _boughtMarks)
            mark.SetActive(isBought);
        _readyMark.SetActive(canBuy);
        img_gems_2.SetActive(!isBought);
        txt_number_8.Text = skill.mapSkillcost.ToString();
        // Compares points only: a white price on a grey button means that a manager or facility is
        // what is missing.
        txt_number_8.Color = MapSkillModel.Points >= skill.mapSkillcost ? Rgba.White : Rgba.Red;
        UpdateReq(isBought ? null : RequirementText(skill));
    }

    /// <summary>An unmet manager is named before an unmet facility.</summary>
    private static string? RequirementText(MapSkill skill)
    {
        // The demand reads [manager, level]; null, when all are met, fails the pattern and falls
        // through to the facilities.
        if (MapSkillModel.UnmetManagerDemand(skill) is [var manager, var managerLevel, ..])
            return Localised.Text("MAPSKILL_MANAGERDEMAND", Localised.Text(ManagerDefine.Require(manager).Name), managerLevel);
        // Here the level comes first, then the room, which the text leaves out.
        if (MapSkillModel.UnmetFacilityDemand(skill) is [var level, _, var facility, ..])
            return Localised.Text("MAPSKILL_FACILITYDEMAND", Localised.Text(FacilityDefine.Require(facility).FacilityName), level);
        return null;
    }

    private static void OnClickUnActive() => QelMsgTips.ShowMe(Localised.Text("NOGEMS"));

    private void UpdateReq(string? requirement)
    {
        txt_lv.Object.SetActive(requirement is not null);
        txt_lv.Text = requirement ?? "";
    }

    private void OnClickActive()
    {
        if (Config is null || Skills.CheckSkillIsActive(Config.id))
            return;
        // ActiveSkill itself checks only the price, so parents, managers and facilities have to be
        // checked here.
        if (!Skills.CheckCanActiveSkill(Config.id))
        {
            OnClickUnActive();
            return;
        }
        Skills.ActiveSkill(Config.id);
        FingerNode.SetActive(false);
    }
}
