namespace Anvilmarch.Game;

/// <summary>The rules of the dungeon; a tap beside them closes the panel.</summary>
public sealed class DungeonHelpView : StillPanel
{
    protected override void QelStep_AutoBind() => BindBackground();

    protected override void Qel_BtnCall(string name, UiButton button) => CloseSelf();
}
