/*
 * Swaps a rewarded-ad button for a timer while a cool-down runs. SetSuccessCallback hands the
 * owner's callback to the inner Cmp_VideoBtn and arms the countdown. OnUpdate then refreshes the
 * time until it runs out, brings the ad button back and raises CooldownEnded.
 */
namespace Anvilmarch.Game;

/// <summary>Fronts a rewarded-ad button with a timer that stands in its place during a cool-down.</summary>
public sealed class Btn_AD_Video_Time : Component
{
    public UiText lbl_txt_time = null!;
    public UiButton btn_time = null!;
    public Cmp_VideoBtn cmp_VideoBtn = null!;

    private DateTime cdEndTime;
    private CountdownLabel? countdown;

    /// <summary>Raised in the frame in which the ad button comes back.</summary>
    public event Action? CooldownEnded;

    public void SetSuccessCallback(DateTime cooldownEnd, Action callback, string position)
    {
        cmp_VideoBtn.SetSuccessCallback(callback);
        Arm(cooldownEnd, position);
    }

    public void SetSuccessCallback(DateTime cooldownEnd, Action<bool> callback, string position)
    {
        cmp_VideoBtn.SetSuccessCallback(callback);
        Arm(cooldownEnd, position);
    }

    /// <summary>
    /// DateTime.MinValue has already passed, so no timer starts and the ad button shows at once.
    /// </summary>
    public void SetSuccessCallback(Action callback, string position) => SetSuccessCallback(DateTime.MinValue, callback, position);

    public void SetSuccessCallback(Action<bool> callback, string position) =>
        SetSuccessCallback(DateTime.MinValue, callback, position);

    /// <summary>
    /// Brings the ad button back early without raising CooldownEnded; without a running countdown
    /// it does nothing.
    /// </summary>
    public void StopCountdown()
    {
        if (countdown is not null)
        {
            countdown = null;
            ShowTimer(false);
        }
    }

    protected override void OnUpdate() => CountingTime();

    private void Arm(DateTime cooldownEnd, string position)
    {
        cdEndTime = cooldownEnd;
        cmp_VideoBtn.ad_position = position;
        countdown = cdEndTime > Clock.LocalNow ? new CountdownLabel(lbl_txt_time, dropZeroHours: true) : null;
        ShowTimer(countdown is not null);
        // Writes the time now, so the timer does not appear with old text before the next update.
        CountingTime();
    }

    private void CountingTime()
    {
        if (countdown is null || countdown.Show(cdEndTime))
            return;

        lbl_txt_time.Text = "FREE";
        // The countdown is cleared before the event is raised, so a handler can arm a new
        // cool-down without having it undone here.
        StopCountdown();
        CooldownEnded?.Invoke();
    }

    private void ShowTimer(bool isCooling)
    {
        cmp_VideoBtn.Object.SetActive(!isCooling);
        btn_time.Object.SetActive(isCooling);
    }
}
