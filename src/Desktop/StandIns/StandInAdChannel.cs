/*
 * Tracks which ad units are loaded and shows a placeholder for one of them. Answers go through
 * PlatformReplies and arrive on a later frame, except Clicked, which follows the tap directly.
 * When the placeholder ends, a posted End raises Hidden, and a subclass can override End to pay a
 * reward first.
 */
namespace Anvilmarch.Desktop;

/// <summary>One kind of placeholder ad, which loads and shows as a real one does, and fails when it is told to.</summary>
public class StandInAdChannel(string placement, AdPlaceholder.Kind kind) : IAdChannel
{
    private const string Network = "placeholder";

    private readonly HashSet<string> loadedUnits = [];

    public event Action<AdInfo>? Loaded;

    public event Action<AdInfo>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<AdInfo>? DisplayFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? Hidden;

    public bool FailsToLoad { get; set; }

    public bool FailsToDisplay { get; set; }

    /// <summary>How many ads have come on screen.</summary>
    public int TimesDisplayed { get; private set; }

    public void Load(string unitId) => PlatformReplies.Post(() =>
    {
        // Read when the reply runs, so a change made after Load was called still counts.
        if (FailsToLoad)
        {
            LoadFailed?.Invoke(InfoOf(unitId));
            return;
        }
        loadedUnits.Add(unitId);
        Loaded?.Invoke(InfoOf(unitId));
    });

    /// <summary>
    /// IsShowing is static, so a placeholder from another channel also makes this one unready.
    /// </summary>
    public bool IsReady(string unitId) => loadedUnits.Contains(unitId) && !AdPlaceholder.IsShowing;

    public void Show(string unitId)
    {
        var ad = InfoOf(unitId);
        // Worked out before the unit is removed, since IsReady would be false afterwards.
        var canDisplay = IsReady(unitId) && !FailsToDisplay;
        // A failed attempt uses up the loaded ad too.
        loadedUnits.Remove(unitId);
        if (!canDisplay)
        {
            PlatformReplies.Post(() => DisplayFailed?.Invoke(ad));
            return;
        }

        TimesDisplayed++;
        var placeholder = AdPlaceholder.Show(kind);
        placeholder.Tapped += () => Clicked?.Invoke(ad);
        placeholder.Ended += wasWatched => PlatformReplies.Post(() => End(ad, wasWatched));
        PlatformReplies.Post(() => Displayed?.Invoke(ad));
    }

    /// <summary>
    /// An override must call this, or Hidden is not raised.
    /// </summary>
    protected virtual void End(AdInfo ad, bool wasWatched) => Hidden?.Invoke(ad);

    private AdInfo InfoOf(string unitId) => new(unitId, Network, $"{Network}-{placement}", placement, Revenue: 0);
}
