/*
 * Runs tutorial steps that need a particular panel, cell or fighter. Each one looks up its target
 * first: if it is there, AwaitTapOn gets the target and the action to run, otherwise Abandon gets
 * a description of what was missing. The first manager's steps build on each other: the box shows
 * an award, the claim adds the fragment, and later steps find the manager by that fragment's id.
 */
namespace Anvilmarch.Game;

// The scripted steps inside the panels of the map skills, the shop and the managers.
public sealed partial class GuideView
{
    private static int FirstFragment => GameBaseConfig.Int("first_draw_manager");

    /// <summary>
    /// Derived from the configured fragment, so the award, the fighter and the roster cell all
    /// refer to the same manager.
    /// </summary>
    private static int FirstManager => Models.Get<ManagerModel>().GetManagerIdByFragmentId(FirstFragment);

    private void BuyMapSkill(int skillId)
    {
        var row = Panels.GetPanel<MapSkillView>()?.GetMapSkillItemById(skillId);
        if (row?.Require<MapSkillListItem>().trsRoot.Find("img_Unlock") is { } mark)
            AwaitTapOn(mark, Short, () => Models.Get<MapSkillModel>().ActiveSkill(skillId));
        else
            Abandon($"row for map skill {skillId}");
    }

    private void TapInPlaceOfButton(string kind, string panelName, string path)
    {
        // The main screen is centred before the button is looked up and offered for the tap.
        if (panelName == nameof(GameMainView))
            ShowMainScreenCentre();

        if (kind == "ShopViewBox" && Panels.GetPanel(panelName)?.Object.Find(path) is { } button)
            AwaitTapOn(button, Long, OpenShopBoxes);
        else
            Abandon($"{kind} button {path} in an open {panelName}");
    }

    private void OpenFirstManagerBox()
    {
        var shop = Panels.GetPanel<ShopView>();
        if (shop?.shopBoxListView.Object.GetInChildren<ShopBoxItem>() is not { } box)
        {
            Abandon("box in an open shop");
            return;
        }

        AwaitTapOn(box.Btn_AD_Video_Time.Object, Short, () =>
        {
            // This only displays the fragment. It enters the bag in ClaimFirstManager, so the two
            // steps must both run for the player to own it.
            var shown = new CommonAwardView_Data { itemList = { [FirstFragment] = QTools.CreateQelNumber(1) } };
            Panels.PushQelPanel<CommonAwardView>(shown);
            Panels.CloseQelPanel(shop);
        });
    }

    private void ClaimFirstManager()
    {
        if (Panels.GetPanel<CommonAwardView>() is not { } award)
        {
            Abandon("open award");
            return;
        }

        AwaitTapOn(award.btn_9_yellow.Object, Short, () =>
        {
            Models.Get<BagModel>().AddItemById(FirstFragment, 1, false, true, true);
            Panels.CloseQelPanel(award);
        });
    }

    /// <summary>
    /// Needs no tap: the caller's action runs on the fighter and the step is done at once. Without
    /// the fighter the step is abandoned and the action does not run.
    /// </summary>
    private void WithFirstManager(Action<FighterManager> direct)
    {
        var fighters = FightArea.Ins.ManagerBornPoint.GetAllInChildren<FighterManager>();
        if (fighters.Find(fighter => fighter.managerID == FirstManager) is not { } manager)
        {
            Abandon("fighter of the first manager");
            return;
        }

        direct(manager);
        Done(Instant);
    }

    private void OpenFirstManagerDetails()
    {
        var details = new ManagerView_UIData { ManagerID = FirstManager };
        if (Panels.GetPanel<ManagerView>()?.GetManagerObjItem(details.ManagerID) is { } cell)
            AwaitTapOn(cell, Short, () => Panels.PushQelPanel<ManagerUpGradeView>(details));
        else
            Abandon("cell of the first manager in an open roster");
    }
}
