/*
 * Counts raw goods and feeds them to target_track in one of two ways, chosen by isWorkerCarry.
 * With carriers, UpdateWorkerObj finds the station's produce facility, hires as many workers as
 * Crew gives and sets their load, at start and again when that facility rises. Without them,
 * QUpdate moves one good at a time on a timer. The warehouse also starts the belt and drives its
 * updates in both modes.
 */
namespace Anvilmarch.Game;

/// <summary>The buffer before a belt: carriers take its stock there, or it feeds the belt by itself.</summary>
public sealed class Obj_MaterialWarehouse : CubeStore
{
    public SceneObject material_warehouse = null!;
    public SceneObject? Res_Cube;
    public bool isWorkerCarry = true;

    /// <summary>Seconds between two goods when the warehouse feeds its belt itself.</summary>
    public float waitTime = 1;

    public float addTime = 1;
    public Obj_TrackMgr target_track = null!;
    public SceneObject worker_start_pos = null!;

    /// <summary>Where carriers load.</summary>
    public SceneObject goods_out_pos = null!;

    /// <summary>Where the loaded goods jump from.</summary>
    public SceneObject goods_in_out_pos = null!;

    /// <summary>Where carriers put goods on the belt.</summary>
    public SceneObject goods_in_pos = null!;

    public readonly List<SceneObject> workerList = [];
    public readonly List<SceneObject> productList = [];

    private int workRoomId;
    private int workFacilityId;
    private int workCarryTime;
    private int workCarryNum;

    protected override SceneObject? CubeHolder => Res_Cube;

    private Obj_Production Line => field ??= Object.GetInParents<Obj_Production>()!;

    public void PushGoods(List<SceneObject> goods)
    {
        foreach (var piece in goods)
            PushGoods(piece);
    }

    public void PushGoods(SceneObject goods)
    {
        // The piece is recycled and lives on only as a count; QUpdate takes a fresh object when a
        // good leaves.
        QelObjPrefab.Ins.RecycleProductObj(goods.Require<Obj_Product>().productType, goods);
        PushGoods(1);
    }

    public void UpdateRoomLevel(int roomId, int facilityId, int level)
    {
        // A facility id of 0 means that none has been found yet, so any rise tries the lookup
        // again. After that, only the crew's own facility matters.
        if (workFacilityId == 0 || workFacilityId == facilityId)
            UpdateWorkerObj();
    }

    public void UpdateWorkerObj()
    {
        if (!isWorkerCarry)
            return;

        if (workFacilityId == 0)
            (workRoomId, workFacilityId) = Line.FindStationFacility(FacilityType.produce);

        (var count, workCarryTime, workCarryNum) = Crew.Of(workRoomId, workFacilityId);
        // The body may arrive later, so the callback compares the list with the count again. If
        // the count rises from 2 to 3 while the first load is pending, the two callbacks together
        // hire 3 carriers, not 5. Carriers are added here but not dismissed.
        if (workerList.Count < count)
        {
            Hauler.LoadBody(this, body =>
            {
                while (workerList.Count < count)
                    HireCarrier(body);
            });
        }

        foreach (var worker in workerList)
            worker.Require<Worker_Carry>().SetLoad(workCarryTime, workCarryNum);
    }

    /// <summary>The first carrier, whom the tutorial follows; null while the carriers' bodies are still loading.</summary>
    public SceneObject? GetCarryWorlerCarry() => workerList.FirstOrDefault();

    public override void QUpdate(float dt)
    {
        target_track.QUpdate(dt);
        if (isWorkerCarry || productCount == 0)
            return;

        // The timer runs on while the belt is full, so a good leaves as soon as there is room.
        // With waitTime 1 and a factor of 2, goods leave about every half second. The reset to 0
        // drops any surplus time.
        addTime += ProductionSpeed.Factor * dt;
        if (addTime >= waitTime && target_track.GetRemainCount() > 0)
        {
            var goods = QelObjPrefab.Ins.TakeGoods(Line.pType, target_track.Object, finished: false);
            PopGoods(1);
            target_track.PushGoods(goods.Object);
            addTime = 0;
        }
    }

    protected override void OnStartEnd()
    {
        AddListener<int, int, int>(Q_FacilityLevelUp, UpdateRoomLevel);
        // The cubes must be found before UpdateCubeCount, which does nothing without a holder.
        // With the count at 0 it then hides them all.
        Res_Cube = material_warehouse.Find(nameof(Res_Cube));
        workerList.Clear();
        UpdateWorkerObj();
        productCount = 0;
        UpdateCubeCount();
        target_track.ManualInit();
    }

    private void HireCarrier(Template body)
    {
        var carrier = new Worker_Carry { m_worker_id = workerList.Count + 1, m_materialWarehouse = this, pType = Line.pType };
        carrier.SetLoad(workCarryTime, workCarryNum);
        workerList.Add(MainManager.Ins.growMgr.Hire(body, worker_start_pos.Position, carrier));
    }
}
