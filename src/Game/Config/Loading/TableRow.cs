namespace Anvilmarch.Game;

/// <summary>Gives a row class its table: the rows of the current run, keyed by their first column.</summary>
public abstract class TableRow<TRow, TKey> : ExcelScriptBase
    where TRow : TableRow<TRow, TKey>, new()
    where TKey : notnull
{
    /// <summary>A composite key is an id times this, plus a level.</summary>
    protected const int KeyStride = 10000;

    public static readonly TableSchema Schema = new(typeof(TRow), InitAll);

    private static readonly RunLocal<OrderedDictionary<TKey, TRow>> allData = new(() => []);

    public static int Count => allData.Value.Count;

    public static TRow? Get(TKey key) => allData.Value.TryGetValue(key, out var row) ? row : null;

    /// <summary>For a row that the game cannot do without.</summary>
    public static TRow Require(TKey key) =>
        Get(key) ?? throw new KeyNotFoundException($"Table {Schema.Name} has no row {key}.");

    /// <summary>A new list of all rows, in the order of the file.</summary>
    public static List<TRow> GetAll() => [.. allData.Value.Values];

    /// <summary>Adds a row per record. A broken record is logged and ends the table; the rows before it stay.</summary>
    /// <exception cref="FormatException">A record is broken, or its key taken; it is named, so that the start can stop on it.</exception>
    public static void InitAll(IEnumerable<string> lines)
    {
        foreach (var cells in lines.Where(line => line.Length > 0).Select(line => line.Split(TableFile.CellSeparator)))
        {
            try
            {
                var row = new TRow();
                row.Init(cells);
                allData.Value.Add((TKey)Schema.KeyOf(row), row);
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                Log.Error($"配置表读取错误:{Schema.Name} InitAll Error:{error.Message}");
                throw new FormatException($"Record \"{cells[0]}\": {error.Message}", error);
            }
        }
    }

    public void Init(string[] cells) => Schema.Fill(this, cells);

    public override string ToString() => $"{Schema.Name} [{string.Join(' ', Schema.CellsOf(this))} ]";
}
