using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The ring that floats over a working room or worker.</summary>
public static class CycleRing
{
    private const float Diameter = 58;

    /// <summary>Clears a worker's head at the usual zoom.</summary>
    private const float Lift = 128;

    public static SceneObject Build()
    {
        var fill = Icon("progress", "cd_circle1", Diameter).Filled(0, FillMode.Radial).Tint(Worker_Progress.UsualTint);
        var track = Icon("bg", "cd_track", Diameter, fill).At(0, Lift);
        return Node(nameof(Worker_Progress), track).With(new Worker_Progress { bg = track, progress = fill.Require<UiImage>() });
    }
}
