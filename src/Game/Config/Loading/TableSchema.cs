using System.Reflection;

namespace Anvilmarch.Game;

/// <summary>The columns of one table, read off its row class.</summary>
public sealed class TableSchema(Type rowType, Action<IEnumerable<string>> initAll)
{
    public string Name => rowType.Name;

    /// <summary>In declaration order, which metadata tokens keep and reflection does not promise.</summary>
    public IReadOnlyList<FieldInfo> Columns { get; } =
        [.. rowType.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(column => column.MetadataToken)];

    public void InitAll(IEnumerable<string> lines) => initAll(lines);

    public object KeyOf(ExcelScriptBase row) => Columns[0].GetValue(row)!;

    public void Fill(ExcelScriptBase row, string[] cells)
    {
        if (cells.Length < Columns.Count)
            throw new FormatException($"It has {cells.Length} cells, not {Columns.Count}.");

        for (var i = 0; i < Columns.Count; i++)
            Columns[i].SetValue(row, TableCell.Parse(Columns[i].FieldType, cells[i]));
    }

    public string[] CellsOf(ExcelScriptBase row) => [.. Columns.Select(column => TableCell.Format(column.GetValue(row)))];
}
