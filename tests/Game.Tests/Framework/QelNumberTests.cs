/*
 * Checks `QelNumber`, whose worth is `Value` times 1000 to the power of `UnitIndex`. Its
 * constructor brings a number to normal form, while `Raw` sets the two members directly and so can
 * build numbers that are not normalised. The cases run through construction, arithmetic,
 * comparison and text, with `AssertIs` comparing value and unit separately.
 */
namespace Anvilmarch.Tests;

public sealed class QelNumberTests : BareWorld
{
    /// <summary>
    /// In normal form the value's size is at least 1 and below 1000, except that unit 0 also holds
    /// smaller sizes, and zero has unit 0. So 0.0002 at unit 2 goes down two units to 200 at unit
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, 1.5, 1)]
    [InlineData(1000, 0, 1, 1)]
    [InlineData(999.999, 0, 999.999, 0)]
    [InlineData(0.0002, 2, 200, 0)]
    [InlineData(-3, 1, -3, 1)]
    [InlineData(-1500, 0, -1.5, 1)]
    [InlineData(-837e9, 0, -837, 3)]
    [InlineData(-0.0002, 2, -200, 0)]
    [InlineData(0, 3, 0, 0)]
    public void A_new_number_is_normalised(double value, int unit, double normalValue, int normalUnit) =>
        AssertIs(normalValue, normalUnit, new QelNumber(value, unit));

    /// <summary>
    /// An addend two units smaller still counts, as 1.000005 shows, but one three units smaller is
    /// dropped: 1 at unit 3 plus 5 stays exactly 1. Zero divided by zero gives zero.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1, '+', 600, 0, 2.1, 1)]
    [InlineData(5, 0, '+', 1, 2, 1.000005, 2)]
    [InlineData(1, 3, '+', 5, 0, 1, 3)]
    [InlineData(5, 0, '+', 1, 3, 1, 3)]
    [InlineData(5, 4, '+', -2, 4, 3, 4)]
    [InlineData(1.5, 1, '-', 1.5, 1, 0, 0)]
    [InlineData(5, 1, '-', 6, 1, -1, 1)]
    [InlineData(2, 3, '-', 839, 3, -837, 3)]
    [InlineData(3, 0, '-', 2, 4, -2, 4)]
    [InlineData(800, 1, '*', 5, 1, 4, 3)]
    [InlineData(-800, 1, '*', 5, 1, -4, 3)]
    [InlineData(1.5, 1, '*', 0.5, 0, 0.75, 1)]
    [InlineData(2, 1, '*', 0, 0, 0, 0)]
    [InlineData(3, 2, '/', 1.5, 1, 2, 1)]
    [InlineData(3, 1, '/', 1.5, 2, 0.002, 0)]
    [InlineData(800, 0, '/', 0.5, 0, 1600, 0)]
    [InlineData(0, 0, '/', 0, 0, 0, 0)]
    public void Arithmetic_leaves_its_operands_alone(double a, int aUnit, char op, double b, int bUnit, double value, int unit)
    {
        var (left, right) = (Raw(a, aUnit), Raw(b, bUnit));

        var result = op switch { '+' => left + right, '-' => left - right, '*' => left * right, _ => left / right };

        AssertIs(value, unit, result);
        // The members can be set from outside, so an operator that normalised its operands in
        // place would change the caller's numbers.
        AssertIs(a, aUnit, left);
        AssertIs(b, bUnit, right);
    }

    /// <summary>
    /// `sign` is the expected order of a against b. For negative numbers a larger unit means less:
    /// -2 at unit 4 is below -3 at unit 1. And 0.5 at unit 1 equals 500 at unit 0.
    /// </summary>
    [Theory]
    [InlineData(0.75, 1, 800, 0, -1)]
    [InlineData(1600, 0, 1.5, 1, 1)]
    [InlineData(-2, 4, 0, 0, -1)]
    [InlineData(-2, 4, -3, 1, -1)]
    [InlineData(-3, 1, -2, 4, 1)]
    [InlineData(-2, 4, 1, 0, -1)]
    [InlineData(-1500, 0, -1.5, 1, 0)]
    [InlineData(0.5, 1, 500, 0, 0)]
    [InlineData(5, 1, 999, 0, 1)]
    public void Comparisons_go_by_worth_even_when_a_side_is_not_normalised(double a, int aUnit, double b, int bUnit, int sign)
    {
        var (x, y) = (Raw(a, aUnit), Raw(b, bUnit));

        Assert.Equal(
            [sign < 0, sign <= 0, sign == 0, sign != 0, sign >= 0, sign > 0],
            [x < y, x <= y, x == y, x != y, x >= y, x > y]);
    }

    /// <summary>
    /// Halves go to the even digit, so 0.125 gives 0.12 and 0.375 gives 0.38. Rounding up to 1000
    /// does not move on to the next unit, a value rounded to zero loses its minus sign, and a unit
    /// without a suffix prints the bare number.
    /// </summary>
    [Theory]
    [InlineData(0.125, 0, "0.12")]
    [InlineData(0.375, 0, "0.38")]
    [InlineData(-0.001, 0, "0")]
    [InlineData(999.995, 1, "1000K")]
    [InlineData(7, 5, "7")]
    public void Text_has_two_decimals_and_the_suffix_of_its_unit(double value, int unit, string text)
    {
        QelnumDefine.InitAll(["1~K"]);

        Assert.Equal(text, Raw(value, unit).ToString());
    }

    [Theory]
    [InlineData(837e9, "837B")]
    [InlineData(-837e9, "-837B")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(-999, "-999")]
    public void A_loss_prints_with_the_suffix_of_its_size_like_a_gain(double value, string text)
    {
        // The suffixes live in a static table, so the test sets the ones it relies on.
        QelnumDefine.InitAll(["1~K", "2~M", "3~B"]);

        Assert.Equal(text, new QelNumber(value, 0).ToString());
    }

    /// <summary>
    /// Skips the constructor, and with it the normalising, so that a case keeps exactly the unit it
    /// names.
    /// </summary>
    private static QelNumber Raw(double value, int unit) => new() { Value = value, UnitIndex = unit };

    /// <summary>
    /// The unit must match exactly, the value to nine decimals, which forgives floating-point
    /// error.
    /// </summary>
    private static void AssertIs(double value, int unit, QelNumber number)
    {
        Assert.Equal(unit, number.UnitIndex);
        Assert.Equal(value, number.Value, precision: 9);
    }
}
