/*
 * Reads the end item from the current chapter's StageScene row, for the icon and again on a click,
 * when Q_GotoNextScene makes FightLevelModel halt the battle.
 */
namespace Anvilmarch.Game;

/// <summary>Shows the chapter's end item and, when the player holds it, leads on to the next chapter.</summary>
public sealed class NextChallengeView : StillPanel
{
    private const string GoButton = "img_9_blue03";

    private UiImage img_tower02 = null!;

    private static int EndItem => StageScene.Require(Models.Get<PlayerModel>().curChapter).stageEndProp;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton($"group/{GoButton}");
        img_tower02 = Bind<UiImage>("group/img_chestsmallback02/img_tower02");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        if (Prop.Get(EndItem) is { } item)
            img_tower02.SetSprite(item.icon);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // An end item of 0 never leads on. The item is only counted here, not taken, and the panel
        // closes either way.
        if (name == GoButton && EndItem != 0 && Models.Get<BagModel>().GetItemCount(EndItem) > 0)
            QelEventSystem.Ins.TriggerEvent(Q_GotoNextScene);
        CloseSelf();
    }
}
