/*
 * Turns game events into progress for tasks, achievements and bounties. ListenToFeeds connects
 * each event to a handler, which takes one of two ways for tasks: CountForTasks adds a gain to the
 * tasks on show, while Recompute has UpdateTaskProgress work out the progress of every open task
 * of a type. Achievements are counted up or set to a total, and bounties are counted. Changes to
 * tasks are announced by a delayed Q_TaskListChange.
 */
namespace Anvilmarch.Game;

/// <summary>Which game event moves which task, achievement and bounty.</summary>
public sealed partial class QelTaskModel
{
    private static readonly QelNumber One = new(1, 0);

    private void ListenToFeeds()
    {
        Bus.AddListener<QelNumber>(Q_AddMoney, UpdateMoney);
        Bus.AddListener<QelNumber>(Q_GemNumsChange, UpdateGem);
        Bus.AddListener<QelNumber>(Q_MedalNumsChange, UpdateMedal);
        Bus.AddListener<QelNumber>(Q_DiamondNumsChange, UpdateDiamond);
        Bus.AddListener(Q_AchievementADCoupon, UpdateADCoupon);
        Bus.AddListener(Q_PlayerLevelUp, UpdatePlayerLevel);
        Bus.AddListener(Q_FightLevelUp, UpdatePassLevel);
        Bus.AddListener(Q_ManagerLevUp, UpdateManagerLevUp);
        Bus.AddListener<int>(Q_ChestBoxOpenCount, UpdateChestOpen);
        Bus.AddListener<long>(Q_FightEnemyDead, UpdateEnemyDead);
        Bus.AddListener<int>(Q_MapSkillActive, UpdateMapSkill);
        Bus.AddListener<int, int, int>(Q_FacilityLevelUp, UpdateBuildingLevUp);
        Bus.AddListener(Q_DungeonFightComplete, UpdateDungeonLevel);
        Bus.AddListener(Q_CreateSildier, UpdateCreateSildier);
        Bus.AddListener(Q_CreateWeapon, UpdateCreateWeapon);
        Bus.AddListener(Q_OpenNextScene, UpdateChapter);

        // The managers have to hear of a fragment first, so their model must register before this listener does.
        Models.Get<ManagerModel>();
        Bus.AddListener<int, QelNumber>(Q_ItemNumsChange, UpdateFragments);
    }

    private void UpdateMoney(QelNumber delta)
    {
        // CountForTasks drops losses by itself; the test here keeps them from the achievement as
        // well.
        if (delta.Value > 0)
        {
            CountForTasks(TaskType.CollectTask, delta);
            CountForAchievement(AchievementsType.coin, delta);
        }
    }

    private void UpdateGem(QelNumber delta) => CountForTasks(TaskType.CollectGems, delta);

    private void UpdateMedal(QelNumber delta) => CountForTasks(TaskType.CollectMedals, delta);

    private void UpdateDiamond(QelNumber delta)
    {
        // Only spending counts, so a change of -50 adds 50 to the bounty and a gain adds nothing.
        if (delta.Value < 0)
        {
            // Rounded first: 1001 comes out of a big number as 1000.9999999999999.
            CountForBounty(OfferRewardType.Gems, (int)Math.Round(-delta.ToDouble(), 6));
        }
    }

    private void UpdateADCoupon() => CountForAchievement(AchievementsType.ads, One);

    private void UpdatePlayerLevel()
    {
        Recompute(TaskType.PlayerLevel);
        // The level is a total, not a gain, so it is set rather than added.
        SetAchievementTotal(AchievementsType.playerlevel, QTools.CreateQelNumber(Models.Get<PlayerModel>().level));
    }

    private void UpdatePassLevel()
    {
        // Tasks are recomputed from the current state, whereas the achievement goes up by one per
        // event.
        Recompute(TaskType.PassLevel);
        CountForAchievement(AchievementsType.passlevel, One);
    }

    private void UpdateManagerLevUp()
    {
        Recompute(TaskType.Manager_Upgrade);
        CountForBounty(OfferRewardType.Manager, 1);
    }

    private void UpdateChestOpen(int count)
    {
        CountForTasks(TaskType.OpenChest, QTools.CreateQelNumber(count));
        CountForBounty(OfferRewardType.Chests, count);
    }

    private void UpdateEnemyDead(long monsterKey)
    {
        CountForTasks(TaskType.KillMonster, One);
        CountForBounty(OfferRewardType.Killing, 1);
    }

    private void UpdateMapSkill(int skillId) => Recompute(TaskType.Activate_Mapskill);

    private void UpdateDungeonLevel() => Recompute(TaskType.DungeonLevel);

    private void UpdateCreateSildier() => CountForBounty(OfferRewardType.Soldier, 1);

    private void UpdateCreateWeapon() => CountForBounty(OfferRewardType.Weapon, 1);

    private void UpdateBuildingLevUp(int roomId, int facilityId, int level)
    {
        for (var i = 0; i < Tasks.Count; i++)
        {
            var task = Tasks[i];
            // The type is tested first because FacilityID parses the first data entry as an int,
            // and for other types that entry can be an amount such as "5:1".
            if (task.Type != TaskType.Designated_Facility_Upgrade || task.FacilityID != facilityId)
                continue;

            UpdateTaskProgress(task);
            Bus.DelayTriggerEvent(Q_TaskListChange);
            // Tasks on show are also announced at once, with the task itself as payload; those
            // further down the list get only the delayed event.
            if (i < ShowTaskNums)
                Bus.TriggerEvent(Q_TaskListChange, new List<QelTaskData> { task });
        }
    }

    /// <summary>A new chapter raises every facility and resets the dungeon, without the events of either.</summary>
    private void UpdateChapter()
    {
        // Every task is worked out again whatever its type, since those changes reach no other
        // handler.
        Tasks.ForEach(UpdateTaskProgress);
        Bus.DelayTriggerEvent(Q_TaskListChange);
    }

    /// <summary>A first fragment recruits its manager, which raises the sum of levels unannounced.</summary>
    private void UpdateFragments(int itemId, QelNumber delta)
    {
        // An item without a Prop row is ignored. The size and sign of the change do not matter, as
        // the progress is worked out afresh.
        if (Prop.Get(itemId)?.type == PropItemType.fragment)
            Recompute(TaskType.Manager_Upgrade);
    }

    /// <summary>
    /// Gains reach only the first ShowTaskNums tasks. If that were 3, a matching fourth task would
    /// get nothing from this event, even after it moves up. Zero and negative changes are dropped,
    /// so progress counted here never falls.
    /// </summary>
    private void CountForTasks(TaskType type, QelNumber gain)
    {
        if (gain.Value <= 0)
            return;

        // The smaller bound keeps the loop inside a list that is shorter than the display.
        for (var i = 0; i < Math.Min(ShowTaskNums, Tasks.Count); i++)
        {
            if (Tasks[i].Type == type)
            {
                Tasks[i].Progress += gain;
                QSaveManager.Ins.Save(taskSaveData);
                Bus.DelayTriggerEvent(Q_TaskListChange);
            }
        }
    }

    /// <summary>
    /// Covers all open tasks, shown or not, because the progress comes from current state and does
    /// not depend on when the task appeared.
    /// </summary>
    private void Recompute(TaskType type)
    {
        foreach (var task in Tasks)
        {
            if (task.Type == type)
            {
                UpdateTaskProgress(task);
                Bus.DelayTriggerEvent(Q_TaskListChange);
            }
        }
    }
}
