/*
 * Drives the skill tree from the main screen and compares what it shows with the points, the total
 * power and the saved list of skills. One test buys the root, restarts, and expects the same
 * points, branches and power. The other opens the panel directly with a FingerId and checks where
 * the finger lands.
 */
namespace Anvilmarch.Tests;

/// <summary>Spending skill points in the tree that the main screen's "Skills" button opens.</summary>
public sealed class SkillTreeScenarios : ProgressionTest
{
    private const string SkillsButton = "under/img_diamond";
    private const string Points = "MapSkillView/*/img_9_black01_2/txt_number";
    private const string RootOffer = "MapSkillListItem/*/trsRoot/img_Unlock";
    private const string OpenBranch = "MapSkillItem/*/trsUnLock";
    private const int Root = 1;

    /// <summary>A branch skill near the top of the tree.</summary>
    private const int FarBranch = 39;

    [Fact]
    public void Buying_the_root_spends_its_points_opens_its_branches_and_raises_the_power_for_good()
    {
        Unlock(OpenFunctionEunm.mapskill);
        // Adding the difference makes the balance exactly 5 whatever was held: with 2 points it
        // adds 3.
        Bag.AddItemById(ItemIds.TechPoint, 5 - MapSkillModel.Points);
        var power = Model<AttributeModel>().TotalPower;
        OpenTree();
        Assert.Equal("5", Game.Text(Points));
        Assert.False(Game.IsVisible(OpenBranch));

        // This press is answered by a toast and must cost nothing, since the balance checked below
        // allows only for the price of the root.
        Game.Tap("MapSkillListItem/*/trsRoot/img_Lock");
        ExpectToast("NOGEMS");
        Game.Tap(RootOffer);

        Assert.Equal($"{5 - MapSkill.Require(Root).mapSkillcost}", Game.Text(Points));
        // The third open branch is shown and a fourth is not, so the root opens exactly three.
        Assert.True(Game.IsVisible($"{OpenBranch}#3"));
        Assert.False(Game.IsVisible($"{OpenBranch}#4"));
        Assert.True(Game.IsVisible("MapSkillListItem/*/img_Unlock/img_correct01"));
        Game.Wait(0.1f);
        var raised = Model<AttributeModel>().TotalPower;
        Assert.True(raised > power);

        Game.Tap("MapSkillView/*/btn_close");
        Game.Restart();

        Assert.Equal(raised, Model<AttributeModel>().TotalPower);
        OpenTree();
        Assert.Equal($"{5 - MapSkill.Require(Root).mapSkillcost}", Game.Text(Points));
        Assert.True(Game.IsVisible($"{OpenBranch}#3"));
        // Tapping the owned root again must not buy it twice, so the saved list still holds the
        // single id 1.
        Game.Tap(RootOffer);
        Assert.Equal([Root], QSaveManager.Ins.Load<Save_MapSkillData>().ActiveSkillList);
    }

    [Fact]
    public void A_task_that_points_at_a_skill_far_up_the_tree_brings_its_finger_into_view()
    {
        Unlock(OpenFunctionEunm.mapskill);

        QelUIManager.Ins.PushQelPanel<MapSkillView>(new MapSkillView_UIData { FingerId = FarBranch });
        Game.Until(() => Game.IsVisible("MapSkillItem/*/FingerNode"), what: "the finger");

        // Single also fails when a second finger is shown.
        var finger = Nodes.Matching("MapSkillItem/*/FingerNode").Single(Nodes.IsShown);
        Assert.Equal(FarBranch, finger.GetInParents<MapSkillItem>()!.Config!.id);
        Assert.True(Scenes.Find<MapSkillView>()!.NodeParentRectTrs.ScreenBounds.Contains(finger.Rect!.ScreenBounds.Center));
    }

    private void OpenTree()
    {
        Game.Tap(SkillsButton);
        Game.Until(() => Game.CanTap(RootOffer), what: "the skill tree");
    }
}
