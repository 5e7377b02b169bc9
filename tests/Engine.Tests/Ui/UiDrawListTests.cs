/*
 * Builds small interface trees, steps the world so that they are laid out, and inspects the items
 * collected for drawing. Boxes sit at the screen's centre unless moved, so expected edges are half
 * a size either side of zero.
 */
namespace Anvilmarch.Tests;

/// <summary>What the renderer is given.</summary>
public sealed class UiDrawListTests : UiStage
{
    [Fact]
    public void A_nine_slice_keeps_its_corners_and_draws_its_bleed_outside()
    {
        Box(Canvas, 400, 200).Add(new UiImage { Sprite = new Sprite("frame", 0, 0, 0, 80, 80, Insets.All(30), Bleed: 10) });
        Step();

        var cells = Drawn().Select(item => item.Corners.Bounds).ToList();

        Assert.Equal(9, cells.Count);
        // The box reaches from (-200, -100) to (200, 100), and the bleed adds 10 on each side. The
        // corner stays 30 wide, from -210 to -180. Cells run from bottom left to top right.
        Assert.Equal(new Box2(Point(-210, -110), Point(-180, -80)), cells[0]);
        Assert.Equal(new Box2(Point(180, 80), Point(210, 110)), cells[^1]);
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, -50, -50, -25, 50)]
    [InlineData(FillMode.Horizontal, 7, -50, -50, 50, 50)]
    [InlineData(FillMode.Vertical, 0.5f, -50, -50, 50, 0)]
    [InlineData(FillMode.Radial, 0.25f, 0, 0, 50, 50)]
    public void A_filled_image_covers_its_share(FillMode mode, float amount, float left, float bottom, float right, float top)
    {
        Box(Canvas, 100, 100).Add(new UiImage { FillMode = mode, FillAmount = amount });
        Step();

        var pieces = Drawn().Select(item => item.Corners.Bounds).ToList();

        // A fill may be drawn in several pieces, so their joint bounds are compared. An amount of
        // 7 counts as full.
        Assert.Equal(Point(left, bottom), pieces.Select(piece => piece.Min).Aggregate(Vector2.Min));
        Assert.Equal(Point(right, top), pieces.Select(piece => piece.Max).Aggregate(Vector2.Max));
    }

    [Fact]
    public void Masks_clip_and_cull_and_groups_fade_what_is_below_them()
    {
        var window = Box(Canvas, 100, 100);
        window.Add<UiMask>();
        window.Add(new UiGroup { Alpha = 0.5f });
        Box(window, 100, 100, x: 60).Add(new UiImage { Alpha = 0.5f });
        Box(window, 100, 100, x: 300).Add<UiImage>();
        Step();

        // The window spans -50 to 50. The first box starts at 10 and is partly visible; the second
        // starts at 250 and is dropped. The group's 0.5 times the image's 0.5 gives 0.25.
        var item = Assert.Single(Drawn());

        Assert.Equal(window.Rect!.ScreenBounds, item.Clip);
        Assert.Equal(0.25f, item.Color.A);
    }
}
