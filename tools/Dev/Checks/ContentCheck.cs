using System.Text.RegularExpressions;

namespace Anvilmarch.Dev;

/// <summary>Packs the tables from their sources, starts the real game on them, and applies every rule.</summary>
public sealed partial class ContentCheck
{
    private readonly List<string> mistakes = [];
    private readonly Dictionary<(string Table, string Key), string> origins;
    private readonly Playthrough game;

    private ContentCheck(TableSet tables, Playthrough game)
    {
        this.game = game;
        mistakes.AddRange(tables.Mistakes);
        origins = TableCatalog.All.SelectMany(tables.RowsOf).ToDictionary(row => (row.Table.Name, row.Key), row => row.Origin);
    }

    /// <summary>One instance of every template, by its path.</summary>
    public Dictionary<string, SceneObject> Instances { get; } = [];

    /// <summary>Every object of every template and every chapter's scene.</summary>
    public List<SceneObject> Objects { get; } = [];

    /// <summary>One line for each mistake, naming the file, the row and what is wrong.</summary>
    public static IReadOnlyList<string> Run(string contentDir, AssetLibrary? extraTemplates = null)
    {
        var packed = Directory.CreateTempSubdirectory("anvilmarch-check-");
        try
        {
            var tables = new TableSet(contentDir);
            TablePacker.Write(tables, packed.FullName, new GameSettings().TablePassword);
            using var game = new Playthrough(new PlayOptions { FilesFolder = packed.FullName, StopOnError = false });
            return new ContentCheck(tables, game).Examine(extraTemplates ?? new AssetLibrary());
        }
        finally
        {
            packed.Delete(recursive: true);
        }
    }

    public Subject About(string name) => new(name, mistakes);

    public Subject About(ExcelScriptBase row)
    {
        var table = TableCatalog.Find(row.GetType().Name)!;
        var key = TableCell.Format(table.KeyOf(row));
        return About($"{origins.GetValueOrDefault((table.Name, key))}: {table.Name} {key}");
    }

    /// <summary>Applies a rule to every row of a table.</summary>
    public void Each<TRow>(IEnumerable<TRow> rows, Action<TRow, Subject> rule)
        where TRow : ExcelScriptBase
    {
        foreach (var row in rows)
            Try(About(row), subject => rule(row, subject));
    }

    private List<string> Examine(AssetLibrary extraTemplates)
    {
        var assets = World.Current.Host.Assets;
        Try(About("Start-up"), _ => game.UntilLoaded());
        foreach (var (path, template) in assets.All<Template>().Concat(extraTemplates.All<Template>()))
            Try(About(path), _ => Instances[path] = Keep(template.Instantiate()));
        foreach (var scene in assets.SceneNames.Where(name => name != BootScene.Name))
            Try(About($"Scene {scene}"), _ => KeepScene(scene));
        foreach (var rule in Discovery.All<IContentRule>(typeof(IContentRule).Assembly))
            Try(About(rule.GetType().Name), _ => rule.Apply(this));
        return [.. mistakes.Distinct()];
    }

    /// <summary>No frame runs after this, so the scene only builds and wakes.</summary>
    private void KeepScene(string name)
    {
        var before = Scenes.Roots.ToList();
        before.ForEach(root => root.KeepAcrossScenes());
        Scenes.Load(name);
        foreach (var root in Scenes.Roots.Except(before))
            Keep(root);
    }

    private SceneObject Keep(SceneObject root)
    {
        Objects.AddRange(root.SelfAndDescendants());
        foreach (var list in root.GetAllInChildren<TableListScrollView>(includeInactive: true))
            Keep(list.ItemInstance.Instantiate());

        // A hidden panel binds its nodes only when it is first shown.
        foreach (var panel in root.GetAllInChildren<QelUIPanel>(includeInactive: true))
        {
            for (var node = panel.Object; node is not null; node = node.Parent)
                node.SetActive(true);
        }

        return root;
    }

    /// <summary>Reports whatever the action throws or logs.</summary>
    private void Try(Subject subject, Action<Subject> action)
    {
        var known = game.Errors.Count;
        try
        {
            action(subject);
        }
        catch (Exception failure)
        {
            subject.Fail(Describe(failure.ToString()));
        }

        foreach (var error in game.Errors.Skip(known))
            subject.Fail(Describe(error));
    }

    /// <summary>The first line of a failure, and the two innermost files of the game's own code that it came through (a
    /// helper and its caller, say), so that a builder that throws is found without a debugger.</summary>
    private static string Describe(string failure)
    {
        var summary = failure.Split('\n')[0].TrimEnd();
        var origins = GameFrame().Matches(failure)
            .Select(frame => $"{Path.GetFileName(frame.Groups["file"].Value)}:{frame.Groups["line"].Value}")
            .DistinctBy(place => place.Split(':')[0])
            .Take(2)
            .ToList();
        return origins.Count == 0 ? summary : $"{summary} (at {string.Join(", ", origins)})";
    }

    // A frame of a stack trace such as "   at Anvilmarch.Content.RoomPanel.Build() in /src/RoomPanel.cs:line 42".
    [GeneratedRegex(@"^\s*at Anvilmarch\.(Content|Game)\..* in (?<file>.+):line (?<line>\d+)\r?$", RegexOptions.Multiline)]
    private static partial Regex GameFrame();
}
