/*
 * Turns the pointer's x along a track into a value from 0 to 1. Presses, releases and drags all
 * pass through Follow into the Value setter, which clamps, updates the fill and handle, and only
 * then tells listeners of a change. Code that sets Value takes the same path.
 */
namespace Anvilmarch.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the width of its object.</summary>
public sealed class UiSlider : Component, IPointerHandler, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>Filled up to the value.</summary>
    public UiImage? Fill { get; set; }

    /// <summary>Anchored at the value, along its parent.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            ShowValue();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    void IPointerHandler.OnPointerDown() => Follow(Input.Pointer);

    void IPointerHandler.OnPointerUp() => Follow(Input.Pointer);

    bool IDragHandler.TakesDrag(Vector2 movement) => Enabled;

    void IDragHandler.OnDragStart(Vector2 point) => Follow(point);

    void IDragHandler.OnDrag(Vector2 point) => Follow(point);

    void IDragHandler.OnDragEnd() => Follow(Input.Pointer);

    /// <summary>
    /// Shows the starting value even if nothing has set it.
    /// </summary>
    protected override void OnStart() => ShowValue();

    private void Follow(Vector2 point)
    {
        // The handle's parent is the track because the handle's anchors are shares of it. On a
        // track from x 100 to 300, a pointer at 150 gives 0.25.
        var track = UiSpace.ScreenBox(Handle?.Parent ?? Object);
        if (!track.IsEmpty)
            Value = (point.X - track.Min.X) / track.Size.X;
    }

    private void ShowValue()
    {
        Fill?.FillAmount = Value;
        if (Handle?.Rect is not { } handle)
            return;
        // Equal x anchors span nothing, so the handle keeps its width as it moves.
        handle.AnchorMin = handle.AnchorMin with { X = Value };
        handle.AnchorMax = handle.AnchorMax with { X = Value };
    }
}
