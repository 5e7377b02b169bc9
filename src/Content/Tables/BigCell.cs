using System.Globalization;

namespace Anvilmarch.Content;

/// <summary>Turns a point of a curve into a big number, cut to the three digits that a player would read.</summary>
public static class BigCell
{
    /// <summary>For a big-number column. Amounts below a thousand become whole.</summary>
    public static QelNumber Of(double amount)
    {
        var threeDigits = double.Parse(
            Math.Round(amount).ToString("E2", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        var number = new QelNumber(threeDigits, 0);
        number.Value = Math.Round(number.Value, 2);
        return number;
    }

    /// <summary>The same as "value:unit", for an amount inside a text or a list.</summary>
    public static string Text(double amount) => TableCell.Format(Of(amount));
}
