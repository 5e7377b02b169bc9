using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Anvilmarch.Content;

// The solids. Each stands on its `at` point, except balls, rocks and tori, which are centred on it.
public sealed partial class MeshBuilder
{
    /// <summary>Round shapes with this many sides or fewer show their facets.</summary>
    private const int MostFacets = 6;

    /// <summary>
    /// A box with softened edges (44 triangles); a bevel of 0 makes a plain one (12), as thin boxes are anyway.
    /// </summary>
    public MeshBuilder Box(Vector3 at, Vector3 size, Paint paint, Vector3 turn = default, float? bevel = null)
    {
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var edge = MathF.Min(bevel ?? (thinnest < 0.16f ? 0 : MathF.Min(0.08f, thinnest * 0.18f)), thinnest / 2);
        return Solid(at, turn, () => BevelledBox(size / 2, edge, paint));
    }

    /// <summary>A square timber from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Paint paint) =>
        Between(from, to, length => Box(default, new(thickness, length, thickness), paint, bevel: 0));

    /// <summary>A round pole from one point to another; an end radius of 0 makes a spike or a horn.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 7) =>
        Between(from, to, length => Cylinder(default, radius, length, paint, endRadius, sides));

    public MeshBuilder Cylinder(
        Vector3 at, float radius, float height, Paint paint, float? topRadius = null, int sides = 10, Vector3 turn = default) =>
        Lathe(at, [new(0, 0), new(radius, 0), new(topRadius ?? radius, height), new(0, height)], paint, sides, turn);

    /// <summary>With four sides, a pyramid whose edges follow the axes.</summary>
    public MeshBuilder Cone(Vector3 at, float radius, float height, Paint paint, int sides = 10, Vector3 turn = default) =>
        Cylinder(at, radius, height, paint, 0, sides, turn);

    public MeshBuilder Ball(Vector3 at, float radius, Paint paint, int? sides = null) =>
        Ball(at, new Vector3(radius), paint, sides: sides);

    /// <summary>An egg with the given radii. Small ones get fewer sides by themselves.</summary>
    [OverloadResolutionPriority(1)]
    public MeshBuilder Ball(Vector3 at, Vector3 radii, Paint paint, Vector3 turn = default, int? sides = null) =>
        Rounded(at, radii, paint, turn, sides, fromLatitude: -90);

    /// <summary>The upper half of an egg, open below.</summary>
    public MeshBuilder Dome(Vector3 at, Vector3 radii, Paint paint, Vector3 turn = default, int? sides = null) =>
        Rounded(at, radii, paint, turn, sides, fromLatitude: 0);

    /// <summary>A level hoop.</summary>
    public MeshBuilder Torus(Vector3 at, float radius, float thickness, Paint paint, Vector3 turn = default, int sides = 12)
    {
        var half = thickness / 2;
        Vector2[] profile =
            [new(radius, -half), new(radius + half, 0), new(radius, half), new(radius - half, 0), new(radius, -half)];
        return Lathe(at, profile, paint, sides, turn, smooth: true);
    }

    /// <summary>A lumpy, faceted ball, different for each seed: a boulder, a nugget or a crown of leaves.</summary>
    public MeshBuilder Rock(Vector3 at, Vector3 radii, Paint paint, int seed = 0, int sides = 6, int bands = 3) =>
        Solid(at, default, () => Facets(radii, paint, seed, sides, bands));

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the vertical.</summary>
    public MeshBuilder Lathe(
        Vector3 at, Vector2[] profile, Paint paint, int sides = 10, Vector3 turn = default, bool smooth = false) =>
        Solid(at, turn, () =>
        {
            if (smooth)
                SmoothBands(profile, paint, Fewer(sides));
            for (var i = 1; i < profile.Length && !smooth; i++)
                Band(profile[i - 1], profile[i], paint, Fewer(sides), faceted: sides <= MostFacets);
        });

    /// <summary>Gives thickness along Z to an outline drawn in X and Y: a blade, a banner, a wing, a cog.</summary>
    public MeshBuilder Extrude(Vector3 at, Vector2[] outline, float thickness, Paint paint, Vector3 turn = default) =>
        Solid(at, turn, () => Prism(Outline.Anticlockwise(outline), thickness / 2, paint));

