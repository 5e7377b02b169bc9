namespace Anvilmarch.Dev;

/// <summary>One picture: the name of its file, and what to do to a fresh game to bring its subject on screen.</summary>
public sealed record GalleryEntry(string Name, Action<Playthrough> Stage)
{
    /// <summary>For <see cref="Chapter"/>: a new game, with its tutorial running.</summary>
    public const int NewGame = 0;

    /// <summary>The game is <see cref="Playthrough.InChapter"/> of this; every feature is open from the second on.</summary>
    public int Chapter { get; init; } = 2;

    /// <summary>How long the game plays on before the picture is taken.</summary>
    public float SettleSeconds { get; init; } = 1;

    /// <summary>Opens a normal panel. The data is made once the game runs, so it may read tables and models.</summary>
    public static GalleryEntry Panel<T>(Func<QelUIPanel.IQelUIData>? data = null)
        where T : QelUIPanel => Reached<T>(_ => QelUIManager.Ins.PushQelPanel<T>(data?.Invoke()));

    public static GalleryEntry TopPanel<T>(Func<QelUIPanel.IQelUIData>? data = null)
        where T : QelUIPanel => Reached<T>(_ => QelUIManager.Ins.PushQelTopPanel<T>(null, data?.Invoke()));

    /// <summary>A panel that something else opens: a tap, or a model.</summary>
    public static GalleryEntry Reached<T>(Action<Playthrough> open)
        where T : QelUIPanel => new(typeof(T).Name, game =>
        {
            open(game);
            game.Until(() => Scenes.Find<T>() is { HasStarted: true }, what: typeof(T).Name);
        });
}
