/*
 * Produces the table rows for chests: one Chest per kind, followed by one reward row per chapter
 * with what that kind can drop there. DropId ties the two together, since the chest refers to its
 * reward rows by that number. Amounts grow with the kind's richness, and medals also with the
 * chapter.
 */
namespace Anvilmarch.Content;

/// <summary>The chest kinds and what each drops in each chapter.</summary>
public sealed class ChestTables : ITableSource
{
    private const int StartingWoodenChests = 2;

    /// <summary>The first manager comes from the tutorial, so the first chapter's common chests hold no fragments.</summary>
    private const int FirstKindWithEarlyFragments = 3;

    // What one draw of the plainest chest is worth.
    private const double IncomeMinutes = 0.1;
    private const double MedalMinutes = 0.25;
    private const int Gems = 5;

    public IEnumerable<ExcelScriptBase> Rows()
    {
        foreach (var kind in ChestKind.All)
        {
            yield return Row(kind);
            foreach (var chapter in Chapter.All)
                yield return RewardRows.OneOf(DropId(kind, chapter), Draws(kind, chapter));
        }
    }

    /// <summary>
    /// Kind 3 in chapter 2 gives 302. Ids stay distinct as long as chapter numbers are below 100.
    /// </summary>
    private static int DropId(ChestKind kind, Chapter chapter) => kind.Id * 100 + chapter.Number;

    /// <summary>
    /// The last chapter's drop is filed under AnyChapter instead of its number. A second chapter
    /// marked as last would repeat that key and make ToDictionary throw.
    /// </summary>
    private static Chest Row(ChestKind kind) => new()
    {
        id = kind.Id,
        ItemID = kind.ItemId,
        DropID = Chapter.All.ToDictionary(
            chapter => chapter.IsLast ? ChestModel.AnyChapter : chapter.Number,
            chapter => DropId(kind, chapter)),
        DropNums = kind.Draws,
        SceneModelName = $"Chest/Chest{kind.Id}",
        BigIconName = kind.BigIcon,
        SmallIconName = kind.SmallIcon,
        ChestName = kind.NameKey,
        ChestText = $"CHEST_TEXT_{kind.Id}",
        ChestPoints = kind.Points,
        defaultNum = kind.Id == 1 ? StartingWoodenChests : 0,
    };

    /// <summary>
    /// Yields item, amount and relative weight. Medals are priced at the chapter's middle fight
    /// level and rounded up, so there is at least one.
    /// </summary>
    private static IEnumerable<(int Item, double Amount, int Weight)> Draws(ChestKind kind, Chapter chapter)
    {
        var medalsPerMinute = ManagerCurves.MedalsPerMinute((chapter.FirstLevel + chapter.LastLevel) / 2);
        yield return (ItemIds.IncomeMinutes, Math.Round(IncomeMinutes * kind.Richness, 2), 300);
        yield return (ItemIds.Medal, Math.Ceiling(MedalMinutes * kind.Richness * medalsPerMinute), 260);
        yield return (ItemIds.Gem, Gems * kind.Richness, 240);
        yield return (ItemIds.Diamond, kind.Richness, 80);
        if (chapter.Number == 1 && kind.Id < FirstKindWithEarlyFragments)
            yield break;

        // The better the chest, the better the managers it can hold.
        foreach (var (quality, weight) in new[] { (1, 120), (2, 30 * (kind.Id - 1)), (3, 30 * (kind.Id - 2)) })
        {
            // Kind 1 gets weights 120, 0 and -30, and the filter drops the last two. A quality's
            // weight is shared among its fragments, so 120 over two is 60 each; with none, the
            // loop is empty and nothing is divided by zero.
            var fragments = ManagerTables.Fragments(quality, chapter).ToList();
            foreach (var fragment in fragments.Where(_ => weight > 0))
                yield return (fragment, (kind.Richness + 1) / 2, weight / fragments.Count);
        }
    }
}
