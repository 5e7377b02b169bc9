/*
 * Turns a LineSite and its LinePlan into the linked scene objects of one production line. Build
 * creates the builder, whose constructor makes the root and the Obj_Production, then runs Lay and
 * furnishes the yard. Lay makes the rooms first, since each belt is drawn inside a station and
 * linked to the rooms at its ends, and calls LaySupply last to feed the first belt. Plan points
 * are (x, z) pairs from the line's origin and pass through site.At to become world positions.
 */
namespace Anvilmarch.Content;

/// <summary>Lays one production line, with all its rooms, belts and queues linked, from a <see cref="LineSite"/>.</summary>
public sealed class LineBuilder
{
    /// <summary>A room's own object floats at this height, because its cycle ring is pinned to it.</summary>
    private const float RingHeight = 1.7f;

    /// <summary>
    /// Gap between weapons along the rack's X axis; firstGrip in Rack depends on it too.
    /// </summary>
    private const float RackColumnGap = 0.56f;
    private const float RackRowGap = 1.3f;

    /// <summary>
    /// The ground that a room blocks, 3 by 3. The tap box is wider, so a tap just beside the room
    /// still counts.
    /// </summary>
    private static readonly Vector2 Footprint = new(3);
    private static readonly Vector3 TapSize = new(3.8f, 3.4f, 3.8f);

    private readonly LineSite site;
    private readonly LinePlan plan;
    private readonly SceneObject root;
    private readonly Obj_Production line;

    private LineBuilder(SceneObject parent, LineSite site)
    {
        this.site = site;
        plan = site.Plan;
        root = parent.Child($"Line{site.Trade.Number}");
        line = root.Add(new Obj_Production { pType = site.Trade.Product, open_Chapter = site.Trade.Number });
    }

    /// <param name="battleStart">Where the line's soldiers join the battle.</param>
    public static Obj_Production Build(SceneObject parent, LineSite site, SceneObject battleStart)
    {
        var builder = new LineBuilder(parent, site);
        // Laid before the yard is furnished, so that Furnish receives a line with its rooms and
        // links in place.
        builder.Lay(battleStart);
        YardModels.Furnish(parent, site, builder.line);
        return builder.line;
    }

    private void Lay(SceneObject battleStart)
    {
        var material = Station(RoomKind.MaterialStation, ProcessType.material, plan.MaterialStation);
        var weapon = Station(RoomKind.WeaponStation, ProcessType.weapon, plan.WeaponStation);
        var warehouse = Warehouse();
        var rack = Rack(battleStart);
        var enchanter = Enchanter();

        // Raw goods run into the material station. The link is set both ways: the belt knows the
        // station as its target, and the station knows the belt as its last_track.
        var rawBelt = LayBelt("RawBelt", Belt(plan.RawBelt) with { HoodAtEnd = true }, material);
        rawBelt.target_processing = material;
        material.last_track = rawBelt;
        material.target_track = LayBelt("MaterialBelt", Belt(plan.MaterialBelt) with { HoodAtStart = true }, material);
        material.target_track.target_materialWarehouse = warehouse;

        // The warehouse has no "Belt/T" of its own, so its outgoing belt is drawn under the weapon
        // station that it feeds.
        warehouse.target_track = LayBelt("SupplyBelt", Belt(plan.SupplyBelt) with { HoodAtEnd = true }, weapon);
        warehouse.target_track.target_processing = weapon;
        // The front spot of the carriers' queue is also where the warehouse's goods go onto the
        // supply belt.
        warehouse.goods_in_pos = QueueAt(warehouse.target_track, WorkerQueue.Carry, plan.CarrierQueue);
        weapon.last_track = warehouse.target_track;

        // Overhang lifts the slots so that weapons do not sink into the belt. Slots lie at 0.5 -
        // 0.2 + Overhang and carry goods 0.2 higher, so the lowest point of a weapon meets the
        // surface at 0.5.
        var weaponBelt = Belt(plan.WeaponBelt) with { HoodAtStart = true, Overhang = WeaponModels.Overhang(site.Trade) };
        weapon.target_track = LayBelt("WeaponBelt", weaponBelt, weapon);
        weapon.target_track.target_weaponWarehouse = rack;

        line.list_obj_process = [material, weapon];
        line.obj_materia_warehouse = warehouse;
        line.obj_weapon_warehouse = rack;
        line.obj_enchanters = enchanter;
        // Needs the finished rack and enchanter, because the barracks keeps a reference to both.
        line.obj_barracks = Barracks(rack, enchanter);
        line.soundsAudioSource = root.Anchor("Ambience", site.At(plan.Field))
            .Add(new AudioPlayer { Loop = true, Volume = 0.5f, IsPositional = true, MinDistance = ChapterScene.CameraDistance });
        LaySupply(rawBelt, material);
    }

