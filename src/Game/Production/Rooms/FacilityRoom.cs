/*
 * Turns the levels of a room's facilities into attribute values, a cycle time and a building
 * model. OnStartEnd requests the progress ring and listens for level-ups and speed changes;
 * subclasses add their own setup and supply ApplyLevel. A level-up of this room runs ApplyLevel,
 * then UpdateAttrbute, then PlayUpLevelEffect. UpdateAttrbute ends by notifying the owning
 * Obj_Production, so the line's totals are refreshed whenever a room's values change.
 */
namespace Anvilmarch.Game;

/// <summary>A station, barracks or enchanter: its facilities' levels give its cycle, attributes and building.</summary>
public abstract class FacilityRoom : TappableRoom
{
    public const string BuildingFolder = "Building/";
    public const string BeltShader = "Qel/BeltFlow";
    public const float BuildingYaw = -90;

    /// <summary>Where the building stands and the level-up effects play.</summary>
    public SceneObject ObjPos = null!;

    /// <summary>The building that is shown.</summary>
    public SceneObject? objectPre;

    public string objectsPath = "";

    /// <summary>True when the last level-up changed the building.</summary>
    public bool isChangeObj;

    public SceneObject? SpeedEffect;
    public SceneObject? buildingLevelUPEffect;
    public SceneObject? ChangeObjEffect;
    public Worker_Progress? m_progressUI;
    public readonly AttributeBase _curAttrbute = new();

    public AttributeBase CurAttrbute => _curAttrbute;

    /// <summary>True while a cycle is advancing.</summary>
    public abstract bool IsWorking { get; }

    /// <summary>
    /// A room id without a definition gives an empty sequence, not an error, so callers can loop
    /// without a check.
    /// </summary>
    public IEnumerable<FacilityDefine> Facilities => RoomDefine.Get(RoomId)?.facilityList.Select(FacilityDefine.Require) ?? [];

    /// <summary>
    /// Looked up on first use and then kept, so the room must already be under its Obj_Production
    /// by that time.
    /// </summary>
    protected Obj_Production Line => field ??= Object.GetInParents<Obj_Production>()!;

    private static FightLevelModel Rates => Models.Get<FightLevelModel>();

    private int ManagerId => RoomDefine.Require(RoomId).roomManagers;

    /// <summary>The share of a cycle that the room's manager leaves.</summary>
    private float TimeShare => 1 - Rates.GetFightTimeRate(ManagerId);

    /// <summary>
    /// Null when the facility has no row for its current level; UpdateAttrbute then leaves that
    /// facility out of the sums.
    /// </summary>
    public FacilityUpgrade? CurrentRow(FacilityDefine facility) => FacilityModel.Row(facility.FacilityId, LevelOf(facility));

    public void UpdateRoomLevel(int roomId, int facilityId, int level)
    {
        if (roomId == RoomId)
        {
            // ApplyLevel comes first because ShowBuilding, where a subclass calls it, sets
            // isChangeObj, and PlayUpLevelEffect reads that flag to choose the effect.
            ApplyLevel(facilityId, level);
            UpdateAttrbute();
            PlayUpLevelEffect();
        }
        else if (Line.Rooms.Any(room => room.RoomId == roomId))
        {
            // What this room's speed is worth is measured against the whole line's attack and health.
            UpdateAttrbute();
        }
    }

    public void UpdateAttrbute()
    {
        if (RoomId == 0)
            return;

        var attack = QelNumber.Zero;
        var health = QelNumber.Zero;
        var cycle = 0f;
        var firstCycle = 0f;
        foreach (var facility in Facilities)
        {
            if (CurrentRow(facility) is { } row)
            {
                attack += row.ATK * Rates.GetFightATKRate(ManagerId);
                health += row.HP * Rates.GetFightHPRate();
                cycle += row.Time * TimeShare;
                // The level 1 time is added only for facilities that have a time now, so
                // firstCycle and cycle are summed over the same facilities and can be compared.
                firstCycle += row.Time == 0 ? 0 : CycleSeconds(facility, 1);
            }
        }

        // The reset keeps repeated calls from piling new values on top of the old ones.
        _curAttrbute.Reset();
        _curAttrbute.Add(nameof(IM_AttributeType.ATK), attack);
        _curAttrbute.Add(nameof(IM_AttributeType.HP), health);
        // A room with no timed facility gets no Time value, which also keeps TimeValue from
        // dividing by a zero cycle.
        if (cycle > 0)
            _curAttrbute.Add(nameof(IM_AttributeType.Time), TimeValue(firstCycle, cycle));

        Line.UpdateProductAttr();
    }

    public void PlayUpLevelEffect()
    {
        // Each effect is made once, on first need, and reused. It is stopped before it is played
        // so that a second level-up restarts an effect that is still running.
        var effect = isChangeObj
            ? ChangeObjEffect ??= MakeOneShot(QelObjPrefab.Ins.ChangeObjEffect)
            : buildingLevelUPEffect ??= MakeOneShot(QelObjPrefab.Ins.buildingLevelUPEffect);
        effect.SetActive(true);
        var particles = effect.Require<ParticleEmitter>();
        particles.Stop();
        particles.Play();
    }

