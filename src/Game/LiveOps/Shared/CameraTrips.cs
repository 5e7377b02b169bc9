namespace Anvilmarch.Game;

/// <summary>Drops the camera onto the place where a task is done.</summary>
public static class CameraTrips
{
    private const float DropHeight = 15;

    public static void ToProduction() => To(MainManager.Ins.Camera_Production_Pos);

    public static void ToBattle() => To(MainManager.Ins.Camera_Battle_Pos);

    public static void To(SceneObject target)
    {
        QelCameraController.Ins.SetFollowY(DropHeight);
        QelCameraController.Ins.SetTarget(target, true);
    }
}
