/*
 * Shortens numbers for display and tests characters of a text. NumberFormat_KMBT picks a suffix by
 * size and leaves the digits to WithOneDecimal, or to WithTwoDecimals for small numbers.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Short number texts and tests on characters.</summary>
public static partial class QTools
{
    /// <summary>Cuts digits off rather than rounding: 1999 is "1.9K".</summary>
    public static string NumberFormat_KMBT(double nNum)
    {
        // The sign is taken off and put back at the end, because flooring a negative number would
        // move it away from zero.
        var size = Math.Abs(nNum);
        var text = size switch
        {
            >= 1e12 => WithOneDecimal(size, 1e12) + "T",
            >= 1e9 => WithOneDecimal(size, 1e9) + "B",
            >= 1e6 => WithOneDecimal(size, 1e6) + "M",
            > 1e3 => WithOneDecimal(size, 1e3) + "K",
            _ => WithTwoDecimals(size),
        };
        return nNum < 0 ? "-" + text : text;
    }

    public static bool CheckStringChineseReg(string text) => text.AsSpan().ContainsAnyInRange('\u4E00', '\u9FBB');

    /// <summary>
    /// Accepts either case; the text must have at least one character.
    /// </summary>
    public static bool CheckFirstCharIsAZ(string text) => char.IsAsciiLetter(text[0]);

    private static string WithOneDecimal(double size, double divisor)
    {
        var whole = (long)MathF.Floor((float)(size / divisor));
        // For 1999 and 1000: floor(19.99) is 19, less 10 * 1, leaves 9. A zero is dropped, so
        // 2000000 reads "2M".
        var tenths = (long)MathF.Floor((float)(size * 10 / divisor)) - 10 * whole;
        return tenths > 0 ? $"{whole}.{tenths}" : $"{whole}";
    }

    private static string WithTwoDecimals(double size)
    {
        // Fifteen digits hide binary noise, so 0.1 + 0.2 reads "0.3". The cut then keeps two
        // decimals: 12.345 becomes "12.34".
        var text = size.ToString("G15", CultureInfo.InvariantCulture);
        var point = text.IndexOf('.');
        return point < 0 ? text : text[..Math.Min(text.Length, point + 3)];
    }
}
