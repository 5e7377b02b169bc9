namespace Anvilmarch.Game;

/// <summary>An interface widget that stays over a point or an object of the world.</summary>
public class Qel3DUIBase : Component
{
    /// <summary>Null until <see cref="SetData"/>, and again after removal.</summary>
    protected Qel3DUIData? m_data;

    public void AddThisToMainUIPanel() => MoveOnto(QelUIManager.Ins.RequirePanel<GameMainView>().panel_3dUI);

    public void AddThisToDungeonUIPanel() => MoveOnto(QelUIManager.Ins.RequirePanel<DungeonMainView>().panel_3dUI);

    public void SetData(Qel3DUIData data)
    {
        m_data = data;
        if (data.removeType == Qel3DUI_RemoveType.byObject)
            TieToObject(data);
    }

    public virtual void RemoveSelf()
    {
        if (m_data is not { } data)
            return;

        data.removeAction?.Invoke(this);
        m_data = null;
        if (!data.isInPool && Object.IsAlive())
            Object.Destroy();
    }

    protected virtual void UpdatePos(Vector3 worldPos) =>
        Object.LocalPosition = QTools.XX_World2UIPos(worldPos, Object.Parent!.Rect!);

    /// <summary>The widget's own work of each frame.</summary>
    protected virtual void UIUpdate()
    {
    }

    protected override void OnUpdate()
    {
        if (m_data is null)
            return;

        if (m_data.removeType == Qel3DUI_RemoveType.time && (m_data.removeTime -= Clock.DeltaTime) <= 0)
            RemoveSelf();
        else
            UIUpdate();
    }

    // After the camera and the object have moved, or the widget would trail them by a frame.
    protected override void OnLateUpdate()
    {
        if (m_data is not null)
            UpdatePos(m_data.WorldPosition);
    }

    private void MoveOnto(SceneObject layer)
    {
        Object.SetParent(layer, keepWorld: false);
        Object.LocalScale = Vector3.One;
        Object.LocalPosition = Vector3.Zero;
    }

    private void TieToObject(Qel3DUIData data)
    {
        switch (data.followType)
        {
            case Qel3DUI_FollowType.engine3dObj when data.engine3dObj.IsAlive():
                data.engine3dObj.Add<QelCmpObjRemoveAction>().removeAction += _ => RemoveIfStill(data);
                break;
            case Qel3DUI_FollowType.qel3dObj when data.qel3dObj.IsAlive():
                data.qel3dObj.removeAction += _ => RemoveIfStill(data);
                break;
            case Qel3DUI_FollowType.engine3dObj or Qel3DUI_FollowType.qel3dObj:
                Qel.LogError($"error --> {data.followType} is null");
                break;
        }
    }

    /// <summary>A pooled widget may have moved on to another object by the time its first one goes.</summary>
    private void RemoveIfStill(Qel3DUIData data)
    {
        if (m_data == data)
            RemoveSelf();
    }
}
