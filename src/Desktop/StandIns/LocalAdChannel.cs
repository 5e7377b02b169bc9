/*
 * Plays one ad at a time, from Load through Show to Finish or Close, with isLoaded and onScreen as
 * its state. The results of loading and displaying are raised through LaterAnswers on a later
 * step, whereas Click and Close raise their events within the call. Show posts Finish with the
 * ad's length as its delay, and Finish pays any reward before it closes the ad.
 */
namespace Anvilmarch.Desktop;

/// <summary>One kind of placeholder ad. It is loaded a frame after it is asked for and runs for a few seconds.</summary>
public sealed class LocalAdChannel(string placement, float seconds, bool paysReward) : IRewardedAdChannel
{
    private bool isLoaded;
    private AdInfo? onScreen;

    public event Action<AdInfo>? Loaded;

    public event Action<AdInfo>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<AdInfo>? DisplayFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? Hidden;

    public event Action<AdInfo>? RevenuePaid;

    public event Action<AdInfo>? RewardReceived;

    public bool FailsToLoad { get; set; }

    public bool FailsToDisplay { get; set; }

    public bool IsShowing => onScreen is not null;

    public void Load(string unitId) => LaterAnswers.Post(() =>
    {
        isLoaded = !FailsToLoad;
        (isLoaded ? Loaded : LoadFailed)?.Invoke(Describe(unitId));
    });

    /// <summary>
    /// The unit is not looked at: loading one unit makes another ready too.
    /// </summary>
    public bool IsReady(string unitId) => isLoaded && !IsShowing;

    public void Show(string unitId)
    {
        var ad = Describe(unitId);
        var canDisplay = IsReady(unitId) && !FailsToDisplay;
        // Cleared even if the ad cannot be displayed, so another Load must succeed before the next
        // Show can.
        isLoaded = false;
        if (!canDisplay)
        {
            LaterAnswers.Post(() => DisplayFailed?.Invoke(ad));
            return;
        }

        onScreen = ad;
        LaterAnswers.Post(() => Displayed?.Invoke(ad));
        LaterAnswers.Post(() => Finish(ad), seconds);
    }

    /// <summary>The player tapped the ad itself.</summary>
    public void Click()
    {
        if (onScreen is { } ad)
            Clicked?.Invoke(ad);
    }

    /// <summary>Takes the ad off the screen. Before its end, that forfeits the reward.</summary>
    public void Close()
    {
        if (onScreen is not { } ad)
            return;
        // Cleared before the event, so that a Hidden handler already finds IsShowing false.
        onScreen = null;
        Hidden?.Invoke(ad);
    }

    private void Finish(AdInfo ad)
    {
        // A posted Finish is not cancelled when the ad is closed early. Comparing references stops
        // it from ending or rewarding a newer ad with equal contents.
        if (!ReferenceEquals(onScreen, ad))
            return;
        if (paysReward)
        {
            RevenuePaid?.Invoke(ad);
            RewardReceived?.Invoke(ad);
        }

        Close();
    }

    private AdInfo Describe(string unitId) => new(unitId, "local", placement, placement, Revenue: 0);
}
