namespace Anvilmarch.Engine;

/// <summary>A component that needs its object to have a rectangle, and gives it one if it has none.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Object.Rect ?? Object.Add<UiRect>();
}