    /// <summary>
    /// Chooses what feeds the raw belt. With Collectors, the line lists the belt and a worker queue
    /// forms before it. Otherwise PlantBuilder takes over, and for MachinesAndWarehouse
    /// list_obj_track is not set here.
    /// </summary>
    private void LaySupply(Obj_TrackMgr rawBelt, Obj_Processing station)
    {
        if (site.Supply != Supply.MachinesAndWarehouse)
            line.list_obj_track = [rawBelt];

        if (site.Supply == Supply.Collectors)
        {
            line.pos_in = QueueAt(rawBelt, WorkerQueue.collect, plan.CollectorQueue);
            return;
        }

        // No collectors queue here, so a bare anchor at the queue's first point serves as pos_in.
        line.pos_in = root.Anchor("pos_in", site.At(plan.CollectorQueue[0]));
        PlantBuilder.Build(line, site, rawBelt, station.Object.Require("Belt/T"));
    }

    /// <summary>
    /// With Calculated set, a run of more than two points gets only its first and last slot, plus a
    /// count. A later run 5.4 long has 7 steps and 7 points, as its first corner belongs to the run
    /// before, so track_count is 6.
    /// </summary>
    private Conveyor Belt(IReadOnlyList<Vector2> corners) =>
        new([.. corners.Select(site.At)], site.Trade.Colour) { Calculated = site.CalculatedBelts };

    /// <summary>
    /// The looks go under the station's "Belt/T", which Station must have made already, while the
    /// working track goes under the line's root.
    /// </summary>
    private Obj_TrackMgr LayBelt(string name, Conveyor belt, Obj_Processing shownBy)
    {
        belt.Show(shownBy.Object.Require("Belt/T"));
        return belt.Track(root, name);
    }

    /// <summary>Puts a worker queue before a belt, and returns its front spot.</summary>
    private SceneObject QueueAt(Obj_TrackMgr belt, WorkerQueue type, IReadOnlyList<Vector2> places)
    {
        var queue = root.Child($"{type}Queue");
        // Places run from front to back and must not be empty, since the first spot is returned.
        // The belt's object stands at its first corner, so the workers face the loading end.
        var spots = queue.Queue(places.Select(site.At), belt.Object.Position);
        belt.obj_WorkerQueue = queue.Add(new Obj_WorkerQueue { trackMgr = belt, queueType = type, pos_list = spots });
        return spots[0];
    }

    /// <summary>
    /// The room's object floats at RingHeight, so ObjPos and the tap target are given the ground
    /// point instead.
    /// </summary>
    private T Room<T>(RoomKind kind, Vector2 point) where T : FacilityRoom, new()
    {
        var foot = site.At(point);
        var room = root.Anchor($"{kind}", foot with { Y = RingHeight });
        return room.Add(new T
        {
            RoomId = site.Trade.RoomId(kind),
            ObjPos = room.Anchor("ObjPos", foot),
            clickEvent = room.TapTarget(foot, TapSize),
        });
    }

    private Obj_Processing Station(RoomKind kind, ProcessType type, Vector2 point)
    {
        var station = Room<Obj_Processing>(kind, point);
        // Beyond the footprint's half width of 1.5, so the manager stands clear of the obstacle.
        var home = site.At(point + new Vector2(2.45f, 1.85f));
        station.processType = type;
        station.manager_pos = station.Object.Spot("manager_pos", home, home + Siting.TowardsViewer);
        // LayBelt and LaySupply look up this empty "Belt/T" by its path, so both names must stay
        // as they are.
        station.Object.Child("Belt").Child("T");
        station.Object.Obstacle(site.At(point), Footprint);
        return station;
    }

