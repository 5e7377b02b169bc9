/*
 * Fills a row from its chain's current table step and sends a press of the claim button to the
 * task model. It holds no chain, only the type, so SetAchievementData must run again whenever the
 * chain changes or the row is reused for another.
 */
namespace Anvilmarch.Game;

/// <summary>One chain's row: its current step, the progress towards it, the reward and the claim button.</summary>
public sealed class AchievementListItem : StillPanel
{
    private AchievementsType type;
    private UiText txt_describe = null!;
    private UiImage img_achievementbar = null!;
    private UiText txt_number = null!;
    private UiImage img_bluediamond = null!;
    private UiText txt_number_2 = null!;
    private UiButton claimButton = null!;
    private UiButton goButton = null!;
    private UiButton completedButton = null!;

    public void SetAchievementData(AchievementData data)
    {
        var step = Achievements.Require(data.proceed);
        // Kept for the claim button, since the press arrives without the chain.
        type = step.AchievementsType;
        txt_describe.Text = Localised.Text(step.Name);
        txt_number.Text = $"{data.totalCount}/{step.NeedNum}";
        // A total of 30 against a need of 40 fills 0.75 of the bar.
        img_achievementbar.FillAmount = (float)(data.totalCount / step.NeedNum).ToDouble();
        if (Reward.Get(step.RewardId) is { reward.Count: > 0 } reward)
        {
            // The row has room for one item, so a reward of several shows just its first entry.
            var (itemId, amount) = reward.reward.First();
            img_bluediamond.SetSprite(Prop.Require(itemId).icon);
            txt_number_2.Text = RewardDisplay.AmountText(itemId, amount);
        }

        goButton.Object.SetActive(false);
        completedButton.Object.SetActive(data.IsCompleted);
        claimButton.Object.SetActive(!data.IsCompleted);
        // Grey is only a look here: a press on an unfinished step still reaches
        // GetAchievementsAward, which refuses it through CanClaim.
        claimButton.Object.SetGray(!data.finished);
    }

    protected override void QelStep_AutoBind()
    {
        txt_describe = Bind<UiText>("txt_describe");
        img_achievementbar = Bind<UiImage>("img_achievementbar");
        txt_number = Bind<UiText>("img_achievementbar/txt_number");
        img_bluediamond = Bind<UiImage>("img_bluediamond");
        txt_number_2 = Bind<UiText>("txt_number_2");
        claimButton = BindButton("img_9_greenbutton01");
        goButton = BindButton("img_9_bluebutton01");
        completedButton = BindButton("img_9_graybtn01");
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (button == claimButton)
            Models.Get<QelTaskModel>().GetAchievementsAward((int)type, button.Object.Position);
    }
}
