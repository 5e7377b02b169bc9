/*
 * Checks single UI widgets in a bare world, built from nodes and stepped by hand, without a
 * running game. The list tests go through `ListOf`, whose callback records in `shown` which row
 * each item object stands for. Many widgets finish their work over several frames, so tests step
 * before they look, or hold back the step to make two calls overlap.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Tests;

public sealed class WidgetTests : BareWorld
{
    private const int RowHeight = 100;
    private const int ViewHeight = 450;

    /// <summary>
    /// Keyed by item object: when an item is reused for another row its entry is overwritten, so
    /// the values are the rows the items now stand for.
    /// </summary>
    private readonly Dictionary<SceneObject, int> shown = [];

    [Fact]
    public void A_recycling_list_scrolls_both_ways_without_holes_or_new_objects()
    {
        var (list, grid) = ListOf(40);

        // The jumps go far down, back up and by a single unit. From 2400 to 2399 the last unit of
        // row 23 comes into view, so that row must be filled in.
        foreach (var offset in (int[])[151, 3000, 2400, 2399, 700, 0])
        {
            grid.AnchoredPosition = grid.AnchoredPosition with { Y = offset };
            Step();

            // A row is in view if its bottom lies below the top edge and its top above the bottom
            // edge. At offset 151 these are rows 1 to 6, the most that can show at once.
            var inView = Enumerable.Range(0, 40)
                .Where(row => (row + 1) * RowHeight > offset && row * RowHeight < offset + ViewHeight);
            Assert.Empty(inView.Except(shown.Values));
            Assert.All(shown, entry => Assert.Equal(-entry.Value * RowHeight, entry.Key.LocalPosition.Y));
        }

        list.InitContentPos(20);
        // Starting at row 20, the view spans 2000 to 2450, so row 24 is the last one partly seen.
        Assert.Contains(24, shown.Values);
        // Six items are enough for every offset, so more children would mean that scrolling had
        // created objects.
        Assert.Equal(6, grid.Object.Children.Count);
    }

    [Fact]
    public void A_recycling_list_shrinks_and_grows_with_its_count()
    {
        var (list, grid) = ListOf(3);

        list.UpdateCallBack(25, (item, index) => shown[item] = index);
        Assert.Equal([0, 1, 2, 3, 4, 5], shown.Values.Order());

        list.UpdateCallBack(2, (item, index) => shown[item] = index);
        // Items no longer needed are switched off, not destroyed, and keep their old entries in
        // `shown`, so just the active ones are compared.
        Assert.Equal([0, 1], grid.Object.Children.Where(item => item.ActiveSelf).Select(item => shown[item]).Order());
        Assert.Equal(2 * RowHeight, grid.Size.Y);
    }

    [Fact]
    public void A_layout_line_reuses_its_copies_even_when_asked_twice_at_once()
    {
        World.Host.Assets.AddTemplate("UIPrefab/Card", () => Node("Card"));
        var line = new QelPhalanx(Node("Line"));

        line.InitItem(5, "Card", (_, _) => { });
        // Asked for again without a step in between, so both requests are open at once. The later
        // count wins, and the two surplus copies stay in the line, switched off.
        line.InitItem(3, "Card", (_, _) => { });
        Step(2);

        Assert.Equal([true, true, true, false, false], line.List.Select(card => card.ActiveSelf));
    }

    [Fact]
    public void Greying_spares_shadows_and_loses_to_a_later_restore()
    {
        World.Host.Assets.Add("Materials/GrayMat", new SurfaceMaterial(UiShaders.Grey));
        var face = Node("Face").Add(new UiImage { Sprite = new Sprite("face", 0, 0, 0, 1, 1) });
        var shadow = Node("Shadow").Add(new UiImage { Sprite = new Sprite("drop_shadow", 0, 0, 0, 1, 1) });
        var button = Node("Button", face.Object, shadow.Object);

        // The restore comes before the greying has had a frame to work, so the first call must
        // neither grey the face nor run its callback.
        button.SetGray(true, () => Assert.Fail("A superseded call went on.")).SetGray(false);
        Step(2);
        Assert.Null(face.Material);

        button.SetGray(true);
        Step(2);
        Assert.NotNull(face.Material);
        Assert.Null(shadow.Material);
        // A failure thrown inside a callback may end up in the log and not in the test, so the log
        // must be empty as well.
        Assert.Empty(Lines);
    }

    [Fact]
    public void A_number_label_rolls_up_and_jumps_down()
    {
        World.Host.Assets.AddTemplate("UIPrefab/EffectSingleText", () => Node("Tip", Node("Text").With(new UiText())));
        var bar = Node("Bar", Node("Money").With(new UiText()).As(out var money));
        var number = money.Add<QelTextAnimation>();
        number.SetAniNumber(100);
        Step(2);
        string[] Texts() => [.. bar.GetAllInChildren<UiText>().Select(label => label.Text)];

        number.SetAniNumber(160);
        Step(10);
        // After ten steps the label is still on its way from 100 to 160, while the tip beside it
        // shows the whole gain of 60.
        Assert.Equal(["110", "60"], Texts());

        number.SetAniNumber(40);
        Step();
        // A fall is shown at once. The loss is measured from the target 160 and not from the 110
        // on the label, hence -120.
        Assert.Equal(["40", "-120"], Texts());
    }

    [Fact]
    public void A_held_button_repeats_after_half_a_second()
    {
        var repeats = 0;
        var button = Node("Button").Add(new QelCmpLongPressButton { OnLongPress = () => repeats++ });

        button.OnPointerDown();
        // 28 steps fall just short of the half second. The next 32 bring three repeats, and the
        // steps after the release must add none.
        Step(28);
        Assert.Equal(0, repeats);

        Step(32);
        button.OnPointerUp();
        Step(30);
        Assert.Equal(3, repeats);
    }

    [Fact]
    public void A_pinned_widget_goes_with_its_object_but_not_with_one_it_has_left()
    {
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        var widget = Node("Widget").Add<Qel3DUIBase>();
        widget.SetData(new Qel3DUIData { followType = Qel3DUI_FollowType.engine3dObj, engine3dObj = first });
        // Following another object must also cut the tie to the first, or destroying that one
        // would take the widget along.
        widget.SetData(new Qel3DUIData { followType = Qel3DUI_FollowType.engine3dObj, engine3dObj = second });

        first.DestroyNow();
        Assert.False(widget.Object.IsDoomed);

        second.DestroyNow();
        Assert.True(widget.Object.IsDoomed);
    }

    /// <summary>
    /// Builds a list 450 high with rows of 100 and steps twice so that it is laid out before a test
    /// looks. The returned grid is the content that moves: tests scroll by setting its y position.
    /// </summary>
    private (TableListScrollView List, UiRect Grid) ListOf(int count)
    {
        World.Host.Assets.Add(SpriteAtlas.AssetPath, ShippedAssets.Library.Find<SpriteAtlas>(SpriteAtlas.AssetPath)!);
        var row = new Template("Row", () => Node("Row", 400, RowHeight).Anchor(0, 1));
        var list = RecyclingList("List", 400, ViewHeight, row).Require<TableListScrollView>();
        list.InitItemGroup(count, (item, index) => shown[item] = index);
        Step(2);
        return (list, list.Object.Require(TableListScrollView.GridPath).Require<UiRect>());
    }
}
