/*
 * Takes the column count from the present width unless it is set, and uses the same rule to
 * measure the block and to place the cells, so that the two agree.
 */
namespace Anvilmarch.Engine;

/// <summary>Gives its children equal cells, in rows from the top. A short last row follows the alignment too.</summary>
public sealed class UiGrid : UiLayoutGroup
{
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit the width.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// A row has one gap fewer than cells, hence the added spacing: width 320, cells of 100 and
    /// gaps of 10 give 330 / 110 = 3, and the tolerance keeps rounding from losing the third.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((InnerSize.X + Spacing.X + Tolerance) / Pitch.X));

    protected override Vector2 Measure(List<UiRect> children) => Extent(children.Count);

    protected override void Arrange(List<UiRect> children)
    {
        var columns = ColumnCount;
        var top = Align(Extent(children.Count), InnerSize).Y;
        for (var index = 0; index < children.Count; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            var inRow = Math.Min(columns, children.Count - row * columns);
            var left = Align(Extent(inRow), InnerSize).X;
            Place(children[index], new Vector2(left, top) + new Vector2(column, row) * Pitch, CellSize);
        }
    }

    private Vector2 Extent(int cells)
    {
        var columns = ColumnCount;
        // Rounds up, so 7 cells in 3 columns need 3 rows.
        var rows = (cells + columns - 1) / columns;
        return Vector2.Max(Vector2.Zero, new Vector2(Math.Min(cells, columns), rows) * Pitch - Spacing);
    }
}
