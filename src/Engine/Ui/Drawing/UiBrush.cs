namespace Anvilmarch.Engine;

/// <summary>Adds shapes to a draw list with the placement, colour and clip of one graphic.</summary>
internal readonly record struct UiBrush(List<UiDrawItem> Items, Box2 Clip)
{
    // Outlines, and the marks above Thai letters, reach out of a label's box.
    private const float LabelOverhang = 24;

    public float Alpha { get; init; } = 1;

    /// <summary>The shrinking of pressed buttons. It is only drawn, so it disturbs neither tweens nor hit tests.</summary>
    public Matrix3x2 Squash { get; init; } = Matrix3x2.Identity;

    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

    public Rgba Color { get; init; } = Rgba.White;

    public string? Shader { get; init; }

    public UiBrush For(SceneObject node, Rgba color, string? shader = null) =>
        this with { Transform = UiSpace.ToScreen(node) * Squash, Color = color.WithAlpha(color.A * Alpha), Shader = shader };

    public void Fill(Box2 area) => Draw(null, area, Box2.Unit);

    public void Draw(Sprite? sprite, Box2 area, Box2 uvs)
    {
        if (!area.IsEmpty)
            Draw(sprite, Quad.Of(area), Quad.Of(uvs));
    }

    public void Draw(Sprite? sprite, Quad corners, Quad uvs) =>
        Add(new UiDrawItem { Sprite = sprite, Corners = corners.Transformed(Transform), Uvs = uvs });

    public void Draw(RenderTarget texture, Box2 area) =>
        Add(new UiDrawItem { Texture = texture, Corners = Quad.Of(area).Transformed(Transform), Uvs = Quad.Of(Box2.Unit) });

    public void Draw(UiText label, Box2 area)
    {
        // A text that is larger than its box may stick out on either side, depending on its alignment.
        var excess = Vector2.Max(Vector2.Zero, label.Layout.Size - area.Size);
        var reach = new Box2(area.Min - excess, area.Max + excess).Grown(LabelOverhang);
        Add(new UiDrawItem
        {
            Label = label,
            LabelTransform = Matrix3x2.CreateTranslation(area.Min) * Transform,
            Corners = Quad.Of(reach).Transformed(Transform),
        });
    }

    private void Add(UiDrawItem item)
    {
        if (!item.Corners.Bounds.Intersect(Clip).IsEmpty)
            Items.Add(item with { Color = Color, Shader = Shader, Clip = Clip });
    }
}
