/*
 * Shows the player's level, experience and coming rewards, read from PlayerModel when the panel
 * opens. The row of the current level holds both the experience needed to leave it and the reward
 * for doing so. At the top level the bar is full and a note takes the rewards' place.
 */
namespace Anvilmarch.Game;

/// <summary>The player's level, the way to the next one and what it will pay.</summary>
public sealed class LevelView : StillPanel
{
    private UiText levelLabel = null!;
    private UiImage expBar = null!;
    private UiText expLabel = null!;
    private SceneObject rewardList = null!;
    private SceneObject topLevelNote = null!;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_close");
        levelLabel = Bind<UiText>("txt_level");
        expBar = Bind<UiImage>("img_levelmainbar01");
        expLabel = Bind<UiText>("txt_per");
        rewardList = Node("img_9_commonback03_2/rewardList");
        topLevelNote = Node("img_9_commonback03_2/txt_MaxLevel");
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        var player = Models.Get<PlayerModel>();
        levelLabel.Text = $"Lv.{player.level}";
        rewardList.SetActive(!player.IsTopLevel);
        topLevelNote.SetActive(player.IsTopLevel);
        if (player.IsTopLevel)
        {
            expBar.FillAmount = 1;
            expLabel.Text = Localised.Text("MAX");
            return;
        }

        var row = PlayerLevel.Require(player.level);
        // The cast keeps the fraction: 30 of 120 fills 0.25, where integer division would give 0.
        expBar.FillAmount = (float)player.exp / row.exp_request;
        expLabel.Text = $"{player.exp}/{row.exp_request}";
        RewardMaps.ShowTiles(RewardModel.GetRewardPropDic(row.reward), rewardList);
    }

    protected override void UpdateText()
    {
        // MAX is the only localised text this panel writes; the level and experience are plain
        // numbers and need no new text.
        if (Models.Get<PlayerModel>().IsTopLevel)
            expLabel.Text = Localised.Text("MAX");
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "btn_close")
            CloseSelf();
    }
}
