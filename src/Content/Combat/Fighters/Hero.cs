namespace Anvilmarch.Content;

/// <summary>The figure of a soldier or a manager, with the clips of its two skills.</summary>
internal sealed record Hero(string Name, PersonLook Look, Clip Attack, Clip Special)
{
    /// <summary>What it always holds; the factory's soldiers are handed their weapons instead.</summary>
    public Action<MeshBuilder>? RightHand { get; init; }

    public Action<MeshBuilder>? LeftHand { get; init; }
}
