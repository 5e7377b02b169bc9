/*
 * Shows one sign-in day with its icon, amount, tick and highlight. SetDay picks the table row and
 * draws the state, and Q_SevenDayReward redraws the state after each claim. Subclasses change only
 * where the icon sits and when the day counts as claimed.
 */
namespace Anvilmarch.Game;

/// <summary>One day of the sign-in. The highlight is on the day to claim or, while blocked, on the day claimed last.</summary>
public class SevenDayItem : StillPanel
{
    private int day;
    private SceneObject selections = null!;
    private UiText txt_number = null!;
    private UiImage img_icon = null!;
    private SceneObject img_correct02 = null!;
    private SceneObject img_black = null!;

    protected virtual string IconNode => "img_icon";

    public void SetDay(int dayOfCycle)
    {
        day = dayOfCycle;
        var row = SignIn.Require(day);
        img_icon.SetSprite(row.dailyRewardicon);
        txt_number.Text = $"x{RewardModel.GetRewardPropDic([row.dailyRewardid]).Values.First()}";
        UpdateState();
    }

    protected override void QelStep_AutoBind()
    {
        selections = Node("selections");
        txt_number = Bind<UiText>("txt_number");
        img_icon = Bind<UiImage>(IconNode);
        img_correct02 = Node("img_correct02");
        img_black = Node("img_black");
    }

    protected override void QelStep2_AllDone(IQelUIData? _data) => AddListener(Q_SevenDayReward, UpdateState);

    protected virtual bool IsClaimed(SevenDayModel calendar) => calendar.ClaimedInCycle >= day;

    private void UpdateState()
    {
        var calendar = Models.Get<SevenDayModel>();
        img_correct02.SetActive(IsClaimed(calendar));
        img_black.SetActive(IsClaimed(calendar));
        // With three days claimed, day 4 is lit when a claim is open and day 3 while blocked.
        // After the seventh claim the count is back at 0, so no day is lit until the block ends.
        selections.SetActive(calendar.ClaimedInCycle + (calendar.IsTodayReceive() ? 0 : 1) == day);
    }
}
