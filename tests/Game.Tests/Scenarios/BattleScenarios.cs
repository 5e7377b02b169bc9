namespace Anvilmarch.Tests;

/// <summary>The main battle as a player watches it.</summary>
public sealed class BattleScenarios
{
    [Fact]
    public void Damage_numbers_swept_off_the_screen_go_back_whole_to_their_pool()
    {
        using var game = Playthrough.InChapter(1);
        game.WatchBattle();
        game.Until(() => Floating().Count > 0, what: "a damage number");
        var pooled = Pooled().Count;
        var swept = Floating();

        // As a chapter change and the dungeon's end clear the screen.
        swept.ForEach(number => number.RemoveSelf());
        game.Step(2);

        Assert.Equal(pooled + swept.Count, Pooled().Count);
        Assert.All(swept, number => Assert.True(number.IsAlive() && number.Normal.IsAlive()));
    }

    private static SceneObject Pool => QelEngineObjectPools.Ins.Object.Children.Single(holder => holder.Name == FightLevelModel.FighterDamage);

    private static List<Fighter_Damage> Floating() => [.. Scenes.FindAll<Fighter_Damage>().Where(number => !number.Object.IsWithin(Pool))];

    private static List<SceneObject> Pooled() => [.. Pool.Children.Where(node => node.IsAlive())];
}