    /// <summary>
    /// A gabled roof over a wall of the given width and depth, its ridge along Z, with rows of tiles and eaves.
    /// </summary>
    public MeshBuilder Roof(
        Vector3 at, Vector3 size, Paint tiles, Paint? gable = null, Vector3 turn = default, float eaves = 0.22f)
    {
        const int rows = 3;
        var half = size.X / 2;
        var slope = float.RadiansToDegrees(MathF.Atan2(size.Y, half));
        var row = (new Vector2(half, size.Y).Length() + eaves) / rows;
        var depth = size.Z + eaves * 2;
        return At(at, roof => roof
            .Extrude(default, [new(-half, 0), new(half, 0), new(0, size.Y)], size.Z, gable ?? Palette.Plaster)
            .Mirrored(side => side.At(new(0, size.Y, 0), TileRows, new(0, 0, -slope)))
            .Box(new(0, size.Y + 0.02f, 0), new(0.24f, 0.18f, depth + 0.08f), tiles.Shade(0.8f)), turn);

        void TileRows(MeshBuilder side)
        {
            for (var i = 0; i < rows; i++)
                side.Box(new(row * (i + 0.5f), 0.02f, 0), new(row + 0.06f, 0.12f, depth),
                    tiles.Shade(1.04f - 0.05f * i), new(0, 0, 7));
        }
    }

