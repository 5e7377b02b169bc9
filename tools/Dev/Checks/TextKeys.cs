using System.Text.RegularExpressions;

namespace Anvilmarch.Dev;

/// <summary>Knows a text key by its looks, whether or not it has a text: capitals joined by underscores.</summary>
public static partial class TextKeys
{
    public static bool AppearsIn(string text) => Key().IsMatch(text);

    public static bool IsShapedLikeOne(string text) => text.Length > 0 && Key().Match(text).Length == text.Length;

    [GeneratedRegex(@"\b[A-Z][A-Z0-9]+(_[A-Z0-9]+)+\b")]
    private static partial Regex Key();
}
