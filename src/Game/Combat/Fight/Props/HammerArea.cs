namespace Anvilmarch.Game;

/// <summary>Turns a tap on the battlefield into a hammer blow on the weakest monster.</summary>
public sealed class HammerArea : Component
{
    public QelCmp3DClickEvent QelCmp3DClick = null!;

    /// <summary>A model that marks the area while a scene is laid out, and is hidden in play.</summary>
    public ClipPlayer? Animator;

    public void OnClick(SceneObject tapped)
    {
        if (Models.Get<FightModel>().GetMinHPAnimal() is not { } monster)
            return;
        monster.OnInputClick();
        var hammer = BattlePool.Take(FightLevelModel.FightHammer);
        hammer.Position = monster.Object.Position;
        hammer.Replay();
    }

    protected override void OnStart()
    {
        QelCmp3DClick.ClickEvent = OnClick;
        QelCmp3DClick.PassToNext = true;
        Animator?.Object.SetActive(false);
    }
}
