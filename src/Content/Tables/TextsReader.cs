/*
 * Builds one text row for each [KEY] line and fills its language cells from the lines below,
 * always writing to the newest row. A line that fits nowhere is reported and skipped.
 */
namespace Anvilmarch.Content;

/// <summary>Reads a .texts file: a [KEY] line, then one line for each language.</summary>
public static class TextsReader
{
    /// <summary>In the order of the text table's columns.</summary>
    public static readonly IReadOnlyList<string> LanguageCodes =
        ["zh", "tw", "en", "ru", "pt", "es", "fr", "de", "th", "id", "ja", "ko"];

    public static IEnumerable<SourceRow> Read(SourceFile file, ICollection<string> mistakes)
    {
        var rows = new List<SourceRow>();
        foreach (var (text, origin) in file.Lines)
        {
            var parts = text.Split(' ', 2);
            // Cell 0 holds the key, so languages start at 1: "en" has index 2 and goes to cell 3.
            // An unknown code gives -1 + 1 = 0, which marks a mistake.
            var column = LanguageCodes.ToList().IndexOf(parts[0]) + 1;
            if (text is ['[', .. var key, ']'])
                rows.Add(new SourceRow(StringConfig.Schema, [key, .. LanguageCodes.Select(_ => "")], origin));
            else if (rows.Count == 0 || column == 0 || parts.Length < 2)
                mistakes.Add($"{origin}: expected [KEY], or a language code and its text");
            else if (rows[^1].Cells[column].Length > 0)
                mistakes.Add($"{origin}: {rows[^1].Key} already has a text for {parts[0]}");
            else
                rows[^1].Cells[column] = Unquote(parts[1].TrimStart(' ')).Replace("\\n", "\n");
        }

        return rows;
    }

    /// <summary>
    /// Quotes let a text keep spaces at its ends. A lone quote mark stays as it is.
    /// </summary>
    private static string Unquote(string text) => text is ['"', .. var inner, '"'] ? inner : text;
}
