using System.Text;

namespace Anvilmarch.Dev;

// What a player sees.
public sealed partial class Playthrough
{
    /// <summary>The class names of the panels that the UI manager holds, oldest first.</summary>
    public IEnumerable<string> OpenPanels => QelUIManager.Ins.Panels.Select(panel => panel.GetType().Name);

    public bool IsOpen(string panel) => QelUIManager.Ins.GetPanel(panel) is { HasStarted: true };

    public bool IsVisible(string node) => Nodes.Matching(node).Any(Nodes.IsShown);

    /// <summary>The first node whose path ends so, a shown one if there is any.</summary>
    public SceneObject Node(string node)
    {
        var matches = Nodes.Matching(node);
        return matches.FirstOrDefault(Nodes.IsShown) ?? matches.FirstOrDefault()
            ?? throw new PlayException($"There is no node \"{node}\". Open: {string.Join(", ", OpenPanels)}.");
    }

    /// <summary>The text of a label, or of the first label below the node.</summary>
    public string Text(string node) =>
        Node(node).GetInChildren<UiText>()?.Text ?? throw new PlayException($"\"{node}\" holds no label.");

    public IEnumerable<UiText> VisibleLabels =>
        Scenes.FindAll<UiText>().Where(label => label.Text.Length > 0 && Nodes.IsShown(label.Object));

    /// <summary>The buttons and the objects of the world that a tap would reach now.</summary>
    public IEnumerable<SceneObject> Tappables => Scenes.FindAll<Component>()
        .Where(component => component is UiButton { Interactable: true } or QelCmp3DClickEvent)
        .Select(component => component.Object)
        .Where(node => TapPoints.Of(node) is not null);

    public string Dump()
    {
        var dump = new StringBuilder().AppendLine($"panels: {string.Join(", ", OpenPanels)}");
        foreach (var label in VisibleLabels)
            dump.AppendLine($"text: {Nodes.ShortPath(label.Object)} = {label.Text.ReplaceLineEndings(" ")}");
        foreach (var node in Tappables)
        {
            var (min, max) = TapPoints.Area(node);
            dump.AppendLine($"tappable: {Nodes.ShortPath(node)} [{min.X:F0} {min.Y:F0} {max.X:F0} {max.Y:F0}]");
        }
        return dump.ToString();
    }

    /// <summary>Draws the game in the real window and writes the picture to a PNG file.</summary>
    public void Shot(string file) => DevWindow.Shared.Capture(file);
}
