namespace Anvilmarch.Game;

/// <summary>Conversions between world, screen and interface positions. Every result has z = 0.</summary>
public static partial class QTools
{
    public static Vector3 XX_UIPos2ScreenPos(Vector3 uiPos) => Flat(QelGameCenter.Ins.uiCamera.WorldToScreen(uiPos));

    public static Vector3 XX_Screen2UIPos(UiRect rt, Vector2 screenPoint)
    {
        var local = rt.Object.InverseTransformPoint(QelGameCenter.Ins.uiCamera.ScreenToWorld(screenPoint) with { Z = 0 });
        return float.IsFinite(local.X + local.Y) ? local with { Z = 0 } : Vector3.Zero;
    }

    public static Vector3 XX_Screen2UIPos(UiRect rt, Vector3 screenPoint) => XX_Screen2UIPos(rt, screenPoint.AsVector2());

    /// <summary>Between two chapters there is no camera, and the result is zero.</summary>
    public static Vector3 XX_World2UIPos(Vector3 worldPos, UiRect rt) =>
        OrthoCamera.Main is { } camera ? XX_World2UIPosByCamera(worldPos, rt, camera) : Vector3.Zero;

    public static Vector3 XX_World2UIPosByCamera(Vector3 worldPos, UiRect rt, OrthoCamera camera) =>
        XX_Screen2UIPos(rt, camera.WorldToScreen(worldPos));

    private static Vector3 Flat(Vector2 point) => new(point, 0);
}
