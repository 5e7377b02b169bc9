/*
 * Stages the pictures of fighting: the map battle, the skill tree, the dungeon and the monsters.
 * Entries pairs each file name with a method that drives a fresh game to the moment wanted; the
 * gallery then waits SettleSeconds and takes the shot. Moments of a fight set that wait to 0, so
 * that the waits in their own methods fix the instant. Several methods write to models or the save
 * instead of playing up to a state, and they do so before they open the panel that shows it.
 */
namespace Anvilmarch.Dev;

/// <summary>The battle's panels, every chapter's monsters, and the moments of a boss fight.</summary>
public sealed class BattleGallery : IGallerySection
{
    private const float SecondsToGatherAnArmy = 45;

    /// <summary>How far the skill tree is scrolled up from its root, so that locked skills show too.</summary>
    private const float TreeRowsScrolled = 1.6f;

    /// <summary>The root, its first branches, the second trunk and one skill beyond it.</summary>
    private static readonly int[] SkillsBought = [1, 2, 3, 4, 5, 6];

    /// <summary>
    /// The last entries are made from Chapter.All, so a chapter added there gets its picture with
    /// no change here.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries() =>
    [
        GalleryEntry.Reached<MapBossDetailView>(OpenBossListAfterTwoWins),
        GalleryEntry.Panel<NextChallengeView>(),
        new(nameof(MapSkillView), OpenSkillTreeHalfWayUp) { SettleSeconds = 3 },
        Moment("BossRising", game => game.Wait(1.6f)),
        Moment("BossFight", game => game.Wait(12)),
        Moment("BossEscape", LetBossEscape),
        Moment("BossLoot", FellBoss),
        GalleryEntry.Panel<DungeonView>(),
        new("DungeonView-boss", OpenDungeonAtItsFirstBoss),
        GalleryEntry.Panel<DungeonHelpView>(),
        new("DungeonCountdown", game => EnterDungeon(game, secondsInFight: -1.5f)) { SettleSeconds = 0 },
        new(nameof(DungeonBattleView), game => EnterDungeon(game, secondsInFight: 4)) { SettleSeconds = 0 },
        GalleryEntry.Reached<DungeonSuccessView>(game => EndDungeonFight(game, Models.Get<DungeonModel>().EnemyList)),
        GalleryEntry.Reached<DungeonLoseView>(game => EndDungeonFight(game, Models.Get<DungeonModel>().FighterList)),
        GalleryEntry.Panel<DungeonDefeatView>(),
        .. Chapter.All.Select(chapter => new GalleryEntry($"Chapter{chapter.Number}Monsters", game => LineUp(game, chapter))
        {
            Chapter = chapter.Number,
            SettleSeconds = 0.2f,
        }),
    ];

    /// <summary>
    /// Gives the boss scenes one lead-in: 45 seconds of play, the battle brought on view, the skip
    /// to the boss. After that, play does its own timing, so BossRising is shot 1.6 seconds after
    /// the skip.
    /// </summary>
    private static GalleryEntry Moment(string name, Action<Playthrough> play) => new(name, game =>
    {
        game.Wait(SecondsToGatherAnArmy);
        game.WatchBattle();
        game.SkipToBoss();
        play(game);
    })
    { SettleSeconds = 0 };

    /// <summary>Two floors won: the strip shows them ticked, and the header shows the boss that waits on the third.</summary>
    private static void OpenDungeonAtItsFirstBoss(Playthrough game)
    {
        // Index 2 is the third floor in the list of chapter 2, which is also the chapter an
        // entry's game starts in by default.
        var third = Models.Get<DungeonModel>().GetConfigListByChapter(2)[2];
        // The floor goes into the save first and the game restarts from it; the panel is pushed
        // only after that, since a restart would come between it and the picture.
        QSaveManager.Ins.Save(new Save_DungeonData { Lev = third.id });
        game.Restart();
        QelUIManager.Ins.PushQelPanel<DungeonView>();
        game.Until(nameof(DungeonView));
    }

