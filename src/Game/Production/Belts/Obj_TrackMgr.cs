using System.Runtime.InteropServices;

namespace Anvilmarch.Game;

/// <summary>A belt: a loop of slots that carry goods from its start to a target, and back up when the target refuses.</summary>
public sealed class Obj_TrackMgr : Qel3DBaseObject
{
    private const float ReleaseSeconds = 0.5f;
    private const float SetUpPollSeconds = 0.5f;
    private const float BannerGapSeconds = 60;

    /// <summary>The segments; the belt runs from the last listed to the first.</summary>
    public List<Obj_TrackPoint> trackPoints = [];

    public readonly List<Obj_TrackItem> trackItems = [];
    public readonly List<Vector3> runningTrack = [];

    /// <summary>Loaded slots held at the end, in the order they joined.</summary>
    public readonly List<Obj_TrackItem> waitList = [];

    /// <summary>Stopped slots that wait at the start to be released.</summary>
    public readonly List<Obj_TrackItem> startWaitList = [];

    public float startWaitTime;
    public float RollingTextTime;
    public bool isInit;
    public Obj_Processing? target_processing;
    public Obj_MaterialWarehouse? target_materialWarehouse;
    public Obj_TrackMgr? target_trackParent;
    public Obj_WeaponWarehouse? target_weaponWarehouse;
    public Obj_WorkerQueue? obj_WorkerQueue;
    public SceneObject? trackParent;
    public bool isRunning = true;

    /// <summary>How many points each slot of <see cref="trackItems"/> still has to pass; filled anew for every sort.</summary>
    private int[] pointsToEnd = [];

    public IReadOnlyList<ClipPlayer> Animators { get; private set; } = [];

    public bool Running => isRunning;

    public int trackCount => runningTrack.Count;

    public override void ManualInit()
    {
        if (trackPoints.Count == 0)
            trackPoints.AddRange(Object.GetAllInChildren<Obj_TrackPoint>());

        foreach (var segment in trackPoints)
            segment.ManualInit();

        Animators = [.. trackParent?.GetAllInChildren<ClipPlayer>() ?? []];
        StartRoutine(SellRateTimeUpdate());
    }

    public override void QUpdate(float dt)
    {
        if (!isInit)
            return;

        var factor = ProductionSpeed.Factor;
        RollingTextTime += factor * dt;
        ReleaseSlot(factor * dt);
        SortNearestEndFirst();
        var timeScale = Clock.TimeScale;
        foreach (var slot in trackItems)
            slot.Advance(timeScale, factor);

        obj_WorkerQueue?.QUpdate(dt);
    }

    /// <summary>How many goods may be put on the belt now. Asking a full belt may raise the ticker's banner.</summary>
    public int GetRemainCount()
    {
        var empty = 0;
        foreach (var slot in startWaitList)
            empty += slot.IsEmpty() ? 1 : 0;

        if (RollingTextTime > BannerGapSeconds && !trackItems.Exists(slot => slot.IsEmpty()))
        {
            AnnounceFullBelt();
            RollingTextTime = 0;
        }

        return empty;
    }

    public void PushGoods(List<SceneObject> goods)
    {
        foreach (var piece in goods)
            PushGoods(piece);
    }

    public void PushGoods(SceneObject goods)
    {
        var slot = GetNearestItem(goods.Position) ?? throw new InvalidOperationException($"Belt {Object.Name} is full.");
        slot.SetShowObj(goods);
    }

    /// <summary>The first empty slot waiting at the start, or else the empty moving one nearest the start.</summary>
    public Obj_TrackItem? GetNearestItem(Vector3 position) =>
        startWaitList.Find(slot => slot.IsEmpty()) ?? trackItems.FindLast(slot => slot.IsEmpty());

    public Vector3 GetTrackPoint(int index) => runningTrack[index];

    public int GetNextTrackPointIdx(int index) => (index + 1) % trackCount;

    public bool isLastTrack(Obj_TrackItem slot) =>
        waitList.Count > 0 && waitList[0] == slot && slot.nextPointIdx == trackCount - 1;

