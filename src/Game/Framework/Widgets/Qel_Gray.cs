/*
 * Loads the grey material asynchronously and sets it on the images that were collected when the
 * call was made. Each call uses its own image list as a token and writes it against the parent and
 * every image node. A later grey call overwrites those tokens and a restore removes them, so when
 * the load ends, Apply touches only nodes that still carry its token.
 */
namespace Anvilmarch.Game;

/// <summary>Greys out the images of a subtree, or restores them. On each node the latest call wins.</summary>
public static class Qel_Gray
{
    public const string MaterialName = "GrayMat";

    /// <summary>The nodes that wait for the grey material, each with the last request that named it.</summary>
    private static readonly RunLocal<Dictionary<SceneObject, object>> waiting = new(() => []);

    /// <summary>A restore happens at once, and never runs the callback.</summary>
    public static void SetChildGray(SceneObject parent, bool gray, Action? cb = null)
    {
        if (gray)
            SetChildGray(parent, cb);
        else
            ResetChildGray(parent);
    }

    public static void SetChildGray(SceneObject parent, Action? cb = null)
    {
        var images = ImagesBelow(parent);
        waiting.Value[parent] = images;
        foreach (var image in images)
            waiting.Value[image.Object] = images;

        QelResManager.Ins.LoadMaterialsAsync(MaterialName, asset =>
        {
            if (asset is SurfaceMaterial grey)
                Apply(grey, parent, images, cb);
            else
                Log.Error("----------");
        });
    }

    public static void ResetChildGray(SceneObject parent)
    {
        // Dropping the tokens keeps a load still under way from greying these nodes after they
        // were restored.
        waiting.Value.Remove(parent);
        foreach (var image in ImagesBelow(parent))
        {
            waiting.Value.Remove(image.Object);
            image.Material = null;
        }
    }

    /// <summary>Collects depth first, hidden nodes too.</summary>
    public static void GetTransTotalCom(SceneObject tra, List<UiImage> imgList, List<UiRawImage> rawList)
    {
        imgList.AddRange(ImagesBelow(tra));
        rawList.AddRange(tra.GetAllInChildren<UiRawImage>(includeInactive: true));
    }

    public static void SearchTotalChild(SceneObject tra, List<UiImage> imgList, List<UiRawImage> rawList) =>
        GetTransTotalCom(tra, imgList, rawList);

    private static List<UiImage> ImagesBelow(SceneObject parent) => parent.GetAllInChildren<UiImage>(includeInactive: true);

    private static void Apply(SurfaceMaterial grey, SceneObject parent, List<UiImage> request, Action? done)
    {
        // Read before the loop, because a parent that has an image of its own loses its token
        // there.
        var stillWanted = IsLatest(parent, request) && parent.IsAlive();
        foreach (var image in request)
        {
            // Claim comes first so that the token goes even when the image is dead or left alone.
            // Images without a sprite, or with "shadow" in its name, keep their material.
            if (Claim(image.Object, request) && image.IsAlive() && image.Sprite?.Name.Contains("shadow") == false)
                image.Material = grey;
        }

        Claim(parent, request);
        // A request that was replaced or cancelled at the parent drops its callback; restoring
        // just a child does not stop it.
        if (stillWanted)
            done?.Invoke();
    }

    /// <summary>
    /// Compares references, so two lists with the same images still count as different requests.
    /// </summary>
    private static bool IsLatest(SceneObject node, object request) => waiting.Value.GetValueOrDefault(node) == request;

    private static bool Claim(SceneObject node, object request) => IsLatest(node, request) && waiting.Value.Remove(node);
}