    /// <param name="secondsInFight">How long after the charge to take the picture; below 0, before it.</param>
    private static void EnterDungeon(Playthrough game, float secondsInFight)
    {
        Models.Get<DungeonModel>().StartFight();
        game.Until(() => Scenes.Find<DungeonBattleView>() is { HasStarted: true });
        // With secondsInFight at -1.5 this ends once 1.5 seconds or less of the countdown remain,
        // and the wait below is 0. With 4 it lets the countdown reach 0, and the wait adds four
        // seconds of fighting.
        game.Until(() => Models.Get<DungeonModel>().WaitFightTime <= Math.Max(0, -secondsInFight));
        game.Wait(Math.Max(0, secondsInFight));
    }

    /// <summary>Fells one side as soon as the fight has begun.</summary>
    private static void EndDungeonFight(Playthrough game, List<FighterBase> side)
    {
        // The caller picks the side's list before this starts the fight, so StartFight has to fill
        // that same list and not replace it. The loop then walks a copy, which lets the list lose
        // fighters as they fall.
        EnterDungeon(game, secondsInFight: 1);
        foreach (var fighter in side.ToArray())
            fighter.OnInjured(fighter.HP, Fight_Damage.None, maker: null, needDamageWord: false);
    }

    /// <summary>
    /// Raises the level directly, with no fight played, and does so before the push so that the
    /// panel opens on the new level.
    /// </summary>
    private static void OpenBossListAfterTwoWins(Playthrough game)
    {
        Models.Get<FightLevelModel>().FightLevelData.FightLevel += 2;
        QelUIManager.Ins.PushQelPanel<MapBossDetailView>();
    }

    private static void OpenSkillTreeHalfWayUp(Playthrough game)
    {
        var skills = Models.Get<MapSkillModel>();
        var bag = Models.Get<BagModel>();
        foreach (var id in SkillsBought)
        {
            // Grants the skill's own cost just before it is activated, so the purchases do not
            // depend on how many points the game began with.
            bag.AddItemById(ItemIds.TechPoint, MapSkill.Require(id).mapSkillcost);
            skills.ActiveSkill(id);
        }
        bag.AddItemById(ItemIds.TechPoint, 2);
        game.Tap("img_diamond");
        // Waits for the first skill's item and not just for the panel, because the scroll below
        // measures the filled tree.
        game.Until(() => Scenes.Find<MapSkillView>()?.GetMapSkillItemById(1) is not null, what: nameof(MapSkillView));
        var rows = Scenes.Find<MapSkillView>()!.NodeRectTrs;
        // The height divided by the rows gives one row, and 1.6 of those come off Y: 10 rows in
        // 2000 units make a row of 200 and a shift of 320.
        rows.AnchoredPosition -= new Vector2(0, rows.Size.Y / MapSkillRows() * TreeRowsScrolled);
    }

    private static int MapSkillRows() => Models.Get<MapSkillModel>().GetSkillDicByRow().Count;

    private static void LetBossEscape(Playthrough game)
    {
        // The fail event is raised only once the boss is fighting, and the picture falls 1.9
        // seconds after it.
        game.Until(() => game.Boss is { IsFighting: true });
        QelEventSystem.Ins.TriggerEvent(Q_FightFail);
        game.Wait(1.9f);
    }

    private static void FellBoss(Playthrough game)
    {
        game.WipeOutWave();
        game.Wait(0.3f);
    }

    /// <summary>Bosses in the back row, on the empty battlefield of a chapter that has only just begun.</summary>
    private static void LineUp(Playthrough game, Chapter chapter)
    {
        game.WatchBattle();
        // Clears the enemies already there, so that only the roster's bodies stand in the picture.
        Models.Get<FightModel>().EnemyList.ForEach(enemy => enemy.DisposeByLoadScene());
        var roster = Roster.Of(chapter);
        Row(roster.Monsters, new(1.5f, 0, -15), spacing: 2.2f);
        Row(roster.Bosses, new(7, 0, -16), spacing: 4.6f);
        QelCameraController.Ins.cameraSize = 12;
        game.Wait(1);
    }

    private static void Row(IEnumerable<MonsterKind> kinds, Vector3 first, float spacing)
    {
        foreach (var (index, kind) in kinds.Index())
        {
            var body = QelEngineObjectPools.Ins.RequireSceneObject(kind.ResPath);
            // Each body stands one spacing further down the Z axis: monsters start at -15 with 2.2
            // between them, so the third is at -19.4.
            body.Position = first - Vector3.UnitZ * spacing * index;
            body.EulerAngles = FightArea.FacingSoldiers;
        }
    }
}
