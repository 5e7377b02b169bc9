using System.Text.RegularExpressions;

namespace Anvilmarch.Dev;

/// <summary>A source file of the game, read just well enough to find the names that it spells out.</summary>
public sealed partial class CodeFile(string path)
{
    private readonly string code = File.ReadAllText(path);

    public IEnumerable<(string Name, string Value)> Constants =>
        Constant().Matches(code).Select(match => (match.Groups[1].Value, match.Groups[2].Value));

    /// <summary>Every plain string that is not the beginning or the end of a longer one.</summary>
    public IEnumerable<(string Place, string Value)> Literals =>
        Literal().Matches(code).Select(match => (PlaceOf(match), match.Groups[1].Value));

    /// <summary>The arguments of each call of a method, whose name is given as a pattern.</summary>
    public IEnumerable<(string Place, List<string> Arguments)> Calls(string method) =>
        Regex.Matches(code, $@"\b(?:{method})\(").Select(match => (PlaceOf(match), ArgumentsFrom(match.Index + match.Length)));

    [GeneratedRegex(@"(?:const|readonly) string (\w+) = ""([^""]*)"";")]
    private static partial Regex Constant();

    [GeneratedRegex(@"(?<![$\w]|\+ )""([\w/]+)""(?! \+)")]
    private static partial Regex Literal();

    private string PlaceOf(Match match) =>
        $"{Path.GetRelativePath(SourceTree.Root, path)}:{code.AsSpan(0, match.Index).Count('\n') + 1}";

    private List<string> ArgumentsFrom(int start)
    {
        List<string> arguments = [];
        for (int at = start, depth = 0; depth >= 0 && at < code.Length; at++)
        {
            depth += code[at] switch { '(' or '[' => 1, ')' or ']' => -1, _ => 0 };
            if (depth < 0 || (depth == 0 && code[at] == ','))
            {
                arguments.Add(code[start..at].Trim());
                start = at + 1;
            }
        }

        return arguments;
    }
}
