/*
 * Pairs positions in the area with picture coordinates from 0 to 1 and hands both to the brush.
 * For a nine-slice the caller takes the border scale from the full size and may then pass a
 * shortened area, so a filling bar keeps its corners. A partly filled picture is a fan of
 * triangles round the centre.
 */
namespace Anvilmarch.Engine;

/// <summary>Cuts a sprite into the quads of a nine-slice or of a partly filled picture.</summary>
internal static class SpriteShapes
{
    private const int Octants = 8;

    // Clockwise round the unit square from the middle of its top edge.
    private static readonly Vector2[] Rim =
        [new(0.5f, 1), new(1, 1), new(1, 0.5f), new(1, 0), new(0.5f, 0), new(0, 0), new(0, 0.5f), new(0, 1), new(0.5f, 1)];

    /// <summary>How far the borders must shrink to fit the area. They shrink alike, so that corners stay round.</summary>
    public static float BorderScale(Sprite sprite, Vector2 size)
    {
        var room = size / Vector2.Max(sprite.Slice.Total - new Vector2(2 * sprite.Bleed), Vector2.One);
        return MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    public static void Sliced(in UiBrush brush, Sprite sprite, Box2 area, float borderScale)
    {
        area = area.Grown(sprite.Bleed * borderScale);
        var (left, top, right, bottom) = sprite.Slice;
        // Borders too wide for the area shrink further on that axis: 20 and 20 in a width of 30
        // get 0.75, become 15 each and leave an empty middle, which the brush skips.
        var scale = Vector2.Min(new Vector2(borderScale), area.Size / Vector2.Max(sprite.Slice.Total, Vector2.One));
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + left * scale.X, area.Max.X - right * scale.X, area.Max.X];
        ReadOnlySpan<float> y = [area.Min.Y, area.Min.Y + bottom * scale.Y, area.Max.Y - top * scale.Y, area.Max.Y];
        ReadOnlySpan<float> u = [0, left / sprite.Width, 1 - right / sprite.Width, 1];
        ReadOnlySpan<float> v = [0, bottom / sprite.Height, 1 - top / sprite.Height, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Box2(x[column], y[row], x[column + 1], y[row + 1]);
                brush.Draw(sprite, cell, new Box2(u[column], v[row], u[column + 1], v[row + 1]));
            }
        }
    }

    public static void Radial(in UiBrush brush, Sprite? sprite, Box2 area, float amount)
    {
        var centre = Box2.Unit.Center;
        for (var octant = 0; octant < amount * Octants; octant++)
        {
            var from = Rim[octant];
            // The last triangle stops at the exact angle: 0.3 makes 2.4 octants, so two whole ones
            // and a third that ends at RimAt(0.3).
            var to = octant + 1 <= amount * Octants ? Rim[octant + 1] : RimAt(amount);
            var corners = new Quad(area.Center, area.At(to), area.At(from), area.At(from));
            brush.Draw(sprite, corners, new Quad(centre, to, from, from));
        }
    }

    private static Vector2 RimAt(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        // Dividing by the larger part pushes the point from the circle out to the square: at an
        // eighth of a turn both are about 0.707, which gives (1, 1).
        return Box2.Unit.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
