/*
 * Checks the shop in passes that do not depend on one another. Terms judges price, limit and
 * placement of each shop row, and Goods judges the rewards of all rows but boxes. Chests works out
 * the manager boxes for each PlayerLevel, because their contents depend on the level. Tokens
 * compares values across the whole table and the AttributionEventName fields, so it runs once
 * under a subject of its own.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Anvilmarch.Dev;

/// <summary>The rows that would take a player's ad or money and pay nothing, and tokens that would silence each other.</summary>
public sealed partial class ShopRule : IContentRule
{
    /// <summary>
    /// These rows must cost a video, and no other row may; Terms tests both directions with one
    /// comparison.
    /// </summary>
    private static readonly int[] AdRows = [ShopIds.Diamond1, ShopIds.NormalManagerBox];

    /// <summary>
    /// The types that a row may have when showInShopView is set.
    /// </summary>
    private static readonly ShopType[] Shelves =
        [ShopType.giftpack, ShopType.overall_buff, ShopType.boxes, ShopType.gems, ShopType.tcoin];

    /// <summary>Every other type's rewards are read as whole numbers at each start, to rebuild the buffs.</summary>
    private static readonly ShopType[] Consumables = [ShopType.gems, ShopType.tcoin, ShopType.boxes, ShopType.tbulb];

    public void Apply(ContentCheck check)
    {
        // Enum values of 0 or below stand for no row and are left out.
        check.About("Shop").Rows<Shop>(Enum.GetValues<ShopIDType>().Select(id => (int)id).Where(id => id > 0));
        check.Each(Shop.GetAll(), Terms);
        check.Each(Shop.GetAll().Where(row => row.type != ShopType.boxes), Goods);
        check.Each(PlayerLevel.GetAll(), Chests);
        check.Each(ManagerStar.GetAll(), (row, it) => it.Rows<ManagerGiftPack>(row.Star));
        Tokens(check.About(nameof(AttributionEventName)));
    }

    /// <summary>
    /// An empty giftLimit means no limit; otherwise it holds two numbers, so a single one fails.
    /// Rules of the form "not this type, or that condition" pass for rows they do not concern.
    /// </summary>
    private static void Terms(Shop row, Subject it) => it
        .Expect((row.costId == ShopItemType.video) == AdRows.Contains(row.id), "only the two ad rows have free counts")
        .Expect(row.giftLimit.Count is 0 or 2, "a limit is a count and a minute of the day")
        .Expect(row.giftLimit.Count > 0 || row.id != ShopIds.Diamond1, "the diamond ad needs a daily limit")
        .Expect(row.giftLimit.Count == 0 || row.costId != ShopItemType.pay, "the reset would erase a paid row's record")
        .Expect(!row.showInShopView || Shelves.Contains(row.type), "the shop has no shelf for this type")
        .Expect(row.type != ShopType.overall_buff || row.costId == ShopItemType.pay, "only a payment rebuilds the buffs")
        .Expect(row.type != ShopType.overall_buff || row.id != ShopIds.AnimalGift, "as a buff, it would cancel every buff")
        .Texts(row.type == ShopType.giftpack ? [row.desc] : []);

    private static void Goods(Shop row, Subject it)
    {
        // Reward ids without a row drop out here, as ReferenceRule reports them.
        var items = row.reward.Select(Reward.Get).OfType<Reward>().SelectMany(reward => reward.reward).ToList();
        // The item whose amount must not read "0" for this type; 0 means there is none to check.
        var shownItem = row.type switch
        {
            ShopType.gems or ShopType.gems_giftpack => ItemIds.Diamond,
            ShopType.tcoin => ItemIds.IncomeMinutes,
            _ => 0,
        };
        // "500" is whole, while "1.5", a value with a unit letter or one beyond the range of int
        // is not. An empty list counts as whole, so the reward count is tested separately.
        var areWhole = items.TrueForAll(item => int.TryParse(item.Value, CultureInfo.InvariantCulture, out _));
        it.Expect(row.reward.Count > 0, "it grants no reward")
            .Expect(areWhole || Consumables.Contains(row.type), "a pack holds whole numbers only: no money and no medals")
            .Expect(shownItem == 0 || row.AmountText(shownItem) != "0", $"its first reward must hold item {shownItem}");
    }

    private static void Chests(PlayerLevel level, Subject it)
    {
        foreach (var chest in Shop.GetAll().Where(row => row.IsManagerBox()))
        {
            // The same box is worked out again for each level, so a mistake is reported under the
            // level that brings it out.
            var contents = ManagerBoxContents.Of(chest.id, level);
            var extras = contents.Extras.Select(extra => extra.RewardId).ToList();
            it.Expect(contents.Fragments.All(entry => entry.Quality is >= 1 and <= 3), "a quality is 1, 2 or 3")
                .Rows<Reward>(extras)
                .Rows<Item>(extras.Select(id => ShopBoxDropView.RewardItemBase + id));
        }
    }

    private static void Tokens(Subject it)
    {
        // Reads the public fields without an instance and casts each to string, so that class may
        // expose only static string fields. Rows with an empty token are left out, or they would
        // count as duplicates.
        var tokens = typeof(AttributionEventName).GetFields().Select(field => (string)field.GetValue(null)!)
            .Concat(Shop.GetAll().Select(row => row.attributionToken).Where(token => token.Length > 0));
        // Each distinct token comes once with its number of uses, so a token shared by two events
        // gives one message, not two.
        foreach (var (token, uses) in tokens.CountBy(token => token))
        {
            it.Expect(TokenForm().IsMatch(token), $"\"{token}\" is not six lower-case letters or digits")
                .Expect(uses == 1, $"\"{token}\" stands for {uses} events");
        }
    }

    [GeneratedRegex("^[a-z0-9]{6}$")]
    private static partial Regex TokenForm();
}
