/*
 * Runs one production line from raw goods to soldiers. MainManager's tick arrives through
 * ProductionManager and goes on to the machines, belts, stations and end rooms in a fixed order.
 * At start and on a matching Q_FacilityLevelUp, UpdateProducerCount asks Crew for the size and
 * load, and either hires collectors or switches plant machines on, depending on closeWorker.
 * UpdateProductAttr separately sums what the rooms give a soldier and announces a change of power.
 * The collectors live under GrowManager, so the line shows, hides and destroys them itself.
 */
namespace Anvilmarch.Game;

/// <summary>One production line: the chain of belts and rooms that turns one product into armed soldiers.</summary>
public sealed class Obj_Production : Qel3DBaseObject
{
    public const int HealthCount = 1;
    public const int AttackCount = 2;

    public ProductType pType;

    /// <summary>True when plant machines make the raw goods in place of collectors.</summary>
    public bool closeWorker;

    public List<Obj_Plant_Production> list_plant_production = [];

    /// <summary>Its children are named "1", "2", ...; the one named after the number of machines is shown.</summary>
    public SceneObject? plantProductionSpecialNode;

    public Obj_MaterialWarehouse? plant_materia_warehouse;

    /// <summary>The belts that no room or machine owns; the first is the one that collectors fill.</summary>
    public List<Obj_TrackMgr> list_obj_track = [];

    public List<Obj_Processing> list_obj_process = [];
    public Obj_Barracks? obj_barracks;
    public Obj_WeaponWarehouse? obj_weapon_warehouse;
    public Obj_Enchanters? obj_enchanters;
    public Obj_MaterialWarehouse? obj_materia_warehouse;
    public SceneObject pos_in = null!;
    public SceneObject? build_Object;
    public int open_Chapter;
    public SceneObject[] lockObjs_lev = [];
    public WorldText[] unlockLev = [];
    public AudioPlayer? soundsAudioSource;
    public readonly List<SceneObject> workerList = [];
    public readonly AttributeBase _curAttrbute = new();

    /// <summary>
    /// Starts at zero, so the first non-zero power already counts as a change in UpdateProductAttr.
    /// </summary>
    private QelNumber oldPower = QelNumber.Zero;
    /// <summary>
    /// The cached place of the line's collect facility. A workFacilityId of 0 means that it has not
    /// been found yet, and the next UpdateProducerCount searches again.
    /// </summary>
    private int workRoomId;
    private int workFacilityId;

    /// <summary>
    /// Hands out the live object that UpdateProductAttr resets and refills. Add it to another
    /// AttributeBase, as ProductionManager does, rather than changing it.
    /// </summary>
    public AttributeBase CurAttrbute => _curAttrbute;

    public bool IsOpen => Object.ActiveInHierarchy;

    public bool IsChapterReached => Models.Get<PlayerModel>().curChapter >= open_Chapter;

    public Obj_Processing? WeaponStation => list_obj_process.Find(station => station.processType == ProcessType.weapon);

    /// <summary>The stations in order, then the barracks and the enchanter.</summary>
    public IEnumerable<FacilityRoom> Rooms =>
        list_obj_process.Concat<FacilityRoom?>([obj_barracks, obj_enchanters]).OfType<FacilityRoom>();

    /// <summary>
    /// A room without a RoomDefine row yields null, which equals no id, so such a station is passed
    /// over.
    /// </summary>
    public Obj_Processing? StationLedBy(int managerId) =>
        list_obj_process.Find(station => RoomDefine.Get(station.RoomId)?.roomManagers == managerId);

    /// <summary>The first facility of the type in the line's stations, with its room; zeros when there is none.</summary>
    public (int RoomId, int FacilityId) FindStationFacility(FacilityType type) =>
        list_obj_process
            .SelectMany(station => station.Facilities.Where(facility => facility.FacilityType == type)
                .Select(facility => (station.RoomId, facility.FacilityId)))
            .FirstOrDefault();

