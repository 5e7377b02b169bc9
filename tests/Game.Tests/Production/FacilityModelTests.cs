/*
 * Checks how a facility's level picks its stage and model, how levels pass through a new chapter
 * and a restart, and what they add to a line's power. Most tests set levels with SetLevel and read
 * the outcome through Levels and Ore, which look up the running game's objects on each use. The
 * first test builds its own FacilityDefine and leaves the game's levels alone. The power tests
 * compare the barracks' Time attribute with the figures of the whole line, so an upgrade in
 * another room counts too.
 */
namespace Anvilmarch.Tests;

public sealed class FacilityModelTests : FactoryGame
{
    [Theory]
    [InlineData(0, -1, "")]
    [InlineData(4, 0, "hut")]
    [InlineData(5, 1, "hut")]
    [InlineData(12, 2, "hall")]
    public void A_stage_begins_at_its_threshold_and_an_empty_model_keeps_the_last(int level, int stage, string model)
    {
        // Level 4 has passed only the threshold 1, so it is stage 0. Level 5 reaches stage 1,
        // whose model is empty, so "hut" stays. Level 0 is under the first threshold and gives
        // stage -1 with no model.
        var facility = new FacilityDefine { PartLevel = [1, 5, 10], Modellevel = ["hut", "", "hall"] };

        Assert.Equal((stage, model), (FacilityModel.StageAt(facility, level), FacilityModel.ModelAt(facility, level)));
    }

    [Fact]
    public void The_level_that_a_new_chapter_gives_is_saved_and_stops_at_the_top()
    {
        SetLevel(Furnace, 7);
        SetLevel(WarDrum, Balance.TopFacilityLevel);
        // The anvil enters the new chapter without a stored level and is expected at 1, while the
        // furnace goes from 7 to 8.
        Levels.facilityData.dic_room![Forge].dic_facility.Remove(Anvil);
        Game.Restart();

        Levels.GotoNextScene();
        // The levels are read after a second restart, so a raise held only in memory would fail.
        Game.Restart();

        Assert.Equal((8, Balance.TopFacilityLevel, 1), (LevelOf(Furnace), LevelOf(WarDrum), LevelOf(Anvil)));
    }

    [Fact]
    public void The_weakest_room_is_the_first_with_the_lowest_stored_level()
    {
        Levels.ResetAllData();
        Assert.Equal(0, Levels.GetMinLevelRoomId());

        SetLevel(Furnace, 4);
        // The drum and the anvil tie at 2. The barracks win because their level was stored first,
        // although the forge has the lower room number.
        SetLevel(WarDrum, 2);
        SetLevel(Anvil, 2);

        Assert.Equal(Barracks, Levels.GetMinLevelRoomId());
    }

    [Fact]
    public void A_faster_room_is_worth_its_share_of_the_lines_power()
    {
        var time = nameof(IM_AttributeType.Time);
        SetLevel(WarDrum, 1);
        Assert.Equal(0, Ore.obj_barracks!.CurAttrbute.GetPropertyByKey(time).ToDouble());

        SetLevel(WarDrum, 40);

        var power = Ore.GetProductAttrCount(Obj_Production.AttackCount)
            .ToDouble() * AttributeTypeConfig.Require("ATK").CombatPower
            + Ore.GetProductAttrCount(Obj_Production.HealthCount).ToDouble() * AttributeTypeConfig.Require("HP").CombatPower;
        var (first, now) = (FacilityCurves.SoldierSeconds(1), FacilityCurves.SoldierSeconds(40));
        // The last factor is the gain in speed: 0 at level 1, as asserted above, and 1 if the time
        // were halved.
        var expected = power * first / Ore.GetProductTime(1) * (first / now - 1);
        Assert.Equal(expected, Ore.obj_barracks.CurAttrbute.GetPropertyByKey(time).ToDouble(), tolerance: 0.1);
    }

    [Fact]
    public void A_faster_rooms_worth_follows_every_upgrade_on_its_line_and_the_total_stands_over_a_restart()
    {
        var time = nameof(IM_AttributeType.Time);
        SetLevel(WarDrum, 40);
        var worth = Ore.obj_barracks!.CurAttrbute.GetPropertyByKey(time).ToDouble();

        SetLevel(Anvil, 30);
        Game.Step();
        var raised = Ore.obj_barracks.CurAttrbute.GetPropertyByKey(time).ToDouble();
        var total = Models.Get<AttributeModel>().TotalPower;
        Game.Restart();

        Assert.True(raised > worth, $"{raised} after the anvil, {worth} before");
        // Ore is looked up again here, so this reads the barracks of the restarted game.
        Assert.Equal(raised, Ore.obj_barracks!.CurAttrbute.GetPropertyByKey(time).ToDouble(), tolerance: 1e-6);
        Assert.Equal($"{total}", $"{Models.Get<AttributeModel>().TotalPower}");
    }

    [Fact]
    public void Only_the_open_lines_send_soldiers_to_the_dungeon()
    {
        var dungeon = Models.Get<DungeonModel>();

        dungeon.UpdateTeamInfo();

        Assert.Equal([ProductType.ore], dungeon.TeamDic.Keys);
        Assert.InRange(dungeon.TeamDic[ProductType.ore][1], 1, 59);
    }
}
