/*
 * Gathers rows from .table files, .texts files and computed sources, checks them, and keeps one
 * row for each key of a table. All of it happens in the constructor, so Mistakes is complete once
 * the object exists.
 */
namespace Anvilmarch.Content;

/// <summary>The rows of all tables, gathered from every feature's files and curves.</summary>
public sealed class TableSet
{
    private readonly List<string> mistakes = [];
    private readonly ILookup<TableSchema, SourceRow> rows;

    public TableSet(string contentDir)
    {
        List<SourceRow> all =
        [
            .. Files(contentDir, "*.table").SelectMany(file => TableReader.Read(file, mistakes)),
            .. Files(contentDir, "*.texts").SelectMany(file => TextsReader.Read(file, mistakes)),
            .. Discovery.All<ITableSource>(typeof(ITableSource).Assembly).SelectMany(Computed),
        ];
        mistakes.AddRange(all.SelectMany(row => row.Mistakes()));
        // Rows with numeric keys come out in numeric order, 2 before 10. Other keys count as 0
        // and, as the sort is stable, keep their source order among themselves.
        rows = all
            .GroupBy(row => (row.Table, row.Key))
            .Select(OnlyOne)
            .OrderBy(row => long.TryParse(row.Key, out var number) ? number : 0)
            .ToLookup(row => row.Table);
    }

    /// <summary>One line each, naming the file, the row and what is wrong.</summary>
    public IReadOnlyList<string> Mistakes => mistakes;

    /// <summary>
    /// A table without rows gives an empty sequence, not an error.
    /// </summary>
    public IEnumerable<SourceRow> RowsOf(TableSchema table) => rows[table];

    /// <summary>
    /// The fixed order of paths decides which of two rows with the same key comes first and is
    /// kept.
    /// </summary>
    private static IEnumerable<SourceFile> Files(string contentDir, string pattern) =>
        Directory.EnumerateFiles(contentDir, pattern, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => new SourceFile(contentDir, path));

    private static IEnumerable<SourceRow> Computed(ITableSource source) =>
        from row in source.Rows()
        let table = TableCatalog.Find(row.GetType().Name)!
        select new SourceRow(table, table.CellsOf(row), $"{source.GetType().Name}.cs");

    private SourceRow OnlyOne(IEnumerable<SourceRow> sameKey)
    {
        var first = sameKey.First();
        foreach (var repeat in sameKey.Skip(1))
            mistakes.Add($"{repeat.Origin}: {repeat.Table.Name} {repeat.Key}: the key is already used at {first.Origin}");
        return first;
    }
}
