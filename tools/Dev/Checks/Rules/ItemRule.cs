/*
 * Checks the tables of items, rewards, attributes and player levels one row at a time. Most tests
 * guard a calculation or display elsewhere that assumes a certain value, and the messages say what
 * would go wrong. Level goes further than the others and follows a level's box and reward ids into
 * the Reward and Prop tables.
 */
namespace Anvilmarch.Dev;

/// <summary>What the bag, the rewards, the attributes and the player's levels take for granted.</summary>
public sealed class ItemRule : IContentRule
{
    private const int BoxQualities = 3;

    private static readonly int[] BigItems = [ItemIds.Money, ItemIds.Medal];

    public void Apply(ContentCheck check)
    {
        // The flag must match the BigItems list in both directions, so a new big item has to be
        // added there too.
        check.Each(Prop.GetAll(), (row, it) => it
            .Expect(row.isQelNumber == BigItems.Contains(row.id), "money and medals are big numbers, and nothing else is")
            .Expect(!IsOwnedOnce(row) || row.exchange > 0, "a second one would be exchanged for nothing"));
        check.Each(Reward.GetAll(), (row, it) =>
            it.Expect(row.type != RewardType.random || Weights.Total(row.weight) > 0, "no item has a weight above 0"));
        // A rate must weigh 1, a percentage that is no rate must weigh 0, and a plain value may
        // have any weight.
        check.Each(AttributeTypeConfig.GetAll(), (row, it) => it
            .Expect(Enum.IsDefined(typeof(IM_AttributeType), row.id), "there is no such attribute")
            .Expect(!row.IsRate || row.CombatPower == 1, "a rate's weight multiplies the whole power, so it must be 1")
            .Expect(!row.isPercent || row.IsRate || row.CombatPower == 0, "a percentage's weight must be 0"));
        check.Each(PlayerLevel.GetAll(), Level);
    }

    private static bool IsOwnedOnce(Prop item) =>
        item.type is PropItemType.noads or PropItemType.income_buff or PropItemType.offline_buff or PropItemType.showicon;

    private static void Level(PlayerLevel row, Subject it)
    {
        // Asks for the row of the level before, so a gap is found from the level above it. Level 1
        // has none before it and asks for itself.
        it.Rows<PlayerLevel>(Math.Max(row.playerLevel - 1, 1))
            .Expect(row.exp_request > 0, "it asks for no experience")
            .Expect(row.shopBox.Count == BoxQualities, "it needs one fragment box for each quality");
        foreach (var box in row.shopBox.Select(Reward.Get).OfType<Reward>())
        {
            var holdsFragments = box.weight.Keys.All(item => Prop.Get(item)?.type == PropItemType.fragment);
            it.Expect(box.type == RewardType.random && holdsFragments, $"box {box.id} must draw one of several fragments");
        }

        // Gathers the item ids of all the level's rewards; a reward id without a row adds nothing.
        var items = row.reward.SelectMany(id => Reward.Get(id)?.reward ?? []).Select(entry => entry.Key);
        it.Expect(!items.Contains(ItemIds.IncomeMinutes), "the level panel would show minutes of income unconverted");
    }
}