    public void UpdateAllSpeed()
    {
        if (RoomId == 0)
            return;

        if (objectPre != null)
            UpdateSpeed(objectPre);

        foreach (var belt in Object.Find("Belt/T")?.Children ?? [])
        {
            // Belt pieces without a transport child, a mesh or the BeltShader material are passed
            // over.
            if (belt.Find("transport")?.Get<MeshView>()?.Material is { ShaderName: BeltShader } surface)
                surface.SetFloat("_Speed", ProductionSpeed.Factor);
        }

        UpdateSpeedEffect();
    }

    public static void UpdateSpeed(SceneObject model)
    {
        foreach (var part in model.Find("Art")?.Children ?? [])
            part.Get<ClipPlayer>()?.Speed = ProductionSpeed.Factor;
    }

    public void UpdateSpeedEffect()
    {
        // A factor of 1 is normal speed; any other value shows the speed effect and the ring's
        // boost.
        var boosted = ProductionSpeed.Factor != 1;
        SpeedEffect ??= Place(QelObjPrefab.Ins.speedUpEffect);
        SpeedEffect.SetActive(boosted);
        m_progressUI?.ShowBoost(boosted);
    }

    public void InitProgress() => Worker_Progress.Load(this, ring => m_progressUI = ring);

    protected override void OnStartEnd()
    {
        base.OnStartEnd();
        InitProgress();
        AddListener<int, int, int>(Q_FacilityLevelUp, UpdateRoomLevel);
        AddListener(Q_UpdateSpeedBuff, UpdateAllSpeed);
    }

    /// <summary>Brings the cycle and the building up to date after one of the room's facilities rose.</summary>
    protected abstract void ApplyLevel(int facilityId, int level);

    protected int LevelOf(FacilityDefine facility) => Models.Get<FacilityModel>().GetFacilityLevel(RoomId, facility.FacilityId);

    /// <summary>
    /// Example: with a manager's time rate of 0.2, TimeShare is 0.8 and a level whose row says 10
    /// takes 8 seconds. Unlike CurrentRow, this requires a row for the given level.
    /// </summary>
    protected float CycleSeconds(FacilityDefine facility, int level) =>
        TimeShare * FacilityUpgrade.Require(FacilityUpgrade.KeyOf(facility.FacilityId, level)).Time;

    protected void ShowBuilding(FacilityDefine facility, int level)
    {
        var name = FacilityModel.ModelAt(facility, level);
        // An empty name or the name already shown leaves the building alone. The flag is rewritten
        // on each call, so it describes only the latest one.
        isChangeObj = name != "" && name != objectsPath;
        if (!isChangeObj)
            return;

        // Recorded before the load finishes, so another call with the same name does not load it
        // again.
        objectsPath = name;
        QelResManager.Ins.Load3DPrefabOrigin(BuildingFolder + name, template =>
        {
            if (!this.IsAlive())
                return;

            // The old building stays in place until the new template has arrived, so the room is
            // not left bare during the load.
            objectPre?.Destroy();
            objectPre = Place(template);
            objectPre.LocalEulerAngles = new Vector3(0, BuildingYaw, 0);
            // The speed may already be boosted, and a new model has not yet been given that
            // factor.
            UpdateSpeed(objectPre);
        });
    }

    /// <summary>What being faster than at level 1 is worth, in proportion to the room's share of the line's time.</summary>
    private QelNumber TimeValue(float firstCycle, float cycle)
    {
        var attackPower = Line.GetProductAttrCount(Obj_Production.AttackCount) * PowerOf(nameof(IM_AttributeType.ATK));
        var healthPower = Line.GetProductAttrCount(Obj_Production.HealthCount) * PowerOf(nameof(IM_AttributeType.HP));
        // Example: firstCycle 10 and cycle 8 give a gain of 10 / 8 - 1 = 0.25. If
        // GetProductTime(1) is 40, the room's share is 10 / 40 = 0.25, so a summed power of 1000
        // yields 62.5. Both cycles contain TimeShare, so the manager cancels out of the gain, and
        // a room still at level 1 yields 0.
        return (attackPower + healthPower) * firstCycle / Line.GetProductTime(1) * (firstCycle / cycle - 1);

        static double PowerOf(string attribute) => AttributeTypeConfig.Require(attribute).CombatPower;
    }

    private SceneObject Place(Template template)
    {
        var placed = template.Instantiate(Object);
        placed.Position = ObjPos.Position;
        return placed;
    }

    private SceneObject MakeOneShot(Template template)
    {
        var effect = Place(template);
        // The effect switches itself off when its particles end; PlayUpLevelEffect switches the
        // same object on again.
        effect.Add(new QelParticlePlayEnd { endAction = ended => ended.SetActive(false) });
        return effect;
    }
}