    /// <summary>Whether a loaded slot at this point has reached the goods held at the end.</summary>
    public bool isWaitTrack(int index) =>
        index >= trackCount - 1 - waitList.Count && (waitList.Count == 0 || waitList[0].nextPointIdx == trackCount - 1);

    /// <summary>Holds a slot, and returns its place in the hold queue.</summary>
    public int AddWaitObj(Obj_TrackItem slot)
    {
        var place = PlaceOf(slot);
        if (place >= 0)
            return place;

        waitList.Add(slot);
        return waitList.Count - 1;
    }

    public void DeleteWaitObj(Obj_TrackItem slot)
    {
        var place = PlaceOf(slot);
        if (place >= 0)
            waitList.RemoveAt(place);
    }

    public void PushStartObj(Obj_TrackItem slot)
    {
        if (!startWaitList.Contains(slot))
        {
            slot.stopMove = true;
            startWaitList.Add(slot);
        }
    }

    /// <summary>Offers goods to the belt's target; false when it refuses them.</summary>
    public bool Deliver(SceneObject goods)
    {
        if (target_processing != null)
            return target_processing.TryTake(goods);

        if (target_materialWarehouse != null)
        {
            target_materialWarehouse.PushGoods(goods);
            return true;
        }

        if (target_trackParent == null)
            return target_weaponWarehouse?.TryTake(goods) ?? false;

        if (target_trackParent.GetRemainCount() == 0)
            return false;

        target_trackParent.PushGoods(goods);
        return true;
    }

    /// <summary>Waits for every segment's slots, then joins them into one path.</summary>
    private IEnumerable<Wait> SellRateTimeUpdate()
    {
        while (!trackPoints.TrueForAll(segment => segment.isloadObj))
            yield return Wait.Seconds(SetUpPollSeconds);

        trackItems.Clear();
        runningTrack.Clear();
        for (var i = trackPoints.Count - 1; i >= 0; i--)
        {
            runningTrack.AddRange(trackPoints[i].trackItemPos);
            trackItems.AddRange(trackPoints[i].list_track);
        }

        foreach (var slot in trackItems)
        {
            slot.ManualInit();
            slot.myParent = this;
            slot.PlaceOn(0);
            PushStartObj(slot);
        }

        isInit = true;
    }

    /// <summary>A slot's place in the hold queue, or -1. Every held slot asks in every step, so it is found by reference.</summary>
    private int PlaceOf(Obj_TrackItem slot)
    {
        for (var place = 0; place < waitList.Count; place++)
        {
            if (waitList[place] == slot)
                return place;
        }
        return -1;
    }

    /// <summary>
    /// Puts the slots nearest the end first, so that the leading one moves first in a step. Sorting by plain keys spares
    /// a call per comparison and takes the same steps as sorting with a comparison. That matters, as the sort is not
    /// stable, and the order it leaves among slots heading for the same point decides which joins the hold queue first.
    /// </summary>
    private void SortNearestEndFirst()
    {
        if (pointsToEnd.Length != trackItems.Count)
            pointsToEnd = new int[trackItems.Count];
        for (var i = 0; i < trackItems.Count; i++)
            pointsToEnd[i] = trackCount - 1 - trackItems[i].nextPointIdx;
        pointsToEnd.AsSpan().Sort(CollectionsMarshal.AsSpan(trackItems));
    }

    private void ReleaseSlot(float elapsed)
    {
        if (startWaitList.Count == 0)
            return;

        startWaitTime += elapsed;
        if (startWaitTime > ReleaseSeconds)
        {
            startWaitList[0].stopMove = false;
            startWaitList.RemoveAt(0);
            startWaitTime = 0;
        }
    }

    private void AnnounceFullBelt()
    {
        var productKey = Object.GetInParents<Obj_Production>()?.pType switch
        {
            ProductType.ore => "ROCK",
            ProductType.wood => "WOOD",
            ProductType.gem => "ORE",
            _ => null,
        };
        if (productKey != null)
        {
            var text = Localised.Text("REPROTINGTIP1_5", Localised.Text(productKey));
            QelEventSystem.Ins.TriggerEvent(Q_RollingStr, BattleRollingWindowType.WoodProduction, text);
        }
    }
}
