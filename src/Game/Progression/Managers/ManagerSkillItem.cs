/*
 * Draws one buff slot of a manager: icon, bonus, unlock level and lock overlay. ManagerUpGradeView
 * calls InitUI at each refresh, which stores the manager id and the buff index and runs UpdateUI.
 * That reads the manager afresh from ManagerModel, so no level is kept here.
 */
namespace Anvilmarch.Game;

/// <summary>One of a manager's three buffs, locked until its level.</summary>
public sealed class ManagerSkillItem : StillPanel
{
    private int _managerID;
    private int _skillIndex;
    private UiImage icon = null!;
    private SceneObject lockBanner = null!;
    private UiText unlockLabel = null!;
    private SceneObject lockShade = null!;
    private UiText valueLabel = null!;

    public void InitUI(int managerID, int index)
    {
        _managerID = managerID;
        _skillIndex = index;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var manager = Models.Get<ManagerModel>().GetManagerData(_managerID)!;
        var unlockLevel = manager.GetBuffUnlockLev(_skillIndex);
        // A manager exactly at the unlock level already has the buff.
        var isLocked = manager.Lev < unlockLevel;
        lockBanner.SetActive(isLocked);
        lockShade.SetActive(isLocked);
        unlockLabel.Text = $"Lv.{unlockLevel}";
        valueLabel.Text = "+" + ManagerLabels.Percent(manager.GetBuffValue(_skillIndex));
        // The index counts from 1: buff 2 while locked gives 05manager/img_skill02_gray.
        icon.SetSprite($"{StarRow.Folder}img_skill0{_skillIndex}{(isLocked ? "_gray" : "")}");
    }

    protected override void QelStep_AutoBind()
    {
        icon = Bind<UiImage>("img_skill02");
        lockBanner = Node("img_bluebang");
        unlockLabel = Bind<UiText>("img_bluebang/txt_lvunlock1");
        lockShade = Node("img_lockback02");
        valueLabel = Bind<UiText>("txt_atk/txt_number_6");
    }
}
