namespace Anvilmarch.Content;

/// <summary>
/// The parts that every panel is made of, for <c>using static</c>. Each returns the node that it made, centred in its
/// future parent; it has no children but those that the caller names.
/// </summary>
public static partial class UiKit
{
    /// <summary>An empty rectangle, 100 by 100 until it is sized.</summary>
    public static SceneObject Node(string name, params SceneObject[] children)
    {
        var node = new SceneObject(name) { Layer = Layers.Ui };
        node.Add<UiRect>();
        return node.With(children);
    }

    public static SceneObject Node(string name, float width, float height, params SceneObject[] children) =>
        Node(name, children).Size(width, height);

    /// <summary>An empty rectangle as large as its parent: a level of a path that changes no positions.</summary>
    public static SceneObject Layer(string name, params SceneObject[] children) => Node(name, children).Stretch();

    /// <summary>A picture at its native size. Without a sprite it draws a flat colour.</summary>
    public static SceneObject Image(string name, string? sprite, params SceneObject[] children)
    {
        var node = Node(name, children);
        node.Add(new UiImage { Sprite = sprite is null ? null : SpriteNamed(sprite) }).SetNativeSize();
        return node;
    }

    public static SceneObject Image(string name, string? sprite, float width, float height, params SceneObject[] children) =>
        Image(name, sprite, children).Size(width, height);

    /// <summary>A picture fitted into a square, whatever sprite it is given later.</summary>
    public static SceneObject Icon(string name, string sprite, float size, params SceneObject[] children) =>
        Image(name, sprite, size, size, children).Configure<UiImage>(image => image.KeepsAspect = true);

    /// <summary>A flat colour over the whole parent.</summary>
    public static SceneObject Wash(string name, Rgba color, params SceneObject[] children) =>
        Image(name, null, children).Tint(color).Stretch();

    public static Sprite? SpriteNamed(string name)
    {
        var sprite = Assets.Require<SpriteAtlas>(SpriteAtlas.AssetPath).Get(name);
        if (sprite is null)
            Log.Error($"A template asks for the sprite \"{name}\", which does not exist.");
        return sprite;
    }

    /// <summary>Appends children; later ones are drawn over earlier ones.</summary>
    public static SceneObject With(this SceneObject node, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(node, keepWorld: false);
        return node;
    }

    public static SceneObject With(this SceneObject node, Component component)
    {
        node.Add(component);
        return node;
    }

    public static SceneObject Configure<T>(this SceneObject node, Action<T> change) where T : class
    {
        change(node.Require<T>());
        return node;
    }

    /// <summary>Hands the node out of the middle of a tree, for a design-time reference.</summary>
    public static SceneObject As(this SceneObject node, out SceneObject kept) => kept = node;

    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    public static SceneObject Tint(this SceneObject node, Rgba color) =>
        node.Configure<UiGraphic>(graphic => graphic.Color = color);

    public static SceneObject Opacity(this SceneObject node, float alpha) =>
        node.Configure<UiGraphic>(graphic => graphic.Alpha = alpha);

    /// <summary>Nothing below the node shows outside its rectangle.</summary>
    public static SceneObject Clipped(this SceneObject node) => node.With(new UiMask());

    /// <summary>Stops the pointer from reaching whatever lies beneath the node.</summary>
    public static SceneObject Blocking(this SceneObject node)
    {
        var graphic = node.Get<UiGraphic>() ?? node.Add(new UiImage { Color = Rgba.Clear });
        graphic.RaycastTarget = true;
        return node;
    }
}
