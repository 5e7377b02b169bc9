namespace Anvilmarch.Game;

/// <summary>Casts taps into the world and hands them to the click targets that they hit, nearest first.</summary>
public sealed class Qel3DTouchManager : QSceneSingleton<Qel3DTouchManager>
{
    public TouchCameraType TouchCameraType { get; private set; } = TouchCameraType.Main;

    /// <summary>The camera through which the player now sees the world; null between two chapters.</summary>
    public OrthoCamera? TouchCamera =>
        OrthoCamera.Main is not null && TouchCameraType == TouchCameraType.Dungeon
            ? MainManager.Ins.dungeonManager?.Camera.m_camera
            : OrthoCamera.Main;

    public void Set3DTouchEnable(TouchCameraType type) => TouchCameraType = type;

    protected override void OnStart() => QelInputManager.Ins.TouchEndOnly += OnTap;

    private void OnTap(Vector2 point)
    {
        if (QelInputManager.Ins.IsPointerOverSceneObject || TouchCamera is not { } camera)
            return;

        var farToNear = Physics.RaycastAll(camera.ScreenToRay(point));
        for (var i = farToNear.Count - 1; i >= 0; i--)
        {
            if (farToNear[i].Object.Get<QelCmp3DClickEvent>()?.OnClick() == false)
                return;
        }
    }
}
