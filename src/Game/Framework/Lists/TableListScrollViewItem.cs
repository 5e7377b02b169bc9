namespace Anvilmarch.Game;

/// <summary>The place of one entry in a recycling grid, and the object that shows it while it is in view.</summary>
public sealed class TableListScrollViewItem
{
    public Vector3 pos;
    public SceneObject? item;
}
