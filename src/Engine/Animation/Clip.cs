using System.Collections.Immutable;

namespace Anvilmarch.Engine;

/// <summary>
/// A keyframed motion, relative to the pose that the nodes were built in: offsets and turns are added, scale and alpha
/// multiply. Paths start at the player's object ("" is that object); key times run from 0 to 1. Clips are immutable.
/// </summary>
public sealed record Clip(float Seconds, bool Loops)
{
    /// <summary>No motion: the pose as built.</summary>
    public static readonly Clip Still = Loop(1);

    public ImmutableArray<ClipTrack> Tracks { get; private init; } = [];

    /// <summary>Whether any track switches a node on or off.</summary>
    public bool Switches { get; private init; }

    public static Clip Once(float seconds) => new(seconds, false);

    public static Clip Loop(float seconds) => new(seconds, true);

    public Clip Move(string path, params (float At, Vector3 Offset)[] keys) => With(new(path, ClipChannel.Position, keys, true));

    public Clip Move(string path, Vector3 axis, params (float At, float Distance)[] keys) => Move(path, Along(axis, keys));

    public Clip Turn(string path, params (float At, Vector3 Degrees)[] keys) => With(new(path, ClipChannel.Rotation, keys, true));

    public Clip Turn(string path, Vector3 axis, params (float At, float Degrees)[] keys) => Turn(path, Along(axis, keys));

    /// <summary>Turns at an even speed through the given angles over the clip's length.</summary>
    public Clip Spin(string path, Vector3 degrees) => With(new(path, ClipChannel.Rotation, [(0, default), (1, degrees)], false));

    public Clip Stretch(string path, params (float At, Vector3 Scale)[] keys) => With(new(path, ClipChannel.Scale, keys, true));

    public Clip Scale(string path, params (float At, float Scale)[] keys) => Stretch(path, Along(Vector3.One, keys));

    /// <summary>Fades the node's picture, text, group or mesh.</summary>
    public Clip Fade(string path, params (float At, float Alpha)[] keys) =>
        With(new(path, ClipChannel.Alpha, Along(Vector3.One, keys), false));

    /// <summary>Switches a node on and off. Unlike the other tracks, this one lasts and the game can see it.</summary>
    public Clip Show(string path, params (float At, bool Active)[] keys) =>
        With(new(path, ClipChannel.Active, [.. keys.Select(key => (key.At, new Vector3(key.Active ? 1 : 0)))], false));

    public Clip With(ClipTrack track) =>
        this with { Tracks = Tracks.Add(track), Switches = Switches || track.Channel == ClipChannel.Active };

    private static (float, Vector3)[] Along(Vector3 axis, (float At, float Amount)[] keys) =>
        [.. keys.Select(key => (key.At, axis * key.Amount))];
}
