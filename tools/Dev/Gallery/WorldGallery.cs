/*
 * Stages three places for each chapter: factory, battle and arena. Picture names an entry and ties
 * it to its chapter; Watch lets the game run before aiming the camera, and EnterArena starts a
 * fight where there is one.
 */
namespace Anvilmarch.Dev;

/// <summary>The factory, the battle and the arena of each chapter, at work.</summary>
public sealed class WorldGallery : IGallerySection
{
    private const float SecondsToGetBusy = 45;
    private const float SecondsUntilArenaFight = 7;

    /// <summary>
    /// The camera places are read inside the lambdas, when an entry is staged and its scene exists,
    /// and not while the list is made.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries() => Chapter.All.SelectMany(chapter => (GalleryEntry[])
    [
        Picture(chapter, "Factory", game => Watch(game, MainManager.Ins.Camera_Production_Pos)),
        Picture(chapter, "Battle", game => Watch(game, MainManager.Ins.Camera_Battle_Pos)),
        Picture(chapter, "Arena", EnterArena),
    ]);

    private static GalleryEntry Picture(Chapter chapter, string place, Action<Playthrough> stage) =>
        new($"Chapter{chapter.Number}{place}", stage) { Chapter = chapter.Number };

    private static void Watch(Playthrough game, SceneObject place)
    {
        game.Wait(SecondsToGetBusy);
        QelUIManager.Ins.ShowMainPanel();
        QelCameraController.Ins.SetTarget(place, resetFollow: true);
    }

    /// <summary>A chapter without dungeon levels still has its arena, which is shown empty.</summary>
    public static void EnterArena(Playthrough game)
    {
        var dungeon = Models.Get<DungeonModel>();
        // Null stands for a chapter without levels: the arena camera is switched on and no fight
        // is started or waited for.
        if (dungeon.GetCurChapterWizardQuestList() is null)
        {
            QelCanvasManager.Ins.HideAllUI();
            DungeonManager.Ins.SetCameraShow(true);
            return;
        }

        dungeon.StartFight();
        game.Wait(SecondsUntilArenaFight);
    }
}
