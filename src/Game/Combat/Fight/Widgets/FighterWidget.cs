namespace Anvilmarch.Game;

/// <summary>A pooled screen widget that follows a fighter, seen through the main camera or the dungeon's.</summary>
public abstract class FighterWidget : Qel3DUIBase
{
    private TouchCameraType _cameraType = TouchCameraType.Main;

    protected abstract string PoolKey { get; }

    /// <summary>The node that holds everything visible.</summary>
    protected abstract SceneObject Face { get; }

    public void SetCameraType(TouchCameraType type) => _cameraType = type;

    public void DisplaySelf(bool show) => Face.SetActive(show);

    /// <summary>Puts the widget, still hidden, on the screen that belongs to its camera.</summary>
    public void PinTo(FighterBase fighter)
    {
        DisplaySelf(false);
        if (_cameraType == TouchCameraType.Dungeon)
            AddThisToDungeonUIPanel();
        else
            AddThisToMainUIPanel();
        SetData(new Qel3DUIData
        {
            followType = Qel3DUI_FollowType.qel3dObj,
            removeType = Qel3DUI_RemoveType.manual,
            qel3dObj = fighter,
            startPos = fighter.Object.Position,
        });
    }

    protected override void UpdatePos(Vector3 worldPos)
    {
        // Between two chapters there is no arena, and nothing to show over it.
        if (_cameraType != TouchCameraType.Dungeon)
            base.UpdatePos(worldPos);
        else if (DungeonManager.Live is { } arena)
            Object.LocalPosition = QTools.XX_World2UIPosByCamera(worldPos, Object.Parent!.Rect!, arena.Camera.m_camera);
    }

    /// <summary>A chapter change reaches a widget twice, through its screen and through its fighter; only the first counts.</summary>
    protected void ReturnToPool()
    {
        if (this.IsAlive() && Object.ActiveSelf)
            BattlePool.Return(PoolKey, Object);
    }
}
