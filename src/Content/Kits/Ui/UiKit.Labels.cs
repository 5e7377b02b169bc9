namespace Anvilmarch.Content;

// Text. What a template writes into a label is a text key, or a sample that the panel replaces.
public static partial class UiKit
{
    private const float LabelWidth = 320;
    private const float LineHeight = 1.3f;
    private const float OutlineWidth = 0.105f;
    private const float ShadowDrop = 0.07f;

    /// <summary>
    /// One centred line, 320 wide until it is sized. A longer text shrinks, or wraps if the label is tall enough.
    /// </summary>
    public static SceneObject Label(string name, string text, LabelStyle style, float? fontSize = null)
    {
        var size = fontSize ?? style.Size;
        return Node(name, LabelWidth, size * LineHeight).With(new UiText
        {
            Text = text,
            Font = UiAssets.DefaultFont,
            FontSize = size,
            Color = style.Color,
            OutlineColor = UiColors.Ink,
            OutlineWidth = style.IsOutlined ? OutlineWidth : 0,
            ShadowDrop = style.IsOutlined ? ShadowDrop : 0,
        });
    }

    public static SceneObject Paragraph(string name, string text, float width, float height, LabelStyle? style = null) =>
        Label(name, text, style ?? LabelStyle.Body).Size(width, height);

    public static SceneObject AlignLeft(this SceneObject node) => node.Align(0, Middle);

    public static SceneObject AlignRight(this SceneObject node) => node.Align(1, Middle);

    public static SceneObject AlignTopLeft(this SceneObject node) => node.Align(0, 1);

    /// <summary>Where a label's text, or the children of a row, column or grid, gather: (0, 0) is bottom left.</summary>
    public static SceneObject Align(this SceneObject node, float x, float y)
    {
        if (node.Get<UiLayoutGroup>() is { } group)
            group.Alignment = new Vector2(x, y);
        else
            node.Require<UiText>().Alignment = new Vector2(x, y);
        return node;
    }

    /// <summary>Keeps a label on one line at full size, however long it gets: for a ticker.</summary>
    public static SceneObject Unbounded(this SceneObject node) =>
        node.Configure<UiText>(label => label.Wraps = label.Shrinks = false);
}
