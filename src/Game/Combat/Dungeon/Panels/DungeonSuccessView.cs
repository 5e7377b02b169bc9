/*
 * Shows the reward of the level just won and sees that it is paid once. A tap, the teardown and
 * the application's quit all lead to Pay, which the unpaid level guards. The teardown then has
 * DungeonModel close the arena.
 */
namespace Anvilmarch.Game;

/// <summary>A won dungeon level. It cannot be played again, so its reward is paid however the panel goes.</summary>
public sealed class DungeonSuccessView : StillPanel
{
    private const int DungeonEndGuide = 510;

    private SceneObject rewardList = null!;
    private WizardQuest? _unpaidLevel;
    private bool isDiamond;

    public void PlayEffect()
    {
        var effect = new XXItemGetEffectData { type = EffectItemEnum.diamond, startPos = rewardList.Position, needDisappear = true };
        QelEventSystem.Ins.TriggerEvent(Q_MainViewPlayEffect, effect);
        QelSoundManager.Ins.PlaySound("cash_register");
    }

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("img_9_green02");
        rewardList = Node("rewardList");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        AddListener(A_OnApplicationQuit, Pay);
        var guide = Models.Get<GuideModel>();
        if (!guide.TriggerGuideIsDone(DungeonEndGuide))
            guide.CheckDunGeonEnd();
        // The won level comes from the panel's data, because the model moves DunGeonLev on right
        // after pushing this panel.
        _unpaidLevel = WizardQuest.Require(((DungeonSuccessData)data!).WizardQuestIndex);
        isDiamond = this.FillWithReward(rewardList, _unpaidLevel.Rewards).Contains(ItemIds.Diamond);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        Pay();
        // PlayEffect reads the position of rewardList, so it has to run before the panel closes.
        if (isDiamond)
            PlayEffect();
        CloseSelf();
    }

    protected override void OnStartDestroy()
    {
        Pay();
        Models.Get<DungeonModel>().CloseDungeonScene();
    }

    private void Pay()
    {
        if (_unpaidLevel is not { } level)
            return;
        // Clearing the level makes later calls do nothing: a tap pays here, then CloseSelf leads
        // to OnStartDestroy, which calls Pay again.
        _unpaidLevel = null;
        Models.Get<BagModel>().AddItemByRewardId([level.Rewards]);
    }
}