    private Obj_MaterialWarehouse Warehouse()
    {
        var centre = site.At(plan.Warehouse);
        var store = root.Anchor("Warehouse", centre);
        var dock = site.At(plan.Dock);
        store.Obstacle(centre, Footprint);
        // Carriers start from the last place of their queue and load at the dock, facing the
        // warehouse.
        return store.Add(new Obj_MaterialWarehouse
        {
            material_warehouse = StoreModels.Warehouse(store, site.Trade, GoodsModels.Finished(site.Trade)),
            worker_start_pos = store.Anchor("worker_start_pos", site.At(plan.CarrierQueue[^1])),
            goods_out_pos = store.Spot("goods_out_pos", dock, centre),
            goods_in_out_pos = store.Anchor("goods_in_out_pos", centre with { Y = StoreModels.DeckHeight }),
        });
    }

    private Obj_WeaponWarehouse Rack(SceneObject battleStart)
    {
        var centre = site.At(plan.Rack);
        var rack = root.Anchor("Rack", centre);
        var counter = rack.Spot("pos_get", site.At(plan.RackCounter), centre);
        // Centres four columns on the rack: with a gap of 0.56 they stand at -0.84, -0.28, 0.28
        // and 0.84. The 1.5 is half of goods_countX less one, so change them together. It is an
        // offset from the rack, hence Child and not Anchor below.
        var firstGrip = new Vector3(-1.5f * RackColumnGap, StoreModels.TableHeight, WeaponModels.Overhang(site.Trade) + 0.05f);
        StoreModels.Rack(rack, site.Trade);
        rack.Obstacle(centre, new(2.7f, 2.9f));
        return rack.Add(new Obj_WeaponWarehouse
        {
            pos_get = counter,
            pos_battle_start = battleStart,
            obj_queue = SoldierQueue(rack, QelWorkerState.Soldier_GotoQueue, plan.RackQueue, counter),
            goods_startPos = rack.Child("goods_startPos", firstGrip),
            goods_countX = 4,
            goods_disX = RackColumnGap,
            goods_countZ = 2,
            goods_disZ = RackRowGap,
        });
    }

    private Obj_Enchanters Enchanter()
    {
        var enchanter = Room<Obj_Enchanters>(RoomKind.Enchanter, plan.Enchanter);
        var centre = site.At(plan.Enchanter);
        var room = enchanter.Object;
        enchanter.pos_get = room.Spot("pos_get", centre, centre + Siting.TowardsViewer);
        enchanter.obj_queue = SoldierQueue(room, QelWorkerState.Soldier_GotoEnchanterQueue,
            plan.EnchanterQueue, enchanter.pos_get);
        // Blocks only a strip 1.2 deep, moved by Shrines.BackZ, because soldiers must reach
        // pos_get at the room's centre.
        room.Obstacle(centre + new Vector3(0, 0, Shrines.BackZ), new(3.4f, 1.2f));
        return enchanter;
    }

    private Obj_Barracks Barracks(Obj_WeaponWarehouse rack, Obj_Enchanters enchanter)
    {
        var barracks = Room<Obj_Barracks>(RoomKind.Barracks, plan.Barracks);
        barracks.roomType = site.Trade.Number;
        barracks.target_weaponWarehosue = rack;
        barracks.target_enchanters = enchanter;
        // Lies 2.3 from the centre, past the footprint's edge at 1.5, so soldiers do not start
        // inside the obstacle.
        barracks.pos_start = barracks.Object.Anchor("pos_start", site.At(plan.Barracks + new Vector2(0, 2.3f)));
        // PlayOnEnable is off, so the puff waits until it is played.
        barracks.pos_start.Add(new ParticleEmitter { Style = ParticleStyles.Puff(Palette.White), PlayOnEnable = false });
        barracks.Object.Obstacle(site.At(plan.Barracks), Footprint);
        barracks.Object.Obstacle(site.At(plan.Barracks + new Vector2(-2.1f, 1.3f)), new(0.6f));
        return barracks;
    }

    /// <summary>
    /// The head is the spot that the queue faces, so it must exist before this call. The state
    /// tells the rack's queue from the enchanter's.
    /// </summary>
    private Obj_Queue SoldierQueue(SceneObject owner, QelWorkerState state, IReadOnlyList<Vector2> places, SceneObject head)
    {
        var queue = owner.Child("Queue");
        return queue.Add(new Obj_Queue { state = state, pos_list = queue.Queue(places.Select(site.At), head.Position) });
    }
}
