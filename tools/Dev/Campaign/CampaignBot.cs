namespace Anvilmarch.Dev;

/// <summary>
/// Plays the campaign from a new save to the last boss as a player who buys nothing and watches no ad would: it reads the
/// screen's models to choose, and acts only by pointer.
/// </summary>
public sealed partial class CampaignBot(Playthrough game, string? keepSaves, CampaignStyle style)
{
    /// <summary>Game seconds between two looks at the screen when there is nothing to do.</summary>
    private const float IdleSeconds = 3;

    /// <summary>Game minutes without a new fight level after which the campaign has stalled.</summary>
    private const double StallMinutes = 60;

    /// <summary>A chapter's game restarts once, after this many of its bosses have fallen.</summary>
    private const int BossesBeforeRestart = 2;

    /// <summary>Game seconds between two lines of progress on the error stream.</summary>
    private const double ProgressSeconds = 5 * 60;

    private double lastActSeconds;
    private double lastProgressSeconds;
    private double lastNewLevelSeconds;
    private int bossLevel;
    private bool hasRestartedInChapter;

    public List<ChapterRecord> Chapters { get; } = [];

    public double SecondsPlayed => (double)game.StepsPlayed / World.StepsPerSecond;

    public double? FirstSoldierSeconds { get; private set; }

    /// <summary>The highest fight level whose boss has fallen.</summary>
    public int FurthestLevel { get; private set; }

    /// <summary>The last boss has fallen.</summary>
    public bool IsFinished { get; private set; }

    private ChapterRecord Current => Chapters[^1];

    private static int CurrentChapter => Models.Get<PlayerModel>().curChapter;

    private static double Money => Models.Get<BagModel>().GetMoneyCount().ToDouble();

    public void PlayCampaign()
    {
        Listen();
        BeginChapter();
        while (!IsFinished)
        {
            if (!Act())
                Idle();
            if (SecondsPlayed - lastProgressSeconds > ProgressSeconds)
                ShowProgress();
            if (CurrentChapter != Current.Number && Current.Number == style.LastChapter)
            {
                Current.EndSeconds = SecondsPlayed;
                IsFinished = true;
                return;
            }
            if (CurrentChapter != Current.Number)
                EndChapter();
            else if (!hasRestartedInChapter && Current.BossesBeaten >= BossesBeforeRestart)
                Restart();
            if ((SecondsPlayed - lastNewLevelSeconds) / 60 > StallMinutes)
                throw new PlayException($"Stalled: no new fight level in {StallMinutes} minutes.\n{game.Dump()}");
        }
        Current.EndSeconds = SecondsPlayed;
        PlayOnAfterTheEnd();
    }

    /// <summary>After the last boss the game still runs, saves and starts again.</summary>
    private void PlayOnAfterTheEnd()
    {
        const float Minute = 60;
        game.Wait(Minute);
        Settle();
        game.Restart();
        Listen();
        game.Wait(Minute);
        Settle();
        if (keepSaves is not null)
            game.CopySaveTo(Path.Combine(keepSaves, "end"));
    }

    /// <summary>Does the first thing there is to do, and tells whether there was any.</summary>
    private bool Act() =>
        FollowTutorial() || Settle() || ClaimTasks() || CollectChests() || OpenChests()
        || (IsUpgrading && !style.SkipManagers && LevelManagers()) || (IsUpgrading && !style.SkipSkills && BuySkill())
        || EnterDungeon() || (IsUpgrading && Upgrade());

    /// <summary>The bot still buys the upgrades, skills and manager levels that make the army stronger.</summary>
    private bool IsUpgrading => style.StopUpgradingAfterMinutes is not { } stop || SecondsPlayed / 60 < stop;

    private void Idle()
    {
        var earning = Income.PerMinute().ToDouble() * Models.Get<GlobalBuffModel>().GetAllEarnsingRate();
        var money = Money;
        Play(IdleSeconds);
        var earned = Money - money;
        // A chapter change or a restart in the spell would spoil the measure.
        if (earned < 0 || CurrentChapter != Current.Number)
            return;
        Current.ShownMoney += earning * IdleSeconds / 60;
        Current.EarnedMoney += earned;
    }

    private void ShowProgress()
    {
        lastProgressSeconds = SecondsPlayed;
        var battle = Models.Get<FightLevelModel>().FightLevelData;
        Console.Error.WriteLine(
            $"{SecondsPlayed / 60:0} min: chapter {CurrentChapter}, level {battle.FightLevel}-{battle.FightSubLevel}, "
            + $"money {Money:0}, shown income {Income.PerMinute()}/min, {Current.BossesBeaten} bosses beaten, {Current.BossesLost} lost");
    }

    private void Play(float seconds)
    {
        var steps = (int)(seconds * World.StepsPerSecond);
        for (var step = 0; step < steps; step++)
        {
            game.Step();
            if (FirstSoldierSeconds is null && Models.Get<FightModel>().FighterList.Count > 0)
                FirstSoldierSeconds = SecondsPlayed;
        }
    }

    /// <summary>Something was bought, claimed or opened: the wait for it is over.</summary>
    private void Done(string deed)
    {
        Current.Deeds[deed] = Current.Deeds.GetValueOrDefault(deed) + 1;
        Current.LongestWaitSeconds = Math.Max(Current.LongestWaitSeconds, SecondsPlayed - lastActSeconds);
        lastActSeconds = SecondsPlayed;
    }

    private void BeginChapter()
    {
        if (keepSaves is not null)
        {
            game.CopySaveTo(Path.Combine(keepSaves, $"chapter-{CurrentChapter}"));
            Listen();
        }
        Chapters.Add(new ChapterRecord(CurrentChapter, SecondsPlayed));
        lastActSeconds = lastNewLevelSeconds = SecondsPlayed;
        hasRestartedInChapter = false;
    }

    private void EndChapter()
    {
        Current.EndSeconds = SecondsPlayed;
        BeginChapter();
    }

    private void Restart()
    {
        game.Restart();
        Listen();
        hasRestartedInChapter = true;
        Current.Deeds["restarts"] = 1;
    }

    /// <summary>Hears the battle's announcements, as a player reads them in the rolling window.</summary>
    private void Listen() => QelEventSystem.Ins.AddListener<BattleRollingWindowType, string>(Q_RollingStr, Hear);

    private void Hear(BattleRollingWindowType kind, string text)
    {
        switch (kind)
        {
            case BattleRollingWindowType.BossComing:
                bossLevel = Models.Get<FightLevelModel>().FightLevelData.FightLevel;
                break;
            case BattleRollingWindowType.BossRunAway:
                Current.BossesLost++;
                break;
            case BattleRollingWindowType.BossDead:
                Current.BossesBeaten++;
                if (bossLevel > FurthestLevel)
                    (FurthestLevel, lastNewLevelSeconds) = (bossLevel, SecondsPlayed);
                IsFinished = bossLevel == Chapter.All[^1].LastLevel;
                break;
        }
    }
}
