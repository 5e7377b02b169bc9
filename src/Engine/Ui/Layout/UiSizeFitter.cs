namespace Anvilmarch.Engine;

/// <summary>Sizes its object to the text, stack or grid on the same object.</summary>
public sealed class UiSizeFitter : UiComponent
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <summary>A label that wants more than this wraps or shrinks instead.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>A group with little in it stays this large, and aligns its children within.</summary>
    public Vector2 MinSize { get; set; }

    internal override void OnResized() => UiLayout.MarkDirty(Object);

    protected override void OnEnable() => UiLayout.MarkDirty(Object);

    internal void Fit()
    {
        if (Object.Get<IUiMeasurable>() is not { } content)
            return;
        if (FitWidth)
            Rect.Size = Rect.Size with { X = Math.Clamp(content.PreferredWidth, MinSize.X, MaxWidth) };
        if (FitHeight)
            Rect.Size = Rect.Size with { Y = MathF.Max(content.PreferredHeight, MinSize.Y) };
    }
}