    /// <summary>
    /// The argument has the opposite sense to the method's name: true hides the lock markers. The
    /// captions are written only while the line is locked.
    /// </summary>
    public void SetLocked(bool isOpen)
    {
        foreach (var marker in lockObjs_lev)
            marker.SetActive(!isOpen);

        if (isOpen)
            return;

        // The localised text holds the line break as the literal characters \r\n, which Replace
        // turns into a real one.
        foreach (var caption in unlockLev)
            caption.Text = Localised.Text("ROOM_UNLOCK", open_Chapter).Replace(@"\r\n", "\r\n");
    }

    public void UpdateRoomLevel(int roomId, int facilityId, int level)
    {
        // While the collect facility is unknown, a level-up of any facility is a chance to find
        // it. Afterwards only its own level-ups matter. The level argument is not needed, because
        // UpdateProducerCount asks Crew afresh.
        if (workFacilityId == 0 || workFacilityId == facilityId)
            UpdateProducerCount();
    }

    public void UpdateProducerCount()
    {
        if (!IsChapterReached)
            return;

        if (workFacilityId == 0)
            (workRoomId, workFacilityId) = FindStationFacility(FacilityType.collect);

        var crew = Crew.Of(workRoomId, workFacilityId);
        // Both methods are called, but closeWorker makes one of them return at once, so a line has
        // either collectors or machines at work.
        UpdateWorkerCount(crew.Size, crew.Seconds, crew.Load);
        UpdateProductionCount(crew.Size);
    }

    /// <summary>
    /// Only ever adds collectors: a count below the present number dismisses nobody, but the new
    /// load still reaches those already hired.
    /// </summary>
    public void UpdateWorkerCount(int count, int carryTime, int carryNum)
    {
        if (closeWorker)
            return;

        if (workerList.Count < count)
        {
            Hauler.LoadBody(this, body =>
            {
                // The count is compared again when the body arrives, since the load may finish
                // later. If requests for 2 and then 3 are both waiting, the first hires two and
                // the second one more, giving 3 and not 5. SetLoad is called here because the loop
                // below may already have run without these workers.
                while (workerList.Count < count)
                    HireCollector(body).SetLoad(carryTime, carryNum);
            });
        }

        foreach (var worker in workerList)
            worker.Require<Worker_Collect>().SetLoad(carryTime, carryNum);
    }

    public void UpdateProductionCount(int count)
    {
        if (!closeWorker)
            return;

        // Caps the count at the machines that exist. With 3 machines and a count of 5, all three
        // run and the child named "3" is shown; with a count of 2, the third is switched off and
        // "2" is shown.
        var running = Math.Min(count, list_plant_production.Count);
        for (var i = 0; i < list_plant_production.Count; i++)
            list_plant_production[i].Object.SetActive(i < running);

        foreach (var child in plantProductionSpecialNode?.Children ?? [])
            child.SetActive(child.Name == $"{running}");
    }

    /// <summary>
    /// Collectors deliver to the first belt, so list_obj_track needs at least one entry, and
    /// changing its order changes where goods enter.
    /// </summary>
    public void PushProduct(List<SceneObject> goods) => list_obj_track[0].PushGoods(goods);

    public int GetRemainCount() => list_obj_track[0].GetRemainCount();

    public void UpdateProductAttr()
    {
        // Without the reset, each call would add the rooms on top of the previous sum.
        _curAttrbute.Reset();
        foreach (var room in Rooms)
            _curAttrbute.Add(room.CurAttrbute);

        var power = _curAttrbute.GetFightPower(false);
        // The event goes out only when the power differs, so repeated recalculations with the same
        // result stay silent.
        if (power != oldPower)
            QelEventSystem.Ins.DelayTriggerEvent(Q_FightAttributeChange);

        oldPower = power;
    }

