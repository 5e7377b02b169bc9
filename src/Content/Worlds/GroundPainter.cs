namespace Anvilmarch.Content;

/// <summary>
/// Lays one square of ground. Every grid triangle is cut along the edges of water, road and patches of colour, so that
/// the tones meet in crisp, winding lines without lying on top of each other.
/// </summary>
internal sealed class GroundPainter(Site site, MeshBuilder ground, MeshBuilder water)
{
    public const float WaterLevel = -0.32f;

    private const int Cells = 10;
    private const int WetCoats = 2;

    /// <summary>
    /// How far in from a floor's edge ground may be left out: beyond the facets of its rounded edge and the sliver that
    /// the camera sees beneath it.
    /// </summary>
    private const float HiddenMargin = 0.2f;

    private readonly Paint[] coats = CoatsOf(site.Land.Colors);

    public void Lay(Box2 square)
    {
        var samples = new Sample[Cells + 1, Cells + 1];
        for (var x = 0; x <= Cells; x++)
        {
            for (var z = 0; z <= Cells; z++)
                samples[x, z] = SampleAt(square.At(new Vector2(x, z) / Cells));
        }

        for (var x = 0; x < Cells; x++)
        {
            for (var z = 0; z < Cells; z++)
            {
                List<Sample> cell = [samples[x, z], samples[x + 1, z], samples[x + 1, z + 1], samples[x, z + 1]];
                // A convex cell whose corners a floor covers is covered whole.
                if (!site.IsFloored([cell[0].Point, cell[1].Point, cell[2].Point, cell[3].Point], HiddenMargin))
                    Cover(cell, 0);
            }
        }
    }

    /// <summary>From the top coat down, matching <see cref="SampleAt"/>; the last covers whatever is left.</summary>
    private static Paint[] CoatsOf(LandPalette colors) =>
    [
        colors.Water,
        colors.Shallows,
        colors.Bank,
        colors.Blight.Shade(0.9f),
        colors.Blight,
        colors.Road.Mix(Palette.Leather, 0.1f),
        colors.Road,
        colors.Road.Mix(colors.Dark, 0.5f),
        colors.Dark,
        colors.Light,
        colors.Ground,
    ];

    private Sample SampleAt(Vector2 point)
    {
        var wobble = site.Noise(point, 2.2f, 3) - 0.5f;
        var toWater = site.ToWater(point);
        var toBlight = Site.To(site.Blighted, point) + wobble * 2.5f;
        var toRoad = MathF.Min(site.ToRoad(point) + wobble * 0.5f, Site.To(site.Trampled, point) + wobble * 2);
        var ruts = (site.Noise(point, 2.6f, 4) - 0.36f) * 4;
        var tone = (site.Noise(point, 5.5f, 5) - 0.5f) * 6;
        float[] toEdge =
        [
            toWater + 0.55f,
            toWater,
            toWater - 0.5f,
            MathF.Max(toBlight + 0.4f, ruts),
            toBlight,
            MathF.Max(toRoad + 0.4f, ruts),
            toRoad,
            toRoad - 0.22f,
            tone + 0.7f,
            0.6f - tone,
        ];
        return new Sample(point, 0.95f + 0.1f * site.Noise(point, 9, 6), toEdge);
    }

    private void Cover(List<Sample> polygon, int coat)
    {
        while (coat < coats.Length - 1 && IsOutside(polygon, coat))
            coat++;
        if (coat == coats.Length - 1)
        {
            Fill(polygon, coat);
            return;
        }

        var (inside, outside) = Cut(polygon, coat);
        Fill(inside, coat);
        if (outside.Count >= 3)
            Cover(outside, coat + 1);
    }

    private static bool IsOutside(List<Sample> polygon, int coat)
    {
        foreach (var corner in polygon)
        {
            if (corner.ToEdge[coat] < 0)
                return false;
        }

        return true;
    }

    private (List<Sample> Inside, List<Sample> Outside) Cut(List<Sample> polygon, int coat)
    {
        List<Sample> inside = [], outside = [], shore = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (start, end) = (from.ToEdge[coat], to.ToEdge[coat]);
            (start < 0 ? inside : outside).Add(from);
            if (start < 0 == end < 0)
                continue;

            var crossing = from.Towards(to, start / (start - end));
            inside.Add(crossing);
            outside.Add(crossing);
            shore.Add(crossing);
        }

        for (var i = 1; coat == WetCoats - 1 && i < shore.Count; i += 2)
            CutBank(shore[i - 1].Point, shore[i].Point);
        return (inside, outside);
    }

    // Both faces are laid; the renderer drops the one that looks away.
    private void CutBank(Vector2 from, Vector2 to)
    {
        var across = new Vector3(to.Y - from.Y, 0, from.X - to.X);
        if (across.LengthSquared() < 1e-8f)
            return;

        Vector3[] face = [from.OnGround(), to.OnGround(), to.OnGround(WaterLevel), from.OnGround(WaterLevel)];
        var earth = site.Land.Colors.Bank.Shade(0.78f);
        ground.Face(earth, across, face).Face(earth, -across, face);
    }

    private void Fill(List<Sample> polygon, int coat)
    {
        var (mesh, height) = coat < WetCoats ? (water, WaterLevel) : (ground, 0);
        var last = 0;
        foreach (var corner in polygon)
            last = mesh.Corner(corner.Point.OnGround(height), Vector3.UnitY, coats[coat].Shade(corner.Shade));
        var first = last - polygon.Count + 1;
        for (var next = first + 2; next <= last; next++)
            mesh.Triangle(first, next - 1, next);
    }

    /// <summary>A point of the ground with its distance to the edge of each coat.</summary>
    private sealed record Sample(Vector2 Point, float Shade, float[] ToEdge)
    {
        public Sample Towards(Sample other, float share) => new(
            Vector2.Lerp(Point, other.Point, share),
            float.Lerp(Shade, other.Shade, share),
            [.. ToEdge.Zip(other.ToEdge, (own, theirs) => float.Lerp(own, theirs, share))]);
    }
}
