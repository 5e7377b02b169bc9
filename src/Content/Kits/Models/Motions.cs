namespace Anvilmarch.Content;

/// <summary>Everyday clips. Each moves the node at the given path; "" is the player's own object.</summary>
public static class Motions
{
    public static Clip Spin(Vector3 axis, float secondsPerTurn, string path = "") =>
        Clip.Loop(secondsPerTurn).Spin(path, axis * 360);

    public static Clip Bob(float height, float seconds, string path = "") =>
        Clip.Loop(seconds).Move(path, Vector3.UnitY, (0, 0), (0.5f, height), (1, 0));

    public static Clip Sway(Vector3 axis, float degrees, float seconds, string path = "") =>
        Clip.Loop(seconds).Swing(path, axis, -degrees, degrees);

    /// <summary>Squashes and stretches, like something that breathes or pumps.</summary>
    public static Clip Breathe(float amount, float seconds, string path = "") =>
        Clip.Loop(seconds)
            .Stretch(path, (0, Vector3.One), (0.5f, new(1 - amount / 2, 1 + amount, 1 - amount / 2)), (1, Vector3.One));

    /// <summary>Grows from nothing, a little too far, and settles.</summary>
    public static Clip PopIn(float seconds, string path = "") => Clip.Once(seconds).Scale(path, (0, 0), (0.65f, 1.15f), (1, 1));

    /// <summary>Adds a track that turns from one angle to another and back.</summary>
    public static Clip Swing(this Clip clip, string path, Vector3 axis, float from, float to) =>
        clip.Turn(path, axis, (0, from), (0.5f, to), (1, from));
}
