/*
 * Turns a .table file into rows whose cells stand in the order of the table's columns, whatever
 * order the header uses. Problems go into the caller's list instead of being thrown. An unknown
 * table or column gives up the whole file, while a row of the wrong length is reported and still
 * returned.
 */
namespace Anvilmarch.Content;

/// <summary>Reads a .table file: a header that names columns, then one row to a line.</summary>
public static class TableReader
{
    public static IEnumerable<SourceRow> Read(SourceFile file, ICollection<string> mistakes)
    {
        // Only the part before the first dot counts, so "Items.north.table" would fill the table
        // Items and several files can share one table.
        var name = Path.GetFileName(file.Name).Split('.')[0];
        var lines = file.Lines.ToList();
        if (TableCatalog.Find(name) is not { } table)
            mistakes.Add($"{file.Name}: there is no table {name}");
        else if (lines.Count > 0 && HeaderOf(table, lines[0], mistakes) is { } header)
            return [.. lines.Skip(1).Select(line => RowOf(table, header, line, mistakes))];
        return [];
    }

    private static string[]? HeaderOf(TableSchema table, (string Text, string Origin) line, ICollection<string> mistakes)
    {
        var header = Cut(line.Text);
        var unknown = header.Except(table.Columns.Select(column => column.Name)).ToList();
        unknown.ForEach(name => mistakes.Add($"{line.Origin}: {table.Name} has no column \"{name}\""));
        return unknown.Count == 0 ? header : null;
    }

    private static SourceRow RowOf(
        TableSchema table, string[] header, (string Text, string Origin) line, ICollection<string> mistakes)
    {
        var written = Cut(line.Text);
        if (written.Length != header.Length)
            mistakes.Add($"{line.Origin}: {table.Name} {written[0]}: {written.Length} cells under a header of {header.Length}");

        // A column that the header omits has index -1, and a short row ends early; both give an
        // empty cell.
        var cells = table.Columns.Select(column => written.ElementAtOrDefault(Array.IndexOf(header, column.Name)) ?? "");
        return new SourceRow(table, [.. cells], line.Origin);
    }

    private static string[] Cut(string line) => line.Split(TableFile.CellSeparator, StringSplitOptions.TrimEntries);
}