    /// <summary>Places a solid and darkens it a little towards its foot, which seats it on whatever is below.</summary>
    private MeshBuilder Solid(Vector3 at, Vector3 turn, Action shape)
    {
        const float footShade = 0.84f;
        var first = vertices.Count;
        At(at, _ => shape(), turn);
        var added = CollectionsMarshal.AsSpan(vertices)[first..];
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in added)
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));
        foreach (ref var vertex in added)
        {
            var shade = float.Lerp(footShade, 1, (vertex.Position.Y - low) / (high - low));
            if (high - low > 0.1f && vertex.Glow == 0)
                vertex = vertex with { Color = Darken(vertex.Color, shade) };
        }

        return this;
    }

    private static uint Darken(uint color, float factor) =>
        color & 0xff000000 | (uint)((color >> 16 & 255) * factor) << 16 | (uint)((color >> 8 & 255) * factor) << 8
        | (uint)((color & 255) * factor);

    private MeshBuilder Between(Vector3 from, Vector3 to, Action<float> upright)
    {
        var span = to - from;
        var tilt = MathF.Atan2(new Vector2(span.X, span.Z).Length(), span.Y);
        return At(from, _ => upright(span.Length()), Vector3.RadiansToDegrees(new(tilt, MathF.Atan2(span.X, span.Z), 0)));
    }

    // Each of the eight corners has one vertex on each of its three faces; the bevels between them then shade as if round.
    private void BevelledBox(Vector3 half, float bevel, Paint paint)
    {
        var first = vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                Corner(sign * (half - new Vector3(bevel)) + normal * bevel + Vector3.UnitY * half.Y, normal, paint);
            }

            Triangle(Index(corner, 0), Index(corner, 1), Index(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (own, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (ReadOnlySpan<int>)[0, own])
                Quad(Index(side, axis), Index(side | u, axis), Index(side | u | v, axis), Index(side | v, axis));
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
                Quad(Index(edge, second), Index(edge | own, second), Index(edge | own, third), Index(edge, third));
        }

        int Index(int corner, int axis) => first + corner * 3 + axis;
    }

    private MeshBuilder Rounded(Vector3 at, Vector3 radii, Paint paint, Vector3 turn, int? sides, float fromLatitude)
    {
        var largest = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        var around = Fewer(sides ?? (largest < 0.13f ? 6 : largest < 0.3f ? 8 : 12));
        // Bands about as tall as the sides are wide; a coarse shape's are half as tall again.
        var bands = Math.Max(2, (int)MathF.Ceiling(around * (90 - fromLatitude) / (IsCoarse ? 500 : 340)));
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromLatitude, 90, (float)i / bands)));
            profile[i] = new Vector2(MathF.Max(0, cos), sin);
        }

        return Solid(at, turn, () => Stretched(radii, _ => SmoothBands(profile, paint, around)));
    }

    private static Vector3 Revolve(Vector2 point, float side, int sides) =>
        Outward(side, sides) * point.X + Vector3.UnitY * point.Y;

    private static Vector2 NormalOf(Vector2 from, Vector2 to) => new(to.Y - from.Y, from.X - to.X);

    private void SmoothBands(Vector2[] profile, Paint paint, int sides)
    {
        var lower = default(Hoop);
        for (var i = 0; i < profile.Length; i++)
        {
            var normal = NormalOf(profile[Math.Max(0, i - 1)], profile[Math.Min(profile.Length - 1, i + 1)]);
            // A pole faces along the axis, and so is one corner.
            if (IsOnAxis(profile[i]) && normal.Y != 0)
                normal.X = 0;
            var hoop = Revolved(profile[i], normal, paint, sides);
            if (i > 0)
                Join(lower, hoop, sides);
            lower = hoop;
        }
    }

    private static bool IsOnAxis(Vector2 point) => point.X < 1e-4f;

    /// <summary>The sides that a round shape takes in this builder: a coarse one keeps five at the least.</summary>
    private int Fewer(int sides) => IsCoarse && sides > 5 ? Math.Max(5, (int)MathF.Round(sides * 0.8f)) : sides;

    /// <param name="faceted">Whether each side is a face of its own, as on shapes of few sides; or else the sides share corners.</param>
    private void Band(Vector2 from, Vector2 to, Paint paint, int sides, bool faceted)
    {
        if (from == to)
            return;

        var normal = NormalOf(from, to);
        if (!faceted || normal.X == 0)
        {
            Join(Revolved(from, normal, paint, sides), Revolved(to, normal, paint, sides), sides);
            return;
        }

        for (var side = 0; side < sides; side++)
        {
            var first = vertices.Count;
            ReadOnlySpan<(Vector2, int)> corners = [(from, side), (from, side + 1), (to, side + 1), (to, side)];
            foreach (var (point, edge) in corners)
                Corner(Revolve(point, edge, sides), Revolve(normal, side + 0.5f, sides), paint);
            Quad(first, first + 1, first + 2, first + 3);
        }
    }

    /// <summary>
    /// The corners of a profile's point turned about the axis. Where they would all be alike, on the axis and facing
    /// along it, they are one corner, which every side then shares.
    /// </summary>
    private Hoop Revolved(Vector2 point, Vector2 normal, Paint paint, int sides)
    {
        if (IsOnAxis(point) && normal.X == 0)
            return new Hoop(Corner(Revolve(point, 0, sides), Revolve(normal, 0, sides), paint), Step: 0);

        var first = vertices.Count;
        for (var side = 0; side < sides; side++)
            Corner(Revolve(point, side, sides), Revolve(normal, side, sides), paint);
        return new Hoop(first, Step: 1);
    }

    private void Join(Hoop lower, Hoop upper, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            Quad(lower.Corner(side), lower.Corner(next), upper.Corner(next), upper.Corner(side));
        }
    }

    private void Facets(Vector3 radii, Paint paint, int seed, int sides, int bands)
    {
        for (var band = 0; band <= bands; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                if (band > 0)
                    Facet(Lump(band, side), Lump(band, side + 1), Lump(band + 1, side));
                if (band < bands)
                    Facet(Lump(band, side + 1), Lump(band + 1, side + 1), Lump(band + 1, side));
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c) => Face(paint, a + b + c, a, b, c);

        Vector3 Lump(int band, int side)
        {
            var isPole = band == 0 || band > bands;
            var (sin, cos) = MathF.SinCos(MathF.PI * band / (bands + 1));
            var swell = 0.86f + 0.26f * Dice.Hash(seed, band * 31 + (isPole ? 0 : side % sides));
            var point = isPole ? new Vector2(0, -cos * 0.88f) : new Vector2(sin, -cos);
            return Revolve(point, side + band * 0.5f + seed, sides) * radii * swell;
        }
    }

    private void Prism(Vector2[] outline, float half, Paint paint)
    {
        var triangles = Outline.Triangulate(outline);
        foreach (var z in (ReadOnlySpan<float>)[-half, half])
        {
            var first = vertices.Count;
            foreach (var point in outline)
                Corner(new Vector3(point, z), new Vector3(0, 0, z), paint);
            foreach (var (a, b, c) in triangles)
                Triangle(first + a, first + b, first + c);
        }

        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            Face(paint, new Vector3(NormalOf(from, to), 0), new(from, -half), new(to, -half), new(to, half), new(from, half));
        }
    }

    /// <summary>The corners round the axis at one point of a profile: the index of the first, and the step to the next.</summary>
    private readonly record struct Hoop(int First, int Step)
    {
        public int Corner(int side) => First + side * Step;
    }
}
