/*
 * Pairs console text with an error flag, stripping colour tags on each read.
 */
using System.Text.RegularExpressions;

namespace Anvilmarch.Engine;

/// <summary>One line of the console.</summary>
public readonly partial record struct LogLine(string Text, bool IsError)
{
    public string PlainText => ColourTag().Replace(Text, "");

    /// <summary>
    /// Case-sensitive; a tag's value runs to the first '&gt;'.
    /// </summary>
    [GeneratedRegex("</?color(=[^>]*)?>")]
    private static partial Regex ColourTag();
}
