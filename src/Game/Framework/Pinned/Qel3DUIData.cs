namespace Anvilmarch.Game;

/// <summary>What a pinned widget follows, and when it goes.</summary>
public sealed class Qel3DUIData
{
    public Qel3DUI_FollowType followType;
    public Qel3DUI_RemoveType removeType;
    public Qel3DBaseObject? qel3dObj;
    public SceneObject? engine3dObj;

    /// <summary>Seconds left, when it goes by time.</summary>
    public float removeTime;

    public Action<Qel3DUIBase>? removeAction;

    /// <summary>Removal leaves the widget whole, for <see cref="removeAction"/> to take back.</summary>
    public bool isInPool;

    /// <summary>The world point to stay over when there is no object.</summary>
    public Vector3 startPos;

    public Vector3 WorldPosition => (qel3dObj.OrNull()?.Object ?? engine3dObj.OrNull())?.Position ?? startPos;
}
