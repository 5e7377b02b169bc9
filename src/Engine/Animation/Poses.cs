namespace Anvilmarch.Engine;

/// <summary>
/// Puts every animated node into its clip's pose for as long as a frame is being drawn, and back afterwards, so that
/// the game behaves alike with and without a window: <c>using (Poses.Strike()) { draw }</c>.
/// </summary>
public sealed class Poses : IDisposable
{
    private readonly HashSet<ClipPlayer> players = [];
    private readonly Dictionary<SceneObject, (Vector3 Position, Quaternion Rotation, Vector3 Scale)> moved = [];
    private readonly Stack<(IFadeable Target, float Alpha)> faded = [];
    private int depth;

    /// <param name="mayBeSeen">
    /// Whether a frame may show an object that carries a player. Those that it cannot show keep their rest pose, which
    /// spares a crowd out of view the work of posing and of placing its parts again.
    /// </param>
    public static Poses Strike(Func<SceneObject, bool>? mayBeSeen = null)
    {
        var poses = World.Current.Service<Poses>();
        if (poses.depth++ > 0)
            return poses;

        foreach (var player in poses.players)
        {
            if (player.Object.ActiveInHierarchy && (mayBeSeen is null || mayBeSeen(player.Object)))
                player.Pose(poses);
        }

        return poses;
    }

    /// <summary>The world matrix that an object has when no clip moves it or anything above it.</summary>
    public static Matrix4x4 RestMatrixOf(SceneObject node) => World.Current.Service<Poses>().RestMatrix(node);

    public void Dispose()
    {
        if (--depth > 0)
            return;

        foreach (var (node, pose) in moved)
            node.Pose = pose;
        moved.Clear();
        while (faded.TryPop(out var entry))
            entry.Target.Alpha = entry.Alpha;
    }

    internal void Add(ClipPlayer player) => players.Add(player);

    internal void Remove(ClipPlayer player) => players.Remove(player);

    internal void Shift(SceneObject node, ClipChannel channel, Vector3 value, float weight)
    {
        if (channel == ClipChannel.Alpha)
        {
            Fade(node.Get<IFadeable>(), float.Lerp(1, value.X, weight));
            return;
        }

        var pose = node.Pose;
        moved.TryAdd(node, pose);
        node.Pose = channel switch
        {
            ClipChannel.Position => pose with { Position = pose.Position + value * weight },
            ClipChannel.Rotation => pose with { Rotation = pose.Rotation * Rotations.Euler(value * weight) },
            ClipChannel.Scale => pose with { Scale = pose.Scale * Vector3.Lerp(Vector3.One, value, weight) },
            _ => pose,
        };
    }

    private Matrix4x4 RestMatrix(SceneObject node)
    {
        var (position, rotation, scale) = moved.GetValueOrDefault(node, node.Pose);
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        return node.Parent is null ? local : local * RestMatrix(node.Parent);
    }

    private void Fade(IFadeable? target, float factor)
    {
        if (target == null)
            return;

        faded.Push((target, target.Alpha));
        target.Alpha *= factor;
    }
}
