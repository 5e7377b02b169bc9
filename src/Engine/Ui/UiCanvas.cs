namespace Anvilmarch.Engine;

/// <summary>The root of a screen-sized tree of graphics. Canvases are drawn over the world, by sorting order.</summary>
public sealed class UiCanvas : UiComponent
{
    public int SortingOrder { get; set; }

    public float PlaneDistance { get; set; } = 100;

    public OrthoCamera? Camera { get; set; }

    /// <summary>The screen size that the canvas is laid out for.</summary>
    public Vector2 ReferenceResolution { get; set; } = Device.ScreenSize;

    public bool TakesTouches { get; set; } = true;

    /// <summary>A canvas on any other layer is neither drawn nor hit, while its components keep running.</summary>
    public bool IsShown => IsActiveAndEnabled && Object.Layer == Layers.Ui;

    protected override void OnWake() => Rect.SizeDelta = ReferenceResolution;

    protected override void OnEnable() => UiSystem.Current.Add(this);

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
