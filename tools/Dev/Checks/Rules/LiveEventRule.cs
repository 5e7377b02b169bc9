/*
 * Checks the tables behind the live events. Fixed sets of ids are tested first, with their sizes
 * taken from the models or from the tables' own row counts. After that each row is tested for a
 * demand that can be met and a prize that can be paid. HasStep, RewardHolds and Advances answer
 * the questions that need a look at other rows.
 */
namespace Anvilmarch.Dev;

/// <summary>The achievements, bounties, pass, piggy bank and sign-in have the rows that their rules count on.</summary>
public sealed class LiveEventRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        // The first bounty is listed apart from the drawn ones, which take the ids from 1 to
        // DrawnBounties.
        check.About("Live events")
            .Rows<Offerreward>([.. Enumerable.Range(1, QelTaskModel.DrawnBounties), QelTaskModel.FirstBountyId])
            .Rows<SignIn>(Enumerable.Range(1, SevenDayModel.CycleDays))
            .Rows<Passport>(Enumerable.Range(1, Passport.Count))
            .Rows<PiggyBank>(Enumerable.Range(1, PiggyBank.Count));
        // Looking one step back is enough to prove the whole chain: level 3 needs level 2, and
        // that row in turn needs level 1.
        check.Each(Achievements.GetAll(), (row, it) => it
            .Expect(row.AchievementsType is AchievementsType.coin or AchievementsType.passlevel or AchievementsType.playerlevel,
                "nothing advances a chain of this kind")
            .Expect(row.Level == 1 || HasStep(row.AchievementsType, row.Level - 1), "the step before it is missing"));
        check.Each(Offerreward.GetAll(), (row, it) => it
            .Expect(row.offerRewarddemand > 0, "it demands nothing")
            .Expect(!RewardHolds(row.offerReward, ItemIds.IncomeMinutes), "a bounty does not turn minutes of income into money"));
        check.Each(Passport.GetAll(), (row, it) =>
            it.Expect(row is { Exp: > 0, Rewards.Count: 3 }, "it needs experience and three rewards"));
        check.Each(PassportTask.GetAll(), (row, it) => it.Expect(Advances(row), "nothing advances this task"));
        // The first reward id of the shop row must lie in the PiggyBank1 to PiggyBank4 range. A
        // shop id without a row fails as well.
        check.Each(PiggyBank.GetAll(), (row, it) => it
            .Expect(row.min_request > 0 && row.min_request <= row.max_request, "its minimum must lie between 1 and its maximum")
            .Expect(Shop.Get(row.shopid)?.reward is [>= (int)RewardID.PiggyBank1 and <= (int)RewardID.PiggyBank4, ..],
                "its shop row would pay a full bank at any fill"));
    }

    private static bool HasStep(AchievementsType type, int level) =>
        Achievements.GetAll().Exists(step => step.AchievementsType == type && step.Level == level);

    /// <summary>
    /// A reward id without a row counts as not holding the item.
    /// </summary>
    private static bool RewardHolds(int rewardId, int itemId) => Reward.Get(rewardId)?.reward.ContainsKey(itemId) ?? false;

    /// <summary>Only the first task of a kind is fed.</summary>
    private static bool Advances(PassportTask task) =>
        task is { NeedNum: > 0, Type: not (PassportTaskType.none or PassportTaskType.resources) }
        && PassportTask.GetAll().Find(first => first.Type == task.Type) == task;
}
