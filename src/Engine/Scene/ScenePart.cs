namespace Anvilmarch.Engine;

/// <summary>
/// What a scene's builder yields after each part of it: loaded in the background, the scene builds its next part in a
/// later step, so that no one step has to build it all.
/// </summary>
public readonly struct ScenePart
{
    public static ScenePart Built => default;
}
