namespace Anvilmarch.Engine;

/// <summary>Something that is drawn in the rectangle of its object. An object carries at most one.</summary>
public abstract class UiGraphic : UiComponent, IFadeable
{
    public Rgba Color { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Null draws plainly; see <see cref="UiShaders"/>.</summary>
    public SurfaceMaterial? Material { get; set; }

    /// <summary>
    /// How far outside its rectangle the graphic still catches the pointer, so that a small one is easy to tap.
    /// </summary>
    public float HitMargin { get; set; }

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Value(() => Alpha, value => Alpha = value, alpha, seconds, Object);

    internal virtual bool Catches(Vector2 screenPoint) =>
        UiSpace.LocalBox(Object).Grown(HitMargin).Contains(UiSpace.ToLocal(Object, screenPoint));

    internal abstract void Paint(in UiBrush brush, Box2 area);
}
