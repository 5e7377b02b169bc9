namespace Anvilmarch.Dev;

/// <summary>Stages each entry in a game of its own, photographs it, and notes what looks wrong.</summary>
public sealed class Gallery(string folder, string language) : IDisposable
{
    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("anvilmarch-gallery-");
    private readonly PlayOptions options = new() { Language = language, StopOnError = false };
    private readonly HashSet<Type> panelsSeen = [];

    /// <summary>Texts that the game shows in English in every language, although a key of the same name exists.</summary>
    private static readonly HashSet<string> KeptInEnglish = ["MAX", "FREE"];

    public int Pictures { get; private set; }

    public List<string> Errors { get; } = [];

    public SortedSet<string> Overflows { get; } = [];

    public SortedSet<string> RawKeys { get; } = [];

    /// <summary>A row or a tile counts as pictured when it is seen inside another panel.</summary>
    public IEnumerable<string> PanelsWithoutPicture => PanelTypes.All.Except(panelsSeen).Select(type => type.Name);

    public void Take(GalleryEntry entry)
    {
        using var game = new Playthrough(options with { CopyOf = SaveFor(entry.Chapter) });
        try
        {
            game.UntilLoaded();
            ClearPopUps(game);
            entry.Stage(game);
            game.Wait(entry.SettleSeconds);
            game.Shot(Path.Combine(folder, $"{entry.Name}.png"));
            Pictures++;
            Inspect(game);
        }
        catch (Exception failure)
        {
            // One broken entry must not cost the pictures of all the others.
            Errors.Add($"{entry.Name}: {(failure is PlayException ? failure.Message : failure)}");
        }

        Errors.AddRange(game.Errors);
    }

    public void Dispose() => saves.Delete(recursive: true);

    private static void ClearPopUps(Playthrough game)
    {
        game.Wait(1);
        QelUIManager.Ins.ShowMainPanel();
        game.Wait(0.5f);
    }

    private string? SaveFor(int chapter)
    {
        if (chapter == GalleryEntry.NewGame)
            return null;

        var save = Path.Combine(saves.FullName, $"{chapter}");
        if (!Directory.Exists(save))
            Playthrough.InChapter(chapter, options with { SaveDir = save }).Dispose();
        return save;
    }

    private void Inspect(Playthrough game)
    {
        panelsSeen.UnionWith(
            Scenes.FindAll<QelUIPanel>().Where(panel => Nodes.IsShown(panel.Object)).Select(panel => panel.GetType()));
        foreach (var label in game.VisibleLabels)
        {
            var found = $"{Nodes.ShortPath(label.Object)} = {label.Text.ReplaceLineEndings(" ")}";
            if (label.Overflows)
                Overflows.Add(found);
            var untranslated = Localised.Text(label.Text) != label.Text && !KeptInEnglish.Contains(label.Text);
            if (untranslated || TextKeys.AppearsIn(label.Text) || label.Text.Contains("{0}"))
                RawKeys.Add(found);
        }
    }
}
