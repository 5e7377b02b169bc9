/*
 * Measures whether the factory lines keep pace with their barracks, and whether a new game's
 * stations wait for the tutorial. The first test counts soldiers through an event listener over a
 * fixed time, and the second reads the first line's stations between tutorial steps.
 */
namespace Anvilmarch.Tests;

public sealed class ChapterFactoryScenarios
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_open_line_arms_soldiers_as_fast_as_its_barracks_makes_them(int chapter)
    {
        const float watched = 90;
        using var game = Playthrough.InChapter(chapter);
        // The lines run in before the listener is added, so soldiers from the start-up are not
        // counted.
        game.Wait(70);
        var arrivals = new List<int>();
        QelEventSystem.Ins.AddListener<FightSoldierData>(Q_FightEnterArea, soldier => arrivals.Add(soldier.RoleConfigID));

        game.Wait(watched);

        // A barracks with a cooldown of 5 should send 90 / 5 = 18 soldiers, and 16 to 22 are
        // accepted.
        Assert.All(MainManager.Ins.productionMgr.list_production.Where(line => line.IsOpen), line => Assert.InRange(
            arrivals.Count(role => role == Worker_Soldier.FirstRoleId + (int)line.pType) - watched / line.obj_barracks!.cd_cfg,
                -2, 4));
    }

    [Fact]
    public void A_new_games_stations_stand_still_until_the_tutorial_upgrades_them()
    {
        using var game = Playthrough.Start();
        var ore = MainManager.Ins.productionMgr.list_production[0];

        game.Wait(40);
        // Goods are already waiting, so the stations are idle for another reason than an empty
        // track.
        Assert.NotEmpty(ore.list_obj_track[0].waitList);
        Assert.DoesNotContain(ore.Rooms, room => room.IsWorking);

        game.FollowTutorialUntil(() => Models.Get<FacilityModel>().GetFacilityLevel(101, 1012) > 1);
        Assert.Equal([true, false], ore.list_obj_process.Select(station => station.isGuidePlay));

        // The forced tutorial has to open every room of the first line, or it stays frozen until a restart.
        game.FollowTutorialUntil(() => !Models.Get<GuideModel>().IsNeedForceGuide());
        Assert.All(ore.list_obj_process, station => Assert.True(station.isGuidePlay));
        Assert.True(ore.obj_barracks!.isGuidePlay);
    }
}
