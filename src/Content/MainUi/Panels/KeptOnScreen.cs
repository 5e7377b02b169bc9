namespace Anvilmarch.Content;

/// <summary>Flips a pointing hand, which hangs to the lower right, when it would reach over the screen's edge.</summary>
internal sealed class KeptOnScreen : Component
{
    private const float Reach = 200;

    protected override void OnEnable()
    {
        var room = Device.ScreenSize / 2 - new Vector2(Reach);
        var place = Object.Position;
        Object.LocalScale = new Vector3(place.X > room.X ? -1 : 1, place.Y < -room.Y ? -1 : 1, 1);
    }
}
