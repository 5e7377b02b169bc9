namespace Anvilmarch.Engine;

/// <summary>The light of a land, as red, green and blue factors.</summary>
/// <param name="Sun">The key light, on surfaces that face it.</param>
/// <param name="Sky">The ambient light, which is all that shadows get.</param>
public sealed record Daylight(Vector3 Sun, Vector3 Sky)
{
    public static readonly Daylight Noon = new(new Vector3(0.56f, 0.48f, 0.33f), new Vector3(0.58f, 0.63f, 0.75f));

    /// <summary>Over the viewer's left shoulder, so that shadows fall to the right, where they can be seen.</summary>
    public static readonly Vector3 TowardsSun = Vector3.Normalize(new Vector3(0.42f, 0.78f, 0.48f));
}
