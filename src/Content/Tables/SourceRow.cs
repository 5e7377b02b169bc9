namespace Anvilmarch.Content;

/// <summary>The cells of one row, and where a designer wrote it: a file and line, or the class that computed it.</summary>
public sealed record SourceRow(TableSchema Table, string[] Cells, string Origin)
{
    public string Key => Cells[0];

    public string Record => string.Join(TableFile.CellSeparator, Cells);

    /// <summary>Everything that the game's loader would fail on or silently misread.</summary>
    public IEnumerable<string> Mistakes() =>
        from pair in Table.Columns.Zip(Cells)
        let mistake = MistakeIn(pair.First.FieldType, pair.Second)
        where mistake is not null
        select $"{Origin}: {Table.Name} {Key}: {pair.First.Name} \"{pair.Second}\" {mistake}";

    private static string? MistakeIn(Type type, string cell)
    {
        if (cell.Contains(TableFile.CellSeparator) || cell.Contains(TableFile.RecordSeparator))
            return "holds a separator";
        if (TableCell.IsMisread(type, cell))
            return $"is not a valid {type.Name}";

        try
        {
            TableCell.Parse(type, cell);
            return null;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            return $"cannot be read: {error.Message}";
        }
    }
}
