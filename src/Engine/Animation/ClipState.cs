namespace Anvilmarch.Engine;

/// <summary>A clip under the name by which one player knows it, with the nodes that its tracks move.</summary>
internal sealed class ClipState(string name, Clip clip, string? next, Action? atEnd)
{
    private SceneObject?[]? nodes;

    public string Name => name;

    public Clip Clip => clip;

    public string? Next => next;

    public Action? AtEnd => atEnd;

    /// <summary>
    /// The node of each track. One that is missing is passed over, so that bodies without a cape can share clips.
    /// </summary>
    public SceneObject?[] NodesUnder(SceneObject root) => nodes ??= FindNodes(root);

    private SceneObject?[] FindNodes(SceneObject root) =>
        [.. clip.Tracks.Select(track => track.Path.Length == 0 ? root : root.Find(track.Path))];
}
