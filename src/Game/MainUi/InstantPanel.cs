namespace Anvilmarch.Game;

/// <summary>A panel that appears and goes at once. Tiles, which their owner fills, need no entry point of their own.</summary>
public abstract class InstantPanel : QelUIPanel
{
    protected override void QelStep1_BeforeScriptInit() => WithoutAnimations();

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
    }
}
