namespace Anvilmarch.Engine;

/// <summary>A component that hears of presses on its object's graphic, or on any graphic below it.</summary>
public interface IPointerHandler
{
    void OnPointerDown();

    /// <summary>Follows every press: on release, wherever that is, or when a scroll view takes the pointer over.</summary>
    void OnPointerUp();
}
