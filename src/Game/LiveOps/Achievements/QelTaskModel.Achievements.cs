/*
 * Loads the chains, adds to their totals, and pays out and advances their steps. Assigning
 * totalCount is what marks a step finished, so every change of total goes through that setter. A
 * claim records the step in lastId and then looks for the next level; where there is none, proceed
 * and lastId stay equal and the chain counts as completed.
 */
namespace Anvilmarch.Game;

/// <summary>The achievement chains.</summary>
public sealed partial class QelTaskModel
{
    public AchievementSaveData achievementData { get; private set; } = null!;

    public Dictionary<AchievementsType, AchievementData> achievementList => achievementData.achievementList;

    public Achievements? GetAchievements(int type, int level) =>
        Achievements.GetAll().Find(row => (int)row.AchievementsType == type && row.Level == level);

    /// <summary>Moves a chain to its next step, if the table has one. The total carries over.</summary>
    public void SetNextAchievement(int type)
    {
        if (!achievementList.TryGetValue((AchievementsType)type, out var chain))
            return;

        if (GetAchievements(type, Achievements.Require(chain.proceed).Level + 1) is { } next)
        {
            // The order matters: the flag is cleared and the new step set before the total is
            // assigned to itself, which reruns the setter's test. With a total of 120 and a next
            // need of 100, the new step is finished at once.
            chain.finished = false;
            chain.proceed = next.id;
            chain.totalCount = chain.totalCount;
            Bus.TriggerEvent(Q_AchievementFinish);
        }

        // Saves even when there is no next step, so that the claim in lastId is kept.
        QSaveManager.Ins.Save(achievementData);
    }

    /// <summary>Claims the finished step of a chain; false when it has none to claim.</summary>
    public bool GetAchievementsAward(int type, Vector3 effectStartPos)
    {
        if (!achievementList.TryGetValue((AchievementsType)type, out var chain) || !chain.CanClaim)
            return false;

        var step = Achievements.Require(chain.proceed);
        // Must come before SetNextAchievement, which saves, and makes IsCompleted true if the
        // chain cannot move on.
        chain.lastId = step.id;
        Models.Get<BagModel>().AddItemByRewardId([step.RewardId], false);
        SetNextAchievement(type);
        // SetNextAchievement raises the event only when it moves the chain, so the last step's
        // claim has to raise it here.
        if (chain.IsCompleted)
            Bus.TriggerEvent(Q_AchievementFinish);

        if (RewardDisplay.FlightOf(BagModel.GetRewardPropDic([step.RewardId])) is { } flight)
            PlayEffect(flight, effectStartPos);

        QelSoundManager.Ins.PlaySound("cash_register");
        return true;
    }

    public bool GetAchievementRed()
    {
        foreach (var chain in achievementList.Values)
        {
            if (chain.CanClaim)
                return true;
        }

        return false;
    }

    public void PlayEffect(EffectItemEnum type, Vector3 pos) => XXItemGetEffectData.FlyToBar(type, pos);

    private void LoadAchievementData()
    {
        achievementData = QSaveManager.Ins.Load<AchievementSaveData>();
        foreach (var type in Enum.GetValues<AchievementsType>())
        {
            if (!achievementList.TryGetValue(type, out var chain))
            {
                BeginChain(type);
            }
            else if (chain.IsCompleted)
            {
                // A chain saved as completed moves on if the table now has a further level for it.
                SetNextAchievement((int)type);
            }
        }

        QSaveManager.Ins.Save(achievementData);
    }

    private void BeginChain(AchievementsType type)
    {
        // proceed has to be set first: the totalCount setter looks up its row, and initialisers
        // run in written order.
        if (GetAchievements((int)type, 1) is { } first)
            achievementList[type] = new AchievementData { proceed = first.id, totalCount = new QelNumber() };
    }

    private void CountForAchievement(AchievementsType type, QelNumber gain)
    {
        if (achievementList.TryGetValue(type, out var chain))
            SetAchievementTotal(type, chain.totalCount + gain);
    }

    private void SetAchievementTotal(AchievementsType type, QelNumber total)
    {
        if (achievementList.TryGetValue(type, out var chain))
        {
            // The setter never clears finished, so a lower total does not take back a step already
            // reached.
            chain.totalCount = total;
            QSaveManager.Ins.Save(achievementData);
        }
    }
}
