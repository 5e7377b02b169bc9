/*
 * Works on one piece at a time between an incoming piece and an output belt or warehouse. Begin
 * hides the piece, clears canReceive and restarts the clock; QUpdate advances the clock and calls
 * PutOut once the time is up and the output can take it. While the belt is full the finished piece
 * stays inside, canReceive stays false and TryTake refuses more. Until isGuidePlay is set, the
 * station neither accepts through TryTake nor advances its clock.
 */
namespace Anvilmarch.Game;

/// <summary>A station: it takes one piece of goods at a time and puts out a finished good or a weapon.</summary>
public sealed class Obj_Processing : FacilityRoom
{
    public ProcessType processType;
    public SceneObject manager_pos = null!;
    public Obj_TrackMgr? last_track;
    public Obj_TrackMgr? target_track;

    /// <summary>When set, takes the output in place of a belt.</summary>
    public Obj_MaterialWarehouse? target_warehouse;

    /// <summary>True while the station is empty.</summary>
    public bool canReceive = true;

    /// <summary>True once the tutorial's hold is off.</summary>
    public bool isGuidePlay;

    /// <summary>Seconds that the next piece will take.</summary>
    public float processTime = 1;

    public float curProcessTime;
    public float thisProcessTime;
    public Obj_Product? m_productObj;
    public ProductType m_productType;
    public int WeaponId;
    public int roomManagerId;
    public Action? GuideGoodsCallBack;

    /// <summary>
    /// Turns false as soon as the time is up, even if the output is still waiting for a place on
    /// the belt.
    /// </summary>
    public override bool IsWorking => isGuidePlay && !canReceive && curProcessTime < thisProcessTime;

    public bool isReceive() => canReceive && isGuidePlay;

    /// <summary>
    /// On false nothing has been touched and the goods stay with the caller; on true the station
    /// has taken them over.
    /// </summary>
    public bool TryTake(SceneObject goods)
    {
        if (!isReceive())
            return false;

        PushGoods(goods);
        return true;
    }

    public void PushGoods(SceneObject goods)
    {
        // Begin must run first, since DiscardGoods recycles whatever m_productObj and
        // m_productType name. A weapon station gives the raw piece back at once because PutOut
        // creates the weapon afresh.
        Begin(goods.Require<Obj_Product>(), processTime);
        if (processType == ProcessType.weapon)
            DiscardGoods();
    }

    /// <summary>Starts on a piece made for the tutorial, and calls back when it is finished.</summary>
    public void GuideCreateGoods(int seconds, Action callback)
    {
        // Begin overwrites m_productObj without looking, so a piece still held is recycled first.
        // The given seconds apply to this piece alone and processTime is unchanged.
        DiscardGoods();
        Begin(QelObjPrefab.Ins.TakeGoods(Line.pType, Object, finished: false), seconds);
        GuideGoodsCallBack = callback;
    }

    public SceneObject CreateWeapon() => WeaponPool.Take(WeaponId);

    public void UpdateWeaponId()
    {
        // Without an attribute facility, WeaponId keeps its earlier value.
        if (Facilities.FirstOrDefault(facility => facility.FacilityType == FacilityType.attribute) is { } found)
            WeaponId = Models.Get<FacilityModel>().GetFacilityWeaponId(RoomId, found.FacilityId);
    }

    public void UpdateRoomPrefab(int roomId, int facilityId, int level) =>
        ShowBuilding(FacilityDefine.Require(facilityId), level);

    public void updateProcessTime(int roomId, int facilityId, int level)
    {
        var facility = FacilityDefine.Require(facilityId);
        if (facility.FacilityType is FacilityType.collect or FacilityType.produce)
        {
            // Only the next piece uses the new time; the one in work keeps the thisProcessTime it
            // started with.
            processTime = CycleSeconds(facility, level);
        }
        else if (facility.FacilityType == FacilityType.attribute)
        {
            UpdateGuidePlay();
        }
    }

    /// <summary>
    /// Once true it stays true, even if TutorialHold.IsOn later becomes true again.
    /// </summary>
    public void UpdateGuidePlay() => isGuidePlay = isGuidePlay || !TutorialHold.IsOn;

    public void ManagerChange(int managerId)
    {
        if (managerId == roomManagerId)
            UpdateAttrbute();
    }

    public override void QUpdate(float dt)
    {
        // The belt moves on even while the station is held or empty.
        target_track?.QUpdate(dt);
        if (!isGuidePlay || canReceive)
            return;

        // Example: with a factor of 2, a dt of 0.1 adds 0.2, so a piece of 4 seconds is done after
        // 2.
        curProcessTime += ProductionSpeed.Factor * dt;
        // The warehouse is tested first because target_track may be null when one is set; belt
        // space matters only without a warehouse.
        if (curProcessTime < thisProcessTime || (target_warehouse == null && target_track!.GetRemainCount() == 0))
            return;

        // The station is marked empty and the output delivered before the callback runs, so a
        // callback that starts another piece does not have its state overwritten here.
        canReceive = true;
        PutOut();
        Once.Run(ref GuideGoodsCallBack);
    }

    protected override void OnStartEnd()
    {
        base.OnStartEnd();
        AddListener<int>(Q_ManagerLevUp, ManagerChange);
        AddListener<int>(Q_ManagerStarUp, ManagerChange);
        AddListener(Q_Guide_Skip, UpdateGuidePlay);
        roomManagerId = RoomDefine.Require(RoomId).roomManagers;
        UpdateWeaponId();
        target_track?.ManualInit();
        foreach (var facility in Facilities)
        {
            // Matches only a list with at least one entry whose first entry is not empty; other
            // facilities have no building to show at the start.
            if (facility.Modellevel is [not "", ..])
                UpdateRoomPrefab(RoomId, facility.FacilityId, LevelOf(facility));

            updateProcessTime(RoomId, facility.FacilityId, LevelOf(facility));
        }

        UpdateAttrbute();
    }

    protected override void ApplyLevel(int facilityId, int level)
    {
        UpdateRoomPrefab(RoomId, facilityId, level);
        updateProcessTime(RoomId, facilityId, level);
        UpdateWeaponId();
    }

    private void Begin(Obj_Product goods, float seconds)
    {
        m_productObj = goods;
        m_productType = goods.productType;
        goods.Object.SetParent(Object, false);
        goods.Object.SetActive(false);
        canReceive = false;
        curProcessTime = 0;
        thisProcessTime = seconds;
        m_progressUI?.SetProgress(seconds);
    }

    private void PutOut()
    {
        if (target_warehouse == null && processType == ProcessType.weapon)
        {
            // Goods from PushGoods are already recycled by now, but a piece begun by
            // GuideCreateGoods is still held and is given back here.
            DiscardGoods();
            target_track!.PushGoods(CreateWeapon());
            QelEventSystem.Ins.TriggerEvent(Q_CreateWeapon);
            return;
        }

        var goods = m_productObj!;
        // The piece now belongs to the output; clearing the field keeps a later DiscardGoods from
        // recycling an object that is on the belt or in the warehouse.
        m_productObj = null;
        goods.ShowFinish(true);
        if (target_warehouse != null)
        {
            target_warehouse.PushGoods(goods.Object);
            return;
        }

        target_track!.PushGoods(goods.Object);
        // Begin had hidden the piece, so it is shown again for the belt; the warehouse branch
        // returns before this and hands it over inactive.
        goods.Object.SetActive(true);
    }

    private void DiscardGoods()
    {
        if (m_productObj != null)
        {
            QelObjPrefab.Ins.RecycleProductObj(m_productType, m_productObj.Object);
            m_productObj = null;
        }
    }
}
