using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>Lays a belt along corners that follow the world's axes: its slots, its frame and its moving surface.</summary>
/// <param name="Corners">World positions on the ground, from the belt's start to its end.</param>
public sealed record Conveyor(IReadOnlyList<Vector3> Corners, Paint Colour)
{
    private const float Height = 0.5f;
    private const float Width = 0.86f;
    private const float SlotSpacing = 0.8f;

    /// <summary>A slot carries its goods this far above itself.</summary>
    private const float SlotDepth = 0.2f;

    /// <summary>How far the goods reach below their own origin.</summary>
    public float Overhang { get; init; }

    public bool Calculated { get; init; }

    /// <summary>Whether the belt comes out of a building, under a hood.</summary>
    public bool HoodAtStart { get; init; }

    public bool HoodAtEnd { get; init; }

    public static Obj_TrackItem Slot(SceneObject? parent) => new SceneObject("Slot", parent).Add<Obj_TrackItem>();

    /// <summary>Makes the working belt, without its looks.</summary>
    public Obj_TrackMgr Track(SceneObject parent, string name)
    {
        var belt = parent.Anchor(name, Corners[0]);
        var track = belt.Add(new Obj_TrackMgr { trackParent = belt });
        for (var leg = 1; leg < Corners.Count; leg++)
        {
            var points = SlotPoints(leg);
            var segment = belt.Child($"Segment{leg}").Add(new Obj_TrackPoint { isLastTrack = leg == Corners.Count - 1 });
            if (Calculated && points.Count > 2)
            {
                segment.isCalculate = true;
                segment.headTrackItem = PlaceSlot(segment, points[0]);
                segment.trailingTrackItem = PlaceSlot(segment, points[^1]);
                segment.track_count = points.Count - 1;
            }
            else
            {
                points.ForEach(point => PlaceSlot(segment, point));
            }

            track.trackPoints.Insert(0, segment);
        }

        return track;
    }

    /// <summary>Draws the belt. Under a room's "Belt/T", its surface keeps pace with the speed boost.</summary>
    public void Show(SceneObject parent)
    {
        var key = string.Join(' ', Corners);
        var model = parent.Anchor("Conveyor", Vector3.Zero);
        model.Fixture("Frame", Meshes.Of(("BeltFrame", key, Colour), Frame));
        model.Belt("transport", Meshes.Of(("BeltSurface", key), mesh => mesh.Ribbon(Extended(0.35f, Height), Width, 0x555064)));
        for (var leg = 1; leg < Corners.Count; leg++)
        {
            var span = Vector3.Abs(Corners[leg] - Corners[leg - 1]);
            model.Obstacle((Corners[leg] + Corners[leg - 1]) / 2, new Vector2(span.X, span.Z) + new Vector2(Width));
        }
    }

    private static Obj_TrackItem PlaceSlot(Obj_TrackPoint segment, Vector3 point)
    {
        var slot = Slot(segment.Object);
        slot.Object.Position = point;
        return slot;
    }

    private static Vector3 Turn(Vector3 from, Vector3 to) =>
        new(0, float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z)), 0);

    /// <summary>The slots of one straight run. A corner's slot belongs to the run that ends there.</summary>
    private List<Vector3> SlotPoints(int leg)
    {
        var (from, to) = (Corners[leg - 1], Corners[leg]);
        var steps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / SlotSpacing));
        var lift = Vector3.UnitY * (Height - SlotDepth + Overhang);
        return [.. Enumerable.Range(0, steps + 1).Skip(leg == 1 ? 0 : 1)
            .Select(i => Vector3.Lerp(from, to, (float)i / steps) + lift)];
    }

    /// <summary>The corners at a height, with both ends drawn out so that all goods lie wholly on the belt.</summary>
    private List<Vector3> Extended(float beyond, float height)
    {
        var points = Corners.Select(corner => corner with { Y = height }).ToList();
        points[0] += Vector3.Normalize(points[0] - points[1]) * beyond;
        points[^1] += Vector3.Normalize(points[^1] - points[^2]) * beyond;
        return points;
    }

    private void Frame(MeshBuilder mesh)
    {
        const float bed = Width + 0.26f;
        for (var leg = 1; leg < Corners.Count; leg++)
        {
            var length = Vector3.Distance(Corners[leg - 1], Corners[leg]);
            var trestles = (int)(length / 1.3f) + 1;
            // Each run is a hair lower than the one before, so that their faces do not flicker where they cross.
            var top = Height - 0.012f - 0.002f * leg;
            mesh.At(Corners[leg - 1], run => run
                .Box(new(0, top - 0.24f, length / 2), new(bed, 0.24f, length + bed), Colour)
                .Row(trestles + 1, new(0, 0, length / trestles), trestle => trestle
                    .Box(default, new(bed - 0.1f, top - 0.2f, 0.2f), WoodDark, bevel: 0)
                    .Box(new(0, top - 0.19f, 0), new(bed + 0.06f, 0.12f, 0.12f), Gold)), Turn(Corners[leg - 1], Corners[leg]));
        }

        if (HoodAtStart)
            mesh.At(Corners[0], Hood, Turn(Corners[0], Corners[1]));
        if (HoodAtEnd)
            mesh.At(Corners[^1], Hood, Turn(Corners[^1], Corners[^2]));
    }

    private void Hood(MeshBuilder mesh) => mesh
        .Arch(new(0, 0, -0.1f), 1.25f, 1.45f, 0.9f, Iron.Shade(1.2f))
        .Arch(new(0, 0, 0.35f), 1.4f, 1.55f, 0.16f, Colour)
        .Arch(new(0, Height, 0.37f), 0.95f, 0.85f, 0.16f, Ink);
}
