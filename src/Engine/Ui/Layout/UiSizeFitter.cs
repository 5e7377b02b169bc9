namespace Anvilmarch.Engine;

/// <summary>Sizes its object to the text, stack or grid on the same object.</summary>
public sealed class UiSizeFitter : UiComponent
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <summary>A label that wants more than this wraps or shrinks instead.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    internal override void OnResized() => UiLayout.MarkDirty(Object);

    protected override void OnEnable() => UiLayout.MarkDirty(Object);

    internal void Fit()
    {
        if (Object.Get<IUiMeasurable>() is not { } content)
            return;
        if (FitWidth)
            Rect.Size = Rect.Size with { X = MathF.Min(content.PreferredWidth, MaxWidth) };
        if (FitHeight)
            Rect.Size = Rect.Size with { Y = content.PreferredHeight };
    }
}
