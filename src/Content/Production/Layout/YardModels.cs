/*
 * Draws a line's ground and the things standing on it, from the points of its plan. Pave lays the
 * paving and garden beds, and Furnish adds the clutter and the building site and hands both to the
 * line's fields. Meshes are drawn in plan coordinates and their objects are placed at the site's
 * origin, while obstacles take world positions through site.At. Flat layers are stacked by small
 * height steps from PavingHeight and PadHeight, and random details come from seeded dice, so the
 * order of the draws is part of the look.
 */
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>The ground that a line stands on, its clutter, and the building site that is there until the line opens.</summary>
public static class YardModels
{
    private const float CornerRadius = 1.3f;
    /// <summary>
    /// The layers build on this: rim 0.035, paving 0.05, flagstones 0.058, soil rim 0.065, soil
    /// 0.07. Two layers at one height would flicker where they overlap.
    /// </summary>
    private const float PavingHeight = 0.05f;
    private const float PadHeight = 0.09f;

    /// <summary>How far the paving's darker rim reaches beyond its yard.</summary>
    private const float RimWidth = 0.28f;

    /// <summary>A level slab with rounded corners.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, Plot plot, float height, Paint paint)
    {
        // The corner arcs are drawn round the corners of a plot shrunk by the radius, so the slab
        // reaches exactly to the plot's edges.
        var radius = RoundingOf(plot);
        var inner = plot.Grown(-radius);
        // The order matters: corner 0 sweeps from 0 to 90 degrees, which is the +X +Z quarter, and
        // each later corner takes the next 90. Five points a corner give an outline of 20 points
        // in one unbroken round.
        Vector2[] centres = [inner.Max, new(inner.Min.X, inner.Max.Y), inner.Min, new(inner.Max.X, inner.Min.Y)];
        var rim = centres.SelectMany((centre, corner) => Enumerable.Range(0, 5).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (corner + step / 4f));
            return (centre + new Vector2(cos, sin) * radius).OnGround(height);
        }));
        return mesh.Face(paint, Vector3.UnitY, [.. rim]);
    }

    /// <summary>The outline of a yard's paving, its rim included: a rectangle and the radius of its corners.</summary>
    public static (Plot Area, float Rounding) PavingOf(Plot yard)
    {
        // Paving grows the yard by the same width and Slab rounds it by the same rule, so this
        // outline matches the drawn rim as long as the three stay in step.
        var paved = yard.Grown(RimWidth);
        return (paved, RoundingOf(paved));
    }

    public static void Pave(SceneObject parent, LineSite site, Paint paving, Land land)
    {
        // The key names the values that the mesh is drawn from. A new input to the drawing belongs
        // in the key as well.
        var yard = parent.Part("Yard", Meshes.Of(("Yard", site, paving), mesh => Paving(mesh, site, paving)), site.At(default));
        foreach (var bed in site.Plan.Gardens)
        {
            // The bed's mesh already holds its place in plan coordinates, so it needs no position
            // under the yard. The obstacle is placed in the world and does need one.
            yard.Fixture("Garden", Meshes.Of(("Garden", bed, land), mesh => Garden(mesh, bed, land)));
            yard.Obstacle(site.At(bed.Centre), bed.Size);
        }
    }

    public static void Furnish(SceneObject parent, LineSite site, Obj_Production line)
    {
        var origin = site.At(default);
        // The corner obstacles are made children of the clutter, so they go wherever it goes. Each
        // blocks 0.9 plus 0.25 of elbowroom on both sides, which makes 1.4.
        line.build_Object = parent.Fixture("Clutter", Meshes.Of(("Clutter", site), mesh => Clutter(mesh, site)), origin);
        foreach (var corner in site.Plan.Corners)
            line.build_Object.Obstacle(site.At(corner), new(0.9f));

        var marker = parent.Fixture("BuildingSite",
            Meshes.Of(("BuildingSite", site), mesh => BuildingSite(mesh, site.Plan)), origin);
        // Taking 180 from the camera's yaw turns the sign's +Z front, where the padlock has its
        // keyhole, towards the viewer.
        var sign = marker.Child("Sign", LinePlan.Middle.OnGround() + new Vector3(0.4f, 0, -0.4f),
            new(0, QelCameraController.DefaultYaw - 180, 0));
        sign.Fixture("Padlock", Meshes.Of("Padlock", Padlock), new(0, 1.3f, 0)).Playing(Motions.Bob(0.25f, 2.4f));
        line.lockObjs_lev = [marker];
        line.unlockLev = [sign.Child("Caption", new(0, 0.9f, 2.4f)).Add(new WorldText { Size = 1 })];
    }

    /// <summary>The workers' tents, from which new collectors set out.</summary>
    public static void Camp(SceneObject parent, Vector3 centre)
    {
        // The fire's place, (-0.4, 2) on the ground, is written three times: for the stones and
        // logs, the flame and the glow. Move them together.
        var camp = parent.Fixture("Camp", Meshes.Of("WorkersCamp", mesh => mesh
            .Row(2, new(-2.7f, 0, 0.5f), tent => tent
                .Roof(new(0.6f, 0, -0.6f), new(2, 1.4f, 1.9f), Orange, Bone, eaves: 0.05f)
                .Extrude(new(0.6f, 0, 0.35f), [new(-0.45f, 0), new(0.45f, 0), new(0, 1)], 0.05f, Ink))
            .At(new(-0.4f, 0, 2), fire => fire
                .Around(7, stone => stone.Rock(new(0.5f, 0.08f, 0), new(0.18f), Stone, 1, 5, 1))
                .Around(3, log => log.Rod(new(0.35f, 0, 0), new(0, 0.4f, 0), 0.08f, WoodDark)))
            .Log(new(-2.4f, 0.2f, 2.3f), new(-1.4f, 0.2f, 2.8f), 0.22f)
            .Keg(new(2.1f, 0, -0.6f))), centre);
        camp.Effect("Fire", new(-0.4f, 0.3f, 2), ParticleStyles.Flame(0.8f));
        camp.LightPool("Glow", 1.8f, Fire, new(-0.4f, 0, 2));
    }

    private static void Paving(MeshBuilder mesh, LineSite site, Paint paving)
    {
        var plan = site.Plan;
        // One set of dice, seeded by the trade's number, serves the flagstones, then the pebbles,
        // then the planks. An extra draw in an early step changes the look of the later ones.
        var dice = new Dice(site.Trade.Number);
        foreach (var yard in plan.Yards)
            mesh.Slab(yard.Grown(RimWidth), PavingHeight - 0.015f, paving.Shade(0.78f)).Slab(yard, PavingHeight, paving);

        var field = Plot.Around(plan.Field, FieldBuilder.FieldSize);
        // Stones keep their centres 0.6 inside a yard, more than the 0.53 that the widest one
        // reaches from its centre. One that reaches over the field's edge is hidden by the higher
        // soil.
        Flagstones(mesh, point => plan.Yards.Any(yard => yard.Grown(-0.6f).Contains(point)) && !field.Contains(point),
            paving, dice);
        Paint soil = site.Trade.Product switch
        {
            ProductType.ore => 0x9b7550,
            ProductType.wood => 0x6f9c45,
            _ => 0x675a8c,
        };
        mesh.Slab(field.Grown(0.2f), PavingHeight + 0.015f, soil.Shade(0.78f)).Slab(field, PavingHeight + 0.02f, soil);
        for (var i = 0; i < 26; i++)
        {
            var pebble = plan.Field + new Vector2(dice.Spread(4), dice.Spread(2.8f));
            mesh.Rock(pebble.OnGround(0.08f), new Vector3(dice.Range(0.08f, 0.18f)), soil.Shade(dice.Range(0.8f, 1.3f)), i, 4, 1);
        }

        // The 0.2 shift gives each room's pad 2 of depth behind the room's point and 2.4 in front
        // of it.
        foreach (var room in (Vector2[])[plan.MaterialStation, plan.WeaponStation, plan.Barracks])
            mesh.Box((room + new Vector2(0, 0.2f)).OnGround(), new(4.2f, PadHeight, 4.4f), StoneLight.Mix(paving, 0.3f));
        Lanes(mesh, plan, site.Trade.Colour, dice);
    }

    /// <summary>
    /// The 0.45 keeps two corners from meeting on a short side: a side of 2 gets a radius of 0.9
    /// and still has 0.2 straight between them. From a side of about 2.9 upwards the radius stays
    /// at 1.3.
    /// </summary>
    private static float RoundingOf(Plot plot) => MathF.Min(CornerRadius, MathF.Min(plot.Size.X, plot.Size.Y) * 0.45f);

    private static void Lanes(MeshBuilder mesh, LinePlan plan, Paint carpet, Dice dice)
    {
        const float plankPitch = 0.5f;
        // The narrower carpet lies just above the gold ribbon and leaves 0.12 of gold showing
        // along either edge.
        mesh.Ribbon([.. plan.SoldierLane.Select(point => point.OnGround(PadHeight + 0.003f))], 1.4f, Gold)
            .Ribbon([.. plan.SoldierLane.Select(point => point.OnGround(PadHeight + 0.009f))], 1.16f, carpet.Shade(0.6f));
        // Just the X range of this plot is used; the planks take their Z from the start of the
        // supply belt. The carrier queue and the supply belt must therefore have at least one
        // point.
        var walk = Plot.Between(plan.Dock, plan.CarrierQueue[0]).Grown(0.4f);
        for (var x = walk.Min.X; x < walk.Max.X; x += plankPitch)
        {
            var plank = new Vector3(x, 0, plan.SupplyBelt[0].Y - 0.1f + dice.Spread(0.07f));
            mesh.Box(plank, new(plankPitch - 0.06f, PadHeight, 1.6f), Wood.Mix(WoodLight, dice.Range(0.2f, 0.6f)));
        }
    }

    private static void Garden(MeshBuilder mesh, Plot bed, Land land)
    {
        var dice = new Dice((int)(bed.Min.X * 10));
        // Half the bed's size, less 0.4 at each edge. A bed of 3 by 2 gives a reach of 1.1 by 0.6.
        var reach = bed.Grown(-0.4f).Size / 2;
        mesh.Slab(bed.Grown(0.14f), PavingHeight + 0.02f, StoneLight).Slab(bed, PavingHeight + 0.035f, land.Colors.Ground);
        // A fractional count rounds up: a bed of 2.5 area gives 3.75, so four sprigs.
        for (var i = 0; i < bed.Size.X * bed.Size.Y * 1.5f; i++)
        {
            var spot = bed.Centre + new Vector2(dice.Spread(reach.X), dice.Spread(reach.Y));
            mesh.Add(dice.Pick(land.Sprigs), spot.OnGround(PavingHeight), new(0, dice.Range(0, 360), 0));
        }

        // Only a bed that is wide both ways lies where a tree hides nothing.
        var along = reach.X > reach.Y ? new Vector2(reach.X - 0.4f, 0) : new Vector2(0, reach.Y - 0.4f);
        // Both sides must be longer than 2.6 to earn a tree. Other beds get two shrubs near the
        // ends of their longer side, taken from places 1 and 2 of the land's list.
        if (MathF.Min(reach.X, reach.Y) > 0.9f)
            mesh.Add(dice.Pick(land.Trees), bed.Centre.OnGround(), scale: 0.9f);
        else
            mesh.Add(land.Shrubs[1], (bed.Centre - along).OnGround(), scale: 0.85f)
                .Add(land.Shrubs[2], (bed.Centre + along).OnGround(), scale: 0.85f);
    }

    private static void Flagstones(MeshBuilder mesh, Func<Vector2, bool> isPaved, Paint paving, Dice dice)
    {
        const float pitch = 0.95f;
        for (var row = -8; row < 32; row++)
        {
            for (var column = -26; column < 9; column++)
            {
                // Odd rows shift by half a stone to break the joints; in negative rows the
                // remainder is -1, so they shift the other way. The loops cover X from about -25
                // to 8 and Z from about -8 to 29, and a yard beyond that would get no stones.
                var point = new Vector2(column + row % 2 * 0.5f, row) * pitch;
                if (!isPaved(point) || !dice.Chance(0.7f))
                    continue;

                mesh.At(point.OnGround(PavingHeight + 0.008f),
                    stone => stone.Stretched(new(dice.Range(1, 1.2f), 1, dice.Range(0.85f, 1.1f)),
                    flat => flat.Disc(default, 0.44f, paving.Shade(dice.Range(0.88f, 1.07f)), sides: 8)));
            }
        }
    }

    private static void Clutter(MeshBuilder mesh, LineSite site)
    {
        foreach (var (index, corner) in site.Plan.Corners.Index())
        {
            // Three piles take turns, so the fourth corner looks like the first. The discard is
            // there because a switch expression cannot be the body of an action by itself.
            mesh.At(corner.OnGround(), pile => _ = (index % 3) switch
            {
                0 => pile.PackingCase(default, 0.85f, 10)
                    .Add(GoodsModels.Raw(site.Trade), new(0, 0.85f, 0)).Keg(new(0.1f, 0, -0.95f)),
                1 => pile.Lamp(new(0.4f, 0, -0.3f)).Keg(new(-0.3f, 0, 0.2f)).At(new(0.4f, 0, 0.5f), Sack),
                _ => pile.PackingCase(default, 0.8f).PackingCase(new(0.2f, 0, 0.85f), 0.6f, 25).Lamp(new(-0.2f, 0, -0.8f)),
            });
        }
    }

    private static void Sack(MeshBuilder mesh) =>
        mesh.Lathe(default, [new(0.24f, 0), new(0.33f, 0.22f), new(0.1f, 0.52f), new(0.19f, 0.66f), new(0, 0.62f)],
            Straw, 8, smooth: true);

    private static void BuildingSite(MeshBuilder mesh, LinePlan plan)
    {
        foreach (var (index, room) in new[] { plan.MaterialStation, plan.WeaponStation, plan.Barracks }.Index())
        {
            // The index makes the three sites differ: the wall is 0.7, 1 and 1.3 high, and the
            // case is turned by 0, 20 and 40 degrees.
            mesh.At(room.OnGround(), frame => frame
                .StoneWalls(new(0, 0, -1.2f), new(2.8f, 0.7f + 0.3f * index, 0.45f), Stone)
                .Posts(default, new(2.8f, 2, 2.8f), 0.18f, Wood)
                .Around(4, side => side.Beam(new(-1.6f, 1.85f, 1.4f), new(1.6f, 1.85f, 1.4f), 0.15f, WoodLight))
                .Beam(new(-1.4f, 0.1f, -1.4f), new(-1.4f, 1.8f, 1.4f), 0.12f, WoodLight)
                .PackingCase(new(0.4f, 0, 0.4f), 0.9f, 20 * index));
        }

        foreach (var store in (Vector2[])[plan.Warehouse, plan.Rack, plan.Enchanter])
        {
            // The upper logs rest in the hollows of the lower ones: those lie at Z -0.5, 0.02 and
            // 0.54, and these halfway between, at -0.24 and 0.28.
            mesh.At(store.OnGround(), stack => stack
                .Row(3, new(0, 0, 0.52f), log => log.Log(new(-1.1f, 0.28f, -0.5f), new(1.1f, 0.28f, -0.5f), 0.27f))
                .Row(2, new(0, 0, 0.52f), log => log.Log(new(-1, 0.72f, -0.24f), new(1.2f, 0.72f, -0.24f), 0.27f))
                .Keg(new(1, 0, 1.3f)));
        }
    }

    /// <summary>
    /// The keyhole's two parts stand 0.03 proud of the body's front, which is at Z 0.35, so the
    /// lock has to be seen from +Z.
    /// </summary>
    private static void Padlock(MeshBuilder mesh) => mesh
        .Box(default, new(1.9f, 1.5f, 0.7f), Gold.Glowing(0.2f), bevel: 0.2f)
        .Torus(new(0, 1.65f, 0), 0.6f, 0.32f, Steel, Carpentry.Forwards, 14)
        .Cylinder(new(0, 0.9f, 0.3f), 0.22f, 0.08f, Ink, turn: Carpentry.Forwards)
        .Box(new(0, 0.35f, 0.34f), new(0.18f, 0.5f, 0.08f), Ink);
}
