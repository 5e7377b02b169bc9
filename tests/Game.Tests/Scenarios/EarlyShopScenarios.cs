/*
 * Raises the player first to the shop's unlock level and then to the managers', reopening the shop
 * each time to check that the chest tab shows only in the second case.
 */
namespace Anvilmarch.Tests;

/// <summary>The shop of a young game, before every shelf is open.</summary>
public sealed class EarlyShopScenarios
{
    [Fact]
    public void The_chest_tab_waits_for_the_managers()
    {
        using var game = Playthrough.WithoutTutorial();
        foreach (var (feature, hasChests) in new[] { (OpenFunctionEunm.shop, false), (OpenFunctionEunm.manager, true) })
        {
            Models.Get<PlayerModel>().playerData.level = SystemUnlock.Require(feature).unlockLevel;
            OpenFunction.checkAllOpenFunction();
            QelUIManager.Ins.ShowMainPanel();
            game.Wait(1);
            game.OpenShop();

            Assert.Equal(hasChests, game.IsVisible("btn_01chest"));
            // The shop has to be gone before the next pass raises the level and opens it again.
            game.Tap("ShopView/*/btn_close");
            game.Until(() => !game.IsOpen(nameof(ShopView)));
        }
    }
}
