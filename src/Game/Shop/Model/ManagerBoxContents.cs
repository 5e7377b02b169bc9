using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>What one of the shop's manager boxes holds at a player level, read from a text such as <c>1:2|3:1,50:1</c>.</summary>
public sealed record ManagerBoxContents(
    IReadOnlyList<(int Quality, int Count)> Fragments,
    IReadOnlyList<(int RewardId, int Count)> Extras)
{
    public static ManagerBoxContents Of(int shopId, PlayerLevel level) => Parse(shopId switch
    {
        ShopIds.AdvanceManagerBox => level.legendarybox_content,
        ShopIds.MiddleManagerBox => level.epicbox_content,
        _ => level.normalbox_content,
    });

    public static ManagerBoxContents Parse(string text)
    {
        var groups = text.Split(',');
        return new([.. groups[0].Split('|').Select(Pair)], [.. groups.Skip(1).Select(Pair)]);
    }

    private static (int, int) Pair(string text)
    {
        var parts = text.Split(':');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
