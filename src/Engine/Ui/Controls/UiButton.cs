namespace Anvilmarch.Engine;

/// <summary>Makes its object's graphic, and the raycast targets below it, clickable.</summary>
public sealed class UiButton : Component, IPointerHandler
{
    private const float PressedScale = 0.93f;
    private const float ReboundSeconds = 0.16f;

    private bool held;
    private double releasedAt = double.NegativeInfinity;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the button is drawn smaller while it is held.</summary>
    public bool Squashes { get; set; } = true;

    internal float PressScale
    {
        get
        {
            var rebound = held ? 0 : (float)(Clock.RealTime - releasedAt) / ReboundSeconds;
            if (!Squashes || rebound >= 1)
                return 1;
            return 1 - (1 - PressedScale) * (1 - rebound) * MathF.Cos(rebound * 1.5f * MathF.PI);
        }
    }

    /// <summary>Runs every listener, whether or not the pointer could reach the button.</summary>
    public void Click() => Clicked?.Invoke();

    void IPointerHandler.OnPointerDown() => held = Interactable;

    void IPointerHandler.OnPointerUp()
    {
        if (held)
            releasedAt = Clock.RealTime;
        held = false;
    }

    protected override void OnWake()
    {
        if (Object.Get<UiGraphic>() is { } face)
            face.RaycastTarget = true;
    }
}
