namespace Anvilmarch.Engine;

/// <summary>Keeps its object out of the parent's stack or grid: a backdrop or a badge.</summary>
public sealed class UiLayoutIgnore : Component;
