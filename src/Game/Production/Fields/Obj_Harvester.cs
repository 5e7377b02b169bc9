namespace Anvilmarch.Game;

/// <summary>A decorative machine that drives from stop to stop for ever.</summary>
public sealed class Obj_Harvester : Qel3DBaseObject
{
    public List<SceneObject> posList = [];

    /// <summary>The stop that it is driving to; -1 before the first.</summary>
    public int moveIndex = -1;

    public QelMoveAbleObject moveObj = null!;

    public void UpdateMovePos()
    {
        if (moveIndex >= 0)
            posList[moveIndex].Get<Obj_HarvesterPos>()?.PlayEffect();

        moveIndex = (moveIndex + 1) % posList.Count;
        moveObj.MoveToPos(posList[moveIndex].Position, UpdateMovePos);
    }

    protected override void OnStartEnd()
    {
        if (posList.Count > 0)
        {
            moveObj = Object.Add<QelMoveAbleObject>();
            UpdateMovePos();
        }
    }
}
