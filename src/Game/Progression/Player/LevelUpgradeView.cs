/*
 * Pops up after a level-up with a sound, the new level and the rewards, which PlayerModel has
 * already put into the bag before it opens the panel.
 */
namespace Anvilmarch.Game;

/// <summary>Celebrates a level-up. Closing it for the first time starts the cash-gift offers.</summary>
public sealed class LevelUpgradeView : StillPanel
{
    private UiText levelLabel = null!;
    private SceneObject rewardList = null!;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        levelLabel = Bind<UiText>("txt_level");
        rewardList = Node("rewardList");
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        QelSoundManager.Ins.PlaySound("reward_claimed");
        levelLabel.Text = $"Lv.{Models.Get<PlayerModel>().level}";
        RewardMaps.ShowTiles(((LevelUpgradeView_UIData)_data!).rewardList, rewardList);
    }

    /// <summary>
    /// The name is not checked, so any button click that arrives here closes the panel.
    /// </summary>
    protected override void Qel_BtnCall(string name, UiButton button) => CloseSelf();

    protected override void OnStartDestroy() => Models.Get<GlobalBuffModel>().SetOpenGiveMoney(true);
}
