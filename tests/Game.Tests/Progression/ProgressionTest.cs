namespace Anvilmarch.Tests;

/// <summary>A new game without its tutorial, and the models that progression is made of.</summary>
public abstract class ProgressionTest() : GameTest(() => Playthrough.WithoutTutorial())
{
    protected const int Brom = 1;
    protected const int BromFragment = 1001;
    protected const int WoodenChest = 31;
    protected const int IronChest = 32;

    protected BagModel Bag => Model<BagModel>();

    protected PlayerModel Player => Model<PlayerModel>();

    protected ChestModel Chests => Model<ChestModel>();

    protected ManagerModel Managers => Model<ManagerModel>();

    protected ManagerData BromData => Managers.GetManagerData(Brom)!;

    /// <summary>Gains the experience for a level and dismisses the pop-up.</summary>
    protected void ReachLevel(int level)
    {
        var levels = Enumerable.Range(Player.level, level - Player.level);
        Bag.AddItemById(ItemIds.PlayerExp, levels.Sum(PlayerLevelCurve.ExpToLeave) - Player.exp);
        Game.Until(nameof(LevelUpgradeView));
        Game.Tap("LevelUpgradeView/Qel_Bg");
    }

    /// <summary>Gains the levels that open a feature.</summary>
    protected void Unlock(string feature)
    {
        _ = Game;
        ReachLevel(SystemUnlock.Require(feature).unlockLevel);
    }

    /// <summary>Waits for the toast, which may be queued behind another.</summary>
    protected void ExpectToast(string key, params object[] args) =>
        Game.Until(() => Game.VisibleLabels.Any(label => label.Text == Localised.Text(key, args)), seconds: 5, what: key);
}
