namespace Anvilmarch.Game;

/// <summary>An invisible sheet that swallows every tap while the dungeon is being fought.</summary>
public sealed class NodeView : StillPanel
{
    protected override void QelStep_AutoBind() => BindBackground();
}
