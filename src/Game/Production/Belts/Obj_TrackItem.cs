namespace Anvilmarch.Game;

/// <summary>One slot of a belt: it moves from point to point with at most one piece of goods.</summary>
public sealed class Obj_TrackItem : Qel3DBaseObject
{
    public const string TemplateName = "Prefab_Dev/Obj_TrackItem";

    /// <summary>World units per step, at normal speed.</summary>
    public const float UsualSpeed = 0.04f;

    private const float ArrivalDistance = 0.01f;

    private static readonly Vector3 GoodsOffset = new(0, 0.2f, 0);

    public Vector3 nextPoint;
    public int nextPointIdx;
    public Obj_TrackMgr myParent = null!;
    public bool stopMove;
    public SceneObject? myShowObj;
    public float speed;

    public override void ManualInit() => ResetSpeed();

    public void ResetSpeed() => speed = UsualSpeed;

    public void SetShowObj(SceneObject goods)
    {
        myShowObj = goods;
        goods.SetParent(Object, false);
        goods.LocalPosition = GoodsOffset;
        goods.LocalRotation = Quaternion.Identity;
    }

    public SceneObject? GetShowObj() => myShowObj;

    public bool IsEmpty() => myShowObj == null;

    public void PlaceOn(int index)
    {
        HeadFor(index);
        Object.Position = nextPoint;
    }

    /// <summary>
    /// One step at the engine's time scale and the production's speed factor, which the belt reads once for all its
    /// slots. Slots move per step, whatever time the step stands for.
    /// </summary>
    public void Advance(float timeScale, int factor)
    {
        if (stopMove)
            return;

        var position = Object.Position;
        var distance = Vector3.Distance(position, nextPoint);
        if (distance >= ArrivalDistance)
        {
            var step = speed * timeScale * factor;
            Object.Position = step >= distance ? nextPoint : position + (nextPoint - position) * (step / distance);
        }
        else if (myShowObj == null || !IsHeld(myShowObj, position))
        {
            MoveOn();
        }
    }

    /// <summary>Whether the goods stay on the slot, which stands at <paramref name="position"/>, its point or all but.</summary>
    private bool IsHeld(SceneObject goods, Vector3 position)
    {
        if (myParent.isLastTrack(this))
            return !myParent.Deliver(goods);

        if (!myParent.isWaitTrack(nextPointIdx))
            return false;

        var heldAt = myParent.trackCount - 1 - myParent.AddWaitObj(this);
        if (nextPointIdx < heldAt)
            return false;

        if (nextPointIdx != heldAt || position != nextPoint)
            PlaceOn(heldAt);

        return true;
    }

    private void MoveOn()
    {
        var remainder = Object.Position - nextPoint;
        myParent.DeleteWaitObj(this);
        HeadFor(myParent.GetNextTrackPointIdx(nextPointIdx));
        if (nextPointIdx == 0)
        {
            myShowObj = null;
            Object.Position = nextPoint + remainder;
            myParent.PushStartObj(this);
        }
    }

    private void HeadFor(int index)
    {
        nextPointIdx = index;
        nextPoint = myParent.GetTrackPoint(index);
    }
}
