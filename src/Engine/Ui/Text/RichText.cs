using System.Text;
using System.Text.RegularExpressions;

namespace Anvilmarch.Engine;

/// <summary>
/// A text with its colour tags taken out: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;#RRGGBB&gt;</c> and their end tag.
/// </summary>
/// <param name="Colors">The tagged colour of each character, or null for a text without tags.</param>
public readonly partial record struct RichText(string Plain, Rgba?[]? Colors)
{
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "FFFFFF",
        ["black"] = "000000",
        ["red"] = "FF4A3D",
        ["green"] = "3FC43A",
        ["blue"] = "3D9BFF",
        ["yellow"] = "FFD93D",
        ["orange"] = "FF9A2E",
    };

    /// <summary>Anything in angle brackets that is not a colour tag stays in the text.</summary>
    public static RichText Parse(string markup)
    {
        if (!markup.Contains('<'))
            return new RichText(markup, null);

        var plain = new StringBuilder();
        var colors = new List<Rgba?>();
        var open = new Stack<Rgba?>();
        var position = 0;
        foreach (Match tag in ColorTag().Matches(markup))
        {
            CopyUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["end"].Success)
                open.TryPop(out _);
            else
                open.Push(ColorOf(tag));
        }
        CopyUpTo(markup.Length);
        return new RichText(plain.ToString(), [.. colors]);

        void CopyUpTo(int end)
        {
            for (; position < end; position++)
            {
                plain.Append(markup[position]);
                colors.Add(open.TryPeek(out var color) ? color : null);
            }
        }
    }

    private static Rgba? ColorOf(Match tag)
    {
        var hex = tag.Groups["hex"].Success ? tag.Groups["hex"].Value : NamedColors.GetValueOrDefault(tag.Groups["name"].Value);
        return Rgba.TryParse("#" + hex, out var color) ? color : null;
    }

    [GeneratedRegex("<(?:(?<end>/color)|(?:color=)?#(?<hex>[0-9a-f]{8}|[0-9a-f]{6})|color=(?<name>[a-z]+))>",
        RegexOptions.IgnoreCase)]
    private static partial Regex ColorTag();
}
