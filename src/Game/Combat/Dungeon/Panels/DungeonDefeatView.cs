namespace Anvilmarch.Game;

/// <summary>A plainer defeat panel with three hints. Nothing in the game opens it; a lost fight shows <see cref="DungeonLoseView"/>.</summary>
public sealed class DungeonDefeatView : StillPanel
{
    private const string CloseButton = "btn_9_yellow";

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton(CloseButton);
    }

    protected override void QelStep2_AllDone(IQelUIData? data) => this.Fill<int>(Node("helpList"), "DungeonHelpItem", [1, 2, 3], ShowHint);

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == CloseButton)
            CloseSelf();
    }

    /// <summary>A hint arrives after the panel has translated its own texts, so it translates its own.</summary>
    private static void ShowHint(SceneObject item, int number)
    {
        foreach (var label in item.GetAllInChildren<UiText>())
            label.Localise();
        item.Require("helpBtn").Require<UiButton>().Clicked += () => Log.Info($"Dungeon hint {number} tapped");
    }
}
