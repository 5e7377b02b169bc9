namespace Anvilmarch.Game;

/// <summary>A panel or list row that opens and closes without an animation, as all of the battle's do.</summary>
public abstract class StillPanel : QelUIPanel
{
    protected override void QelStep1_BeforeScriptInit()
    {
        p_needOpenAnimation = false;
        p_needCloseAnimation = false;
    }
}
