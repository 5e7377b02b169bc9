namespace Anvilmarch.Game;

/// <summary>Conversions between world, screen and interface positions. Every result has z = 0.</summary>
public static partial class QTools
{
    public static Vector3 XX_UIPos2ScreenPos(Vector3 uiPos) => QelGameCenter.Ins.uiCamera.WorldToScreen(uiPos) with { Z = 0 };

    /// <summary>Zero for a rectangle that is scaled to nothing.</summary>
    public static Vector3 XX_Screen2UIPos(UiRect rt, Vector2 screenPoint)
    {
        var local = rt.ScreenToLocal(screenPoint);
        return float.IsFinite(local.X + local.Y) ? new Vector3(local, 0) : Vector3.Zero;
    }

    public static Vector3 XX_Screen2UIPos(UiRect rt, Vector3 screenPoint) => XX_Screen2UIPos(rt, screenPoint.XY());

    /// <summary>Between two chapters there is no camera, and the result is zero.</summary>
    public static Vector3 XX_World2UIPos(Vector3 worldPos, UiRect rt) =>
        OrthoCamera.Main is { } camera ? XX_World2UIPosByCamera(worldPos, rt, camera) : Vector3.Zero;

    public static Vector3 XX_World2UIPosByCamera(Vector3 worldPos, UiRect rt, OrthoCamera camera) =>
        XX_Screen2UIPos(rt, camera.WorldToScreen(worldPos));
}
