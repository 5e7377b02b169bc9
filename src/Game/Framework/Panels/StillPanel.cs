namespace Anvilmarch.Game;

/// <summary>A panel, row or cell that appears and goes without an animation.</summary>
public abstract class StillPanel : QelUIPanel
{
    protected override void QelStep1_BeforeScriptInit() => WithoutAnimations();

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        // A row is filled by its list and has nothing to do on its first frame.
    }
}
