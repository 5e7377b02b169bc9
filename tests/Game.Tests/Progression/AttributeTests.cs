/*
 * Checks how an attribute bag applies percentage bonuses and turns its contents into one fight
 * power. BagOf fills a bag by name, and the tests then read single attributes, the whole power, or
 * the power under a double attack buff.
 */
namespace Anvilmarch.Tests;

/// <summary>Attribute bags and their fight power.</summary>
public sealed class AttributeTests : ProgressionTest
{
    /// <summary>
    /// 1200 raised by 10 percent is 1320. 15 would become 16.5, and the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(1200, 10, 1320)]
    [InlineData(15, 10, 16)]
    public void A_bonus_raises_its_attribute_at_any_size(double attack, double percent, double expected) =>
        Assert.Equal(expected, BagOf(("ATK", attack), ("ATK_Percent", percent)).GetPropertyByKey("ATK", true).ToDouble(), 6);

    [Fact]
    public void Power_weighs_the_raised_attributes_and_ignores_unknown_names()
    {
        var bag = BagOf(("ATK", 100), ("ATK_Percent", 50), ("HP", 200), ("Charm", 999), ("Time", 0));

        Assert.Equal(["ATK", "ATK_Percent", "HP"], bag.AttriDictionary.Keys);
        // Attack is 100 * 1.5 = 150 and weighs 10, health weighs 1: 150 * 10 + 200 = 1700. Doubled
        // attack gives 300 * 10 + 200 = 3200.
        Assert.Equal(1700, bag.GetFightPower().ToDouble(), 6);

        Models.Get<FightModel>().AddDoubleAttackPower(100);
        Assert.Equal(3200, bag.GetFightPower(useDoubleAtkBuff: true).ToDouble(), 6);

        bag.Sub(BagOf(("HP", 200), ("Time", 5)));
        Assert.Equal(1500, bag.GetFightPower().ToDouble(), 6);
    }

    [Fact]
    public void A_rate_attribute_multiplies_the_whole_power()
    {
        var bag = BagOf(("ATK", 10), ("Efficiency", 10));
        var efficiency = AttributeTypeConfig.Require("Efficiency");
        (efficiency.IsRate, efficiency.CombatPower) = (true, 1);

        // The attack alone is worth 10 * 10 = 100, and a rate of 10 percent lifts that to 110.
        Assert.Equal(110, bag.GetFightPower().ToDouble(), 6);
    }

    private AttributeBase BagOf(params (string Name, double Value)[] attributes)
    {
        _ = Game;
        var bag = new AttributeBase();
        foreach (var (name, value) in attributes)
            bag.Add(name, new QelNumber(value, 0));
        return bag;
    }
}
