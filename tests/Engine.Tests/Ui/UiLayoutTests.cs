/*
 * Checks the sizes and positions that stacks, grids and fitters give their children. Containers
 * start at zero size where a fitter sets it, so the sizes asserted come from the layout alone.
 * Most tests let a world step do the layout, while two call UiLayout directly to get the result
 * without a step.
 */
namespace Anvilmarch.Tests;

/// <summary>Stacks, grids and size fitters.</summary>
public sealed class UiLayoutTests : UiStage
{
    [Fact]
    public void A_column_closes_up_round_hidden_and_destroyed_children()
    {
        var column = Fitted(new UiStack { Vertical = true, Spacing = 10, Padding = Insets.All(5) }, Canvas);
        SceneObject[] rows = [Box(column, 200, 100), Box(column, 100, 50), Box(column, 200, 100)];
        Step();
        // The height is 100 + 50 + 100, two gaps of 10 and padding of 5 at both ends. The narrow
        // row is aligned left, so its centre is at -50.
        Assert.Equal(new Vector2(210, 280), column.Rect!.Size);
        Assert.Equal(new Vector2(-50, 0), CenterOf(rows[1]));

        rows[0].SetActive(false);
        rows[1].Destroy();
        Step(2);

        Assert.Equal(new Vector2(210, 110), column.Rect.Size);
        Assert.Equal(Vector2.Zero, CenterOf(rows[2]));
    }

    [Fact]
    public void A_reversed_column_puts_its_first_child_at_the_bottom()
    {
        var column = Fitted(new UiStack { Vertical = true, Reversed = true, Spacing = 10 }, Canvas);
        SceneObject[] rows = [Box(column, 200, 100), Box(column, 100, 50)];
        Step();

        Assert.Equal(new Vector2(200, 160), column.Rect!.Size);
        // The column reaches from -80 to 80. The first row fills -80 to 20, and after the gap the
        // second fills 30 to 80.
        Assert.Equal([new(0, -30), new Vector2(-50, 55)], rows.Select(CenterOf));
    }

    [Fact]
    public void A_longer_text_pushes_its_neighbours_through_nested_groups()
    {
        var outer = Fitted(new UiStack(), Canvas);
        var label = Fitted(new UiText { Text = "ab", FontSize = 40 }, Fitted(new UiStack(), outer)).Require<UiText>();
        var neighbour = Box(outer, 100, 40);
        Step();
        Assert.Equal(20, CenterOf(neighbour).X);

        label.Text = "abcdef";
        UiLayout.Resolve();

        // Six characters of 20 and the neighbour's 100 make 220. The new width must pass from the
        // label through the inner stack to the outer one in a single Resolve.
        Assert.Equal(220, outer.Rect!.Size.X);
        Assert.Equal(60, CenterOf(neighbour).X);
    }

    [Fact]
    public void A_group_that_changed_while_hidden_is_laid_out_when_shown()
    {
        var holder = Box(Canvas, 500, 500);
        var row = Fitted(new UiStack(), holder);
        holder.SetActive(false);
        // The child is added while the holder is off, so the pending layout has to outlast a step
        // in which the row is hidden.
        Box(row, 70, 30);
        Step();

        holder.SetActive(true);
        Step();

        Assert.Equal(new Vector2(70, 30), row.Rect!.Size);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit_and_centres_its_last_row()
    {
        var grid = Box(Canvas, 330, 0);
        grid.Add(new UiGrid { CellSize = new Vector2(100, 50), Spacing = new Vector2(10), Alignment = new Vector2(0.5f, 1) });
        grid.Add(new UiSizeFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid, 1, 1)).ToList();

        UiLayout.Rebuild(grid);

        // Three columns need 320 and four would need 430, so 330 holds three. Four cells make two
        // rows: 50 + 10 + 50 = 110.
        Assert.Equal(110, grid.Rect!.Size.Y);
        Assert.Equal([new(-110, 30), new(0, 30), new(110, 30), new Vector2(0, -30)], cells.Select(CenterOf));
    }

    private static SceneObject Fitted(Component content, SceneObject parent)
    {
        var node = Box(parent, 0, 0);
        node.Add(content);
        node.Add(new UiSizeFitter { FitWidth = true, FitHeight = true });
        return node;
    }
}
