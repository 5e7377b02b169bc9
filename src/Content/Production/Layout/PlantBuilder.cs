/*
 * Sets up three plant machines in a row and joins them to the line. Build works out where the
 * shared trunk ends, at the raw belt or at a warehouse that feeds that belt, then has Machine
 * create a machine for each place and points its track at the same end. The belt data covers the
 * full way from outlet to trunk end, while the drawn belts are cut so that they do not lie on top
 * of one another.
 */
namespace Anvilmarch.Content;

/// <summary>Stands plant machines where a line's field would be. Their belts share one trunk to the line's first belt.</summary>
public static class PlantBuilder
{
    private const int Machines = 3;
    private const float MachineGap = 3.2f;

    /// <param name="beltLooks">Where belts are drawn, so that the speed boost finds their surfaces.</param>
    public static void Build(Obj_Production line, LineSite site, Obj_TrackMgr rawBelt, SceneObject beltLooks)
    {
        line.closeWorker = true;
        var intake = rawBelt.Object.Position;
        var store = site.Supply == Supply.MachinesAndWarehouse ? SelfFeedingWarehouse(line, site, rawBelt) : null;
        var nearest = site.At(site.Plan.Field + new Vector2(2, -1.4f));
        var trunkZ = nearest.Z + 3.6f;
        var turn = new Vector3(intake.X - 2.2f, 0, trunkZ);
        // The route and the targets set in the loop must agree. Without a store the trunk runs on
        // to the raw belt's position; with one it stops 1.5 short of it in Z, beside the
        // warehouse.
        Vector3[] trunk = store == null ? [turn, turn with { Z = intake.Z }, intake] : [turn, turn with { Z = intake.Z + 1.5f }];

        for (var i = 0; i < Machines; i++)
        {
            var centre = nearest - Vector3.UnitX * (MachineGap * i);
            var outlet = centre + new Vector3(0.2f, 0, 1.8f);
            var junction = outlet with { Z = trunkZ };
            var belt = new Conveyor([outlet, junction, .. trunk], site.Trade.Colour) { Calculated = site.CalculatedBelts };
            var machine = Machine(line, site.Trade, centre, belt);
            // One of these two targets is set and the other is null, depending on whether there is
            // a store.
            machine.target_track.target_materialWarehouse = store;
            machine.target_track.target_trackParent = store == null ? rawBelt : null;

            // Each machine shows only the stretch that the nearer ones have not laid.
            var stretch = i == 0 ? Shortened(belt, store == null) : [outlet,
                junction, junction + Vector3.UnitX * (MachineGap - 0.8f)];
            (belt with { Corners = stretch }).Show(beltLooks);
        }
    }

    /// <summary>
    /// The last run to the raw belt lies along X and is 2.2 long, so taking 0.7 off its end draws
    /// 1.5 of it. A trunk that ends at a warehouse keeps its length.
    /// </summary>
    private static Vector3[] Shortened(Conveyor belt, bool meetsBelt) =>
        [.. belt.Corners.SkipLast(1), belt.Corners[^1] - Vector3.UnitX * (meetsBelt ? 0.7f : 0)];

    private static Obj_Plant_Production Machine(Obj_Production line, Trade trade, Vector3 centre, Conveyor belt)
    {
        // The name comes from the list's count, so the machine must be added to the list before
        // the next one is made.
        var root = line.Object.Anchor($"Plant{line.list_plant_production.Count + 1}", centre);
        var machine = root.Add(new Obj_Plant_Production
        {
            gameObj = FieldModels.PlantMachine(root, trade),
            target_track = belt.Track(root, "Belt"),
            m_materialWarehouse = root.Child("Store").Add(new Obj_Plant_MaterialWarehouse
            {
                goods_in_pos = root.Child("goods_in_pos", new(-0.95f, 0.4f, 0.5f)),
                goods_out_pos = root.Anchor("goods_out_pos", belt.Corners[0]),
            }),
        });
        // The machine is left inactive, but its belt is drawn under another object and does not
        // depend on this one.
        root.SetActive(false);
        line.list_plant_production.Add(machine);
        return machine;
    }

    private static Obj_MaterialWarehouse SelfFeedingWarehouse(Obj_Production line, LineSite site, Obj_TrackMgr rawBelt)
    {
        var store = line.Object.Anchor("PlantWarehouse", rawBelt.Object.Position - Vector3.UnitX * 1.9f);
        return line.plant_materia_warehouse = store.Add(new Obj_MaterialWarehouse
        {
            isWorkerCarry = false,
            target_track = rawBelt,
            material_warehouse = StoreModels.Warehouse(store, site.Trade, GoodsModels.Raw(site.Trade)),
        });
    }
}
