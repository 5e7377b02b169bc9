namespace Anvilmarch.Game;

/// <summary>Five slots that show any star: after every fifth they start again in the next tier's colour.</summary>
public static class StarRow
{
    public const int Slots = 5;

    /// <summary>The atlas folder of the managers' sprites.</summary>
    public const string Folder = "05manager/";

    public static int TierOf(int star) => (star - 1) / Slots;

    /// <summary>The slot that this star fills.</summary>
    public static int SlotOf(int star) => (star - 1) % Slots;

    /// <summary>Stars beyond the last tier keep its colour.</summary>
    public static string SpriteOf(int star) =>
        Folder + ManagerModel.StarNameStrList[Math.Min(TierOf(star), ManagerModel.StarNameStrList.Count - 1)];

    public static void Show(List<UiImage> slots, int star) => Fill(slots, star, SlotOf(star) + 1);

    /// <summary>The row of a star that is about to land, with its own slot still empty.</summary>
    public static void ShowAwaiting(List<UiImage> slots, int star) => Fill(slots, star, SlotOf(star));

    public static void HideUnreachable(List<UiImage> slots, int maxStar)
    {
        for (var i = 0; i < slots.Count; i++)
            slots[i].Object.SetActive(i < maxStar);
    }

    public static void SetNativeSize(List<UiImage> slots) => slots.ForEach(slot => slot.SetNativeSize());

    private static void Fill(List<UiImage> slots, int star, int filled)
    {
        for (var i = 0; i < slots.Count; i++)
            slots[i].SetSprite(i < filled ? SpriteOf(star) : Folder + ManagerModel.StarDefaultName);
    }
}