    /// <summary>The sum of the line's cycle times with every facility at the given level, without managers.</summary>
    public float GetProductTime(int level) =>
        Rooms.SelectMany(room => room.Facilities).Sum(facility => FacilityModel.Row(facility.FacilityId, level)?.Time ?? 0);

    /// <summary>The health (<see cref="HealthCount"/>) or attack (<see cref="AttackCount"/>) without managers.</summary>
    public QelNumber GetProductAttrCount(int type)
    {
        var sum = QelNumber.Zero;
        foreach (var room in Rooms)
        {
            foreach (var facility in room.Facilities.Where(facility => facility.FacilityType == FacilityType.attribute))
            {
                // The or belongs to the pattern and binds before &&, so a type other than the two
                // constants adds nothing and the sum stays zero. A facility without a current row
                // is skipped too.
                if (type is HealthCount or AttackCount && room.CurrentRow(facility) is { } row)
                    sum += type == HealthCount ? row.HP : row.ATK;
            }
        }

        return sum;
    }

    /// <summary>
    /// The longest single step, not the sum that GetProductTime gives. The appended values keep the
    /// sequence from being empty, on which Max would throw, and the last 0 keeps the result from
    /// going below zero.
    /// </summary>
    public float GetProductMaxTime() =>
        list_obj_process.Select(station => station.processTime).Append(obj_barracks?.cur_maxCd ?? 0).Append(0).Max();

    public override void QUpdate(float dt)
    {
        if (!IsOpen)
            return;

        // Machines and their warehouse tick only when they replace the collectors, and before the
        // belts in the same frame.
        if (closeWorker)
        {
            foreach (var machine in list_plant_production)
                machine.QUpdate(dt);

            plant_materia_warehouse?.QUpdate(dt);
        }

        foreach (var belt in list_obj_track)
            belt.QUpdate(dt);

        foreach (var station in list_obj_process)
            station.QUpdate(dt);

        obj_barracks?.QUpdate(dt);
        obj_weapon_warehouse?.QUpdate(dt);
        obj_materia_warehouse?.QUpdate(dt);
        obj_enchanters?.QUpdate(dt);
    }

    protected override void OnStartEnd()
    {
        // The belts are initialised before UpdateProducerCount can hire anyone who would load the
        // first one.
        foreach (var belt in list_obj_track)
            belt.ManualInit();

        AddListener<int, int, int>(Q_FacilityLevelUp, UpdateRoomLevel);
        UpdateProducerCount();
    }

    protected override void OnEnable()
    {
        // Collectors are children of GrowManager's workerParent, so switching this line's object
        // on or off does not reach them by itself.
        ShowCrewAndDecoration(true);
        var ambience = pType switch
        {
            ProductType.ore => "rock",
            ProductType.wood => "Log_surrounding",
            _ => null,
        };
        if (ambience != null && soundsAudioSource != null)
        {
            soundsAudioSource.Clip = QelSoundManager.Ins.GetAudioClip(ambience);
            soundsAudioSource.Play();
        }
    }

    protected override void OnDisable()
    {
        ShowCrewAndDecoration(false);
        soundsAudioSource?.Stop();
    }

    protected override void OnStartDestroy()
    {
        foreach (var worker in workerList)
            worker.Destroy();

        workerList.Clear();
    }

    private void ShowCrewAndDecoration(bool show)
    {
        foreach (var worker in workerList)
            worker.OrNull()?.SetActive(show);

        build_Object.OrNull()?.SetActive(show);
    }

    private Worker_Collect HireCollector(Template body)
    {
        var fields = MainManager.Ins.growMgr;
        // The id is read before the worker joins the list, so ids run 1, 2, 3 in order of hiring.
        var collector = new Worker_Collect { m_worker_id = workerList.Count + 1, pType = pType };
        var worker = fields.Hire(body, fields.workerStartPos.Position, collector);
        workerList.Add(worker);
        worker.SetActive(IsChapterReached);
        return collector;
    }
}
