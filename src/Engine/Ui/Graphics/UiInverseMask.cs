namespace Anvilmarch.Engine;

/// <summary>
/// A flat colour with a hole in it, which the pointer passes through. Its sprite, if any, shapes the hole's rim.
/// </summary>
public sealed class UiInverseMask : UiImage
{
    /// <summary>The hole follows this object's rectangle and scale for as long as the object is active.</summary>
    public SceneObject? Hole { get; set; }

    private bool HasHole => Hole.IsAlive() && Hole.ActiveInHierarchy;

    internal override bool Catches(Vector2 screenPoint) =>
        base.Catches(screenPoint) && !(HasHole && UiSpace.Contains(Hole!, screenPoint));

    internal override void Paint(in UiBrush brush, Box2 area)
    {
        if (!HasHole)
        {
            brush.Fill(area);
            return;
        }

        var hole = UiSpace.BoxIn(Hole!, Object);
        brush.Fill(area.Intersect(new Box2(area.Min.X, hole.Max.Y, area.Max.X, area.Max.Y)));
        brush.Fill(area.Intersect(new Box2(area.Min.X, area.Min.Y, area.Max.X, hole.Min.Y)));
        brush.Fill(area.Intersect(new Box2(area.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y)));
        brush.Fill(area.Intersect(new Box2(hole.Max.X, hole.Min.Y, area.Max.X, hole.Max.Y)));
        if (Sprite is not null)
            base.Paint(brush, hole);
    }
}
