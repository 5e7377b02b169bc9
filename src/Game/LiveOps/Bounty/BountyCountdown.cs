namespace Anvilmarch.Game;

/// <summary>Counts a label down to the end of the bounty's work time or cool-down. It ends with its owner.</summary>
internal sealed class BountyCountdown(Component owner, UiText label)
{
    private Routine? running;

    public void Start(OfferRewardTaskSaveData bounty)
    {
        Stop();
        running = owner.StartRoutine(UpdateTimeText(bounty));
    }

    public void Stop() => running?.Stop();

    private IEnumerable<Wait> UpdateTimeText(OfferRewardTaskSaveData bounty)
    {
        while (true)
        {
            var remaining = Math.Max(bounty.TaskTime - QelTimeTools.CurTimestamp, 0);
            label.Text = QelTimeTools.TimeFormat_000000(remaining);
            if (remaining == 0)
                yield break;

            yield return Wait.Seconds(1);
        }
    }
}
