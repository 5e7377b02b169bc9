/*
 * Slides the slots in QUpdate; ReachEnd offers the load of a slot that reaches targetX to the
 * target and sends the slot back to the start. dic_goods maps a slot's index to its load, null
 * when empty. OnStartEnd creates these entries, so it must run before goods are pushed or
 * delivered.
 */
namespace Anvilmarch.Game;

/// <summary>A simple straight belt whose slots slide along their local x axis. It stops for good at the first refusal.</summary>
public sealed class Obj_Track : Qel3DBaseObject
{
    private const float UnitsPerSecond = 0.8f;
    private const float DefaultLength = 5;

    public List<SceneObject> trackList = [];
    public readonly Dictionary<int, SceneObject?> dic_goods = [];
    public Obj_Processing? target_processing;
    public Obj_WeaponWarehouse? target_weaponWarehouse;
    public bool working = true;
    public float targetX = DefaultLength;

    public int GetRemainCount() => dic_goods.Values.Count(goods => goods == null);

    /// <summary>The empty slot nearest the start; slot 0 when none is empty.</summary>
    public int GetNearestTrackIdx() =>
        dic_goods.Keys.Where(index => dic_goods[index] == null)
            .OrderBy(index => trackList[index].LocalPosition.X).FirstOrDefault();

    /// <summary>
    /// Push no more than GetRemainCount pieces: on a full belt the index is 0, and slot 0's entry
    /// is replaced.
    /// </summary>
    public void PushGoods(List<SceneObject> goods)
    {
        foreach (var piece in goods)
        {
            var index = GetNearestTrackIdx();
            dic_goods[index] = piece;
            piece.SetParent(trackList[index], false);
            piece.LocalPosition = Vector3.UnitY;
        }
    }

    public override void QUpdate(float dt)
    {
        if (!working)
            return;

        for (var i = 0; i < trackList.Count; i++)
        {
            trackList[i].LocalPosition += Vector3.UnitX * (dt * UnitsPerSecond * ProductionSpeed.Factor);
            if (trackList[i].LocalPosition.X >= targetX)
                ReachEnd(i);
        }
    }

    protected override void OnStartEnd()
    {
        for (var i = 0; i < trackList.Count; i++)
            dic_goods[i] = null;

        // One unit past the last listed slot: with slots at 0 to 4 the end is 5, and a slot at
        // 5.02 returns to 0.02, which keeps the spacing.
        targetX = trackList[^1].LocalPosition.X + 1;
    }

    private void ReachEnd(int index)
    {
        // Without a target the slot circles with its load still on it.
        if (target_processing == null && target_weaponWarehouse == null)
        {
            trackList[index].LocalPosition -= Vector3.UnitX * DefaultLength;
            return;
        }

        // The warehouse is asked only when there is no processing target, so a refusal by
        // processing is not passed on to it. An empty slot skips the offer.
        if (dic_goods[index] is { } goods && !(target_processing?.TryTake(goods) ?? target_weaponWarehouse!.TryTake(goods)))
        {
            // The refused load stays on its slot, and QUpdate does nothing from the next step on.
            working = false;
            return;
        }

        dic_goods[index] = null;
        trackList[index].LocalPosition -= Vector3.UnitX * targetX;
    }
}
