namespace Anvilmarch.Engine;

/// <summary>Finds the raycast targets under a screen point, on the canvases that take touches.</summary>
public static class UiHits
{
    /// <summary>All of them, the topmost first.</summary>
    public static List<UiGraphic> At(Vector2 point)
    {
        var hits = new List<UiGraphic>();
        Search(point, hits);
        return hits;
    }

    public static UiGraphic? Top(Vector2 point) => Search(point, null);

    public static bool Any(Vector2 point) => Top(point) is not null;

    // Without a list to fill, the search ends at the first hit and returns it.
    private static UiGraphic? Search(Vector2 point, List<UiGraphic>? all)
    {
        var canvases = UiSystem.Current.CanvasesInOrder();
        for (var index = canvases.Count - 1; index >= 0; index--)
        {
            if (canvases[index] is { IsShown: true, TakesTouches: true } canvas && Search(canvas.Object, point, all) is { } hit)
                return hit;
        }
        return null;
    }

    private static UiGraphic? Search(SceneObject node, Vector2 point, List<UiGraphic>? all)
    {
        if (node.Get<UiMask>() is { Enabled: true } && !UiSpace.Contains(node, point))
            return null;

        for (var index = node.Children.Count - 1; index >= 0; index--)
        {
            var child = node.Children[index];
            if (child.ActiveSelf && child.Get<UiCanvas>() is null && Search(child, point, all) is { } hit)
                return hit;
        }

        if (node.Get<UiGraphic>() is not { Enabled: true, RaycastTarget: true } graphic || !graphic.Catches(point))
            return null;
        all?.Add(graphic);
        return all is null ? graphic : null;
    }
}
