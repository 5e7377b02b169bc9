namespace Anvilmarch.Content;

/// <summary>The look of a label. Outlined styles go over art and colour, plain ones on parchment.</summary>
public sealed record LabelStyle(float Size, Rgba Color, bool IsOutlined = false)
{
    public static readonly LabelStyle Title = new(58, UiColors.Cream, IsOutlined: true);
    public static readonly LabelStyle Outlined = new(38, Rgba.White, IsOutlined: true);
    public static readonly LabelStyle Small = new(30, Rgba.White, IsOutlined: true);
    public static readonly LabelStyle Number = new(44, UiColors.Gold, IsOutlined: true);
    public static readonly LabelStyle Heading = new(44, UiColors.Ink);
    public static readonly LabelStyle Body = new(36, UiColors.Text);
    public static readonly LabelStyle Caption = new(30, UiColors.MutedText);
}
