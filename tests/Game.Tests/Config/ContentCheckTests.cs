/*
 * Runs ContentCheck on the shipped content folder, and on a temporary copy that has broken tables,
 * texts and a prefab added. The first check must give no mistakes. The second must name each
 * planted one by file, line and key. The temporary folder belongs to one test instance and goes
 * with it in Dispose.
 */
namespace Anvilmarch.Tests;

public sealed class ContentCheckTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("anvilmarch-content-");

    public void Dispose() => content.Delete(recursive: true);

    [Fact]
    public void The_shipped_content_has_no_mistakes()
    {
        var mistakes = ContentCheck.Run(SourceTree.Content);

        // The joined mistakes are the failure message, so a red run lists them all.
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
    }

    [Fact]
    public void A_broken_row_key_or_node_path_is_named()
    {
        CopyTablesAndTexts();
        Write("Prop.broken.table", "id ~ isQelNumber ~ name ~ icon", "9001 ~ 1 ~ NO_SUCH_KEY ~ no_such_icon");
        // Id 1 is the only row here, so the clash is with a table copied from the shipped content.
        Write("Sound.broken.table", "id ~ sound", "1 ~ click");
        Write("broken.texts", "[HALF_DONE]", "en {0} left", "de Fertig");
        var templates = new AssetLibrary();
        templates.AddTemplate("UIPrefab/Broken", () => UiKit.Panel<HalfScreenView>(UiKit.Body()));

        var report = string.Join('\n', ContentCheck.Run(content.FullName, templates));

        Assert.Contains("Prop.broken.table:2: Prop 9001: isQelNumber \"1\" is not a valid Boolean", report);
        Assert.Contains("Prop.broken.table:2: Prop 9001: there is no text \"NO_SUCH_KEY\"", report);
        Assert.Contains("Prop.broken.table:2: Prop 9001: there is no sprite \"no_such_icon\"", report);
        Assert.Contains("Sound.broken.table:2: Sound 1: the key is already used at", report);
        Assert.Contains("broken.texts:1: StringConfig HALF_DONE: there is no thai text", report);
        Assert.Contains("HALF_DONE: the german text has other placeholders", report);
        Assert.Matches(@"UIPrefab/Broken: .*has no node ""Button"".*HalfScreenView\.cs:\d+", report);
    }

    private void Write(string name, params string[] lines) => File.WriteAllLines(Path.Combine(content.FullName, name), lines);

    private void CopyTablesAndTexts()
    {
        foreach (var file in Directory.EnumerateFiles(SourceTree.Content, "*.t*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(content.FullName, Path.GetRelativePath(SourceTree.Content, file)));
            // File.Copy does not create folders, so the subfolder has to exist first.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
