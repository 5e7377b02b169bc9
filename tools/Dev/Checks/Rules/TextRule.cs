using System.Text;
using System.Text.RegularExpressions;

namespace Anvilmarch.Dev;

/// <summary>Every text is written in all twelve languages, with the same placeholders, in glyphs that the fonts have.</summary>
public sealed partial class TextRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        var languages = Enum.GetValues<Languages>().Where(language => language != Languages.none).ToList();
        check.Each(StringConfig.GetAll(), (row, it) => languages.ForEach(language => Examine(row, language, it)));
    }

    /// <summary>How many arguments the text takes; throws if its braces are malformed.</summary>
    public static int ArgumentsOf(string text) => CompositeFormat.Parse(text).MinimumArgumentCount;

    private static void Examine(StringConfig row, Languages language, Subject it)
    {
        var text = QelGameTool.TextIn(row, language);
        if (text.Length == 0)
        {
            it.Fail($"there is no {language} text");
            return;
        }

        var placeholdersMatch = ArgumentsOf(text) == ArgumentsOf(row.english)
            && PlaceholdersIn(text).SetEquals(PlaceholdersIn(row.english));
        it.Expect(placeholdersMatch, $"the {language} text has other placeholders than the english one");

        // A label may be localised twice, and would then show that key's text instead.
        if (StringConfig.Get(text) is { } other && QelGameTool.TextIn(other, language) != text)
            it.Fail($"the {language} text is the key {text}");

        var font = Assets.Require<FontAsset>(QelResManager.FontPath(Language_Define.Require(language).language_font));
        foreach (var character in text.EnumerateRunes().Where(character => !SkiaTextShaper.Shared.Covers(character.Value, font)))
            it.Fail($"no font has the character U+{character.Value:X4} of the {language} text");
    }

    private static HashSet<string> PlaceholdersIn(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
