/*
 * Runs the skill tree against the real game models: buying, saving, the conditions for buying, the
 * line that explains a missing one, and the effect on a fighter. Costs, values and parents are
 * read from the configuration, so the tests hold when those numbers change. The manager
 * requirement is written into the configuration row by the tests that need it.
 */
namespace Anvilmarch.Tests;

/// <summary>What the skill tree lets a player buy, what it costs, and what a bought skill does.</summary>
public sealed class MapSkillTests : ProgressionTest
{
    private const int Root = 1;
    private const int SecondTrunk = 5;
    private const int Anvil = 1022;
    private const int SwordForge = 102;

    /// <summary>
    /// Looked up on each use, so calls after a restart ask for the model again instead of keeping
    /// an earlier one.
    /// </summary>
    private MapSkillModel Skills => Model<MapSkillModel>();

    [Fact]
    public void A_skill_bought_again_is_not_paid_for_again_nor_counted_twice()
    {
        // Tops the points up to exactly 10, whatever the player starts with.
        Bag.AddItemById(ItemIds.TechPoint, 10 - MapSkillModel.Points);

        Skills.ActiveSkill(Root);
        Skills.ActiveSkill(Root);
        Game.Restart();
        // The third purchase comes after the restart, so it is the saved list that must prevent a
        // second payment.
        Skills.ActiveSkill(Root);

        Assert.Equal(10 - MapSkill.Require(Root).mapSkillcost, MapSkillModel.Points);
        Assert.Equal(MapSkill.Require(Root).mapSkillvalue, Skills.GetSkillAttr(nameof(IM_AttributeType.ATK_Percent)).ToDouble());
        Assert.Equal([Root], QSaveManager.Ins.Load<Save_MapSkillData>().ActiveSkillList);
    }

    [Fact]
    public void A_skill_needs_its_parents_its_factory_its_managers_and_its_price()
    {
        Bag.AddItemById(ItemIds.TechPoint, 100);
        var skill = MapSkill.Require(SecondTrunk);
        skill.mapSkillmanagerReq = [[Brom, 2]];
        Assert.True(Skills.CheckCanActiveSkill(Root));
        Assert.False(Skills.CheckCanActiveSkill(skill.id));

        // The conditions are met one at a time, with the answer staying false until the last. The
        // root goes first so that the parents can be bought after it.
        foreach (var id in skill.mapSkillparent.Prepend(Root))
            Skills.ActiveSkill(id);
        Assert.False(Skills.CheckCanActiveSkill(skill.id));

        Model<FacilityModel>().UpdateFacilityLevel(SwordForge, Anvil, skill.mapSkillstuctureReq[0][0]);
        Assert.False(Skills.CheckCanActiveSkill(skill.id));

        BromData.UpLev(1);
        Assert.True(Skills.CheckCanActiveSkill(skill.id));

        // Leaves one point less than the price. With 40 points and a price of 5, for example, 36
        // are used and 4 remain.
        Bag.UseItem(ItemIds.TechPoint, MapSkillModel.Points - skill.mapSkillcost + 1);
        Assert.False(Skills.CheckCanActiveSkill(skill.id));
    }

    [Theory]
    [InlineData(false, false, "manager")]
    [InlineData(false, true, "facility")]
    [InlineData(true, false, "manager")]
    [InlineData(true, true, null)]
    public void The_requirement_line_names_an_unmet_manager_first_in_the_players_language(
        bool facilityMet, bool managerMet, string? shown)
    {
        Unlock(OpenFunctionEunm.mapskill);
        var skill = MapSkill.Require(SecondTrunk);
        skill.mapSkillmanagerReq = [[Brom, 2]];
        var facilityLevel = skill.mapSkillstuctureReq[0][0];
        // The first number of the requirement is the facility level, so two less leaves it unmet.
        Model<FacilityModel>().UpdateFacilityLevel(SwordForge, Anvil, facilityMet ? facilityLevel : facilityLevel - 2);
        BromData.UpLev(managerMet ? 1 : 0);

        QelUIManager.Ins.PushQelPanel<MapSkillView>();
        // The panel's items are not there at once, so the game is run until this skill's item
        // exists.
        Game.Until(() => Scenes.Find<MapSkillView>()?.GetMapSkillItemById(SecondTrunk) is not null);
        var line = Scenes.Find<MapSkillView>()!.GetMapSkillItemById(SecondTrunk)!
            .Require("Qel_Body/trsRoot/img_Unlock/txt_lv");

        var expected = shown switch
        {
            "manager" => Localised.Text("MAPSKILL_MANAGERDEMAND", Localised.Text(ManagerDefine.Require(Brom).Name), 2),
            "facility" => Localised.Text("MAPSKILL_FACILITYDEMAND", Localised.Text(FacilityDefine.Require(Anvil).FacilityName), facilityLevel),
            _ => null,
        };
        // With both requirements met there is nothing to name, and the line must be switched off.
        Assert.Equal(expected is not null, line.ActiveSelf);
        if (expected is not null)
            Assert.Equal(expected, line.Require<UiText>().Text);
    }

    [Theory]
    [InlineData(1.4, 1, 10, 1540)]
    [InlineData(15, 0, 10, 16.5)]
    [InlineData(900, 0, 0, 900)]
    public void A_percentage_raises_a_fighters_attack_and_health_without_rounding(
        double value, int unit, int percent, double expected)
    {
        // Only the effect of reading Game is wanted, before any scene object is made.
        _ = Game;
        var bag = new AttributeBase();
        foreach (var name in new[] { nameof(IM_AttributeType.ATK), nameof(IM_AttributeType.HP) })
        {
            // The unit counts thousands: 1.4 with unit 1 is 1400, and 10 percent more is 1540. The
            // percentage is stored under the same name with a suffix. The 16.5 case would expose
            // rounding to whole numbers.
            bag.Add(name, new QelNumber(value, unit));
            bag.Add(name + AttributeBase.PERCENTPOSTFIX, new QelNumber(percent, 0));
        }
        var fighter = new SceneObject("fighter").Add(new FighterSoldier());

        fighter.InitAttribute(bag);

        Assert.Equal(expected, fighter.ATK.ToDouble(), 6);
        Assert.Equal(expected, fighter.MaxHp.ToDouble(), 6);
        // A fighter starts with full health, so the raise must reach its current health as well as
        // its maximum.
        Assert.Equal(expected, fighter.HP.ToDouble(), 6);
    }
}
