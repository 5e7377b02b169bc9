namespace Anvilmarch.Engine;

/// <summary>A control that takes the pointer over once it has moved. Points are in screen units.</summary>
internal interface IDragHandler
{
    bool TakesDrag(Vector2 movement);

    void OnDragStart(Vector2 point);

    void OnDrag(Vector2 point);

    void OnDragEnd();
}
