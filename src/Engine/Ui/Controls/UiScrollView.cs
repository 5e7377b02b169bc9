namespace Anvilmarch.Engine;

/// <summary>Moves its content by drag, momentum and wheel, and keeps it covering the view: its own rectangle.</summary>
public sealed class UiScrollView : Component, IDragHandler
{
    private const float UnitsPerWheelUnit = 1600;
    private const float OverdragGive = 0.35f;
    private const float RestingSpeed = 10;

    // Shares of what is left, per step.
    private const float MomentumKept = 0.955f;
    private const float SpringBack = 0.2f;
    private const float WheelGlide = 0.3f;
    private const float SpeedSmoothing = 0.4f;

    private Vector2 velocity;
    private Vector2 wheelTravel;
    private Vector2 grabOffset;
    private Vector2 reported = new(float.NaN);
    private bool dragging;
    private bool springing;

    /// <summary>Raised in the step in which the content moved, by hand or by code, with its anchored position.</summary>
    public event Action<Vector2>? Scrolled;

    public SceneObject Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>A nine-slice at the right edge that shows how much of a long vertical list is in view.</summary>
    public Sprite? Thumb { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content.Rect!.AnchoredPosition;
        set => Content.Rect!.AnchoredPosition = value;
    }

    public void StopMoving()
    {
        velocity = Vector2.Zero;
        wheelTravel = Vector2.Zero;
    }

    /// <summary>Jumps so that an object of the content is as near the middle of the view as the ends allow.</summary>
    public void ScrollTo(SceneObject item)
    {
        UiLayout.Resolve();
        StopMoving();
        Position += (UiSpace.LocalBox(Object).Center - UiSpace.BoxIn(item, Object).Center) * Axes;
        Position -= Overshoot();
    }

    bool IDragHandler.TakesDrag(Vector2 movement) =>
        Enabled && (MathF.Abs(movement.X) > MathF.Abs(movement.Y) ? Horizontal : Vertical);

    void IDragHandler.OnDragStart(Vector2 point)
    {
        dragging = true;
        grabOffset = Position - UiSpace.ToLocal(Object, point) * Axes;
    }

    void IDragHandler.OnDrag(Vector2 point)
    {
        var wanted = grabOffset + UiSpace.ToLocal(Object, point) * Axes;
        if (!float.IsFinite(wanted.X + wanted.Y))
            return;
        var before = Position;
        Position = wanted;
        Position -= Overshoot() * (1 - OverdragGive);
        velocity = Vector2.Lerp(velocity, (Position - before) / Clock.UnscaledDeltaTime, SpeedSmoothing);
    }

    void IDragHandler.OnDragEnd()
    {
        dragging = false;
        springing = true;
    }

    internal void TurnWheel(float turn)
    {
        velocity = Vector2.Zero;
        if (Enabled)
            wheelTravel += (Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes) * turn * UnitsPerWheelUnit;
    }

    internal void PaintThumb(in UiBrush brush)
    {
        if (Thumb is null || !Vertical || !Content.IsAlive())
            return;
        var view = UiSpace.LocalBox(Object);
        var content = UiSpace.BoxIn(Content, Object);
        if (!(content.Height > view.Height + 1))
            return;

        var length = MathF.Max(Thumb.Height, view.Height * view.Height / content.Height);
        var progress = Math.Clamp((content.Max.Y - view.Max.Y) / (content.Height - view.Height), 0, 1);
        var top = view.Max.Y - progress * (view.Height - length);
        var placed = brush.For(Object, Rgba.White);
        SpriteShapes.Sliced(placed, Thumb, new Box2(view.Max.X - Thumb.Width, top - length, view.Max.X, top), borderScale: 1);
    }

    protected override void OnLateUpdate()
    {
        if (!Content.IsAlive())
            return;
        UiLayout.Resolve();
        if (!dragging)
            Coast();
        if (Position == reported)
            return;
        reported = Position;
        Scrolled?.Invoke(reported);
    }

    private void Coast()
    {
        var glide = wheelTravel.Length() < 1 ? wheelTravel : wheelTravel * WheelGlide;
        wheelTravel -= glide;
        velocity = velocity.Length() < RestingSpeed ? Vector2.Zero : velocity * MomentumKept;
        if (glide != Vector2.Zero || velocity != Vector2.Zero)
            Position += glide + velocity * Clock.UnscaledDeltaTime;

        var overshoot = Overshoot();
        springing &= overshoot.Length() >= 1;
        if (overshoot == Vector2.Zero)
            return;
        Position -= springing ? overshoot * SpringBack : overshoot;
        velocity *= new Vector2(overshoot.X == 0 ? 1 : 0, overshoot.Y == 0 ? 1 : 0);
    }

    /// <summary>How far the content is past its ends. Content smaller than the view belongs at the top left.</summary>
    private Vector2 Overshoot()
    {
        // Summed from local positions, so that it holds while the panel is scaled flat by an animation.
        var origin = Vector2.Zero;
        for (var node = Content; node is not null && node != Object; node = node.Parent)
            origin += node.LocalPosition.XY();
        var view = UiSpace.LocalBox(Object);
        var content = UiSpace.LocalBox(Content);
        var slack = Vector2.Max(Vector2.Zero, content.Size - view.Size);
        var offset = origin + new Vector2(content.Min.X - view.Min.X, content.Max.Y - view.Max.Y);
        return (offset - Vector2.Clamp(offset, new Vector2(-slack.X, 0), new Vector2(0, slack.Y))) * Axes;
    }
}
