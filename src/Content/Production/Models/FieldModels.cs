/*
 * Builds the resource nodes a trade harvests, the machine that gathers its goods, a harvester body
 * and a wheat patch. Meshes are drawn through Meshes.Of under a key, and clips are handed to a
 * ClipPlayer under the names that Obj_Grow, Plant_Collect and Plant_Carry define. Clips find their
 * targets by path: "" is the object that holds the player, "Head" and "Arm/Load" are parts below
 * it, so renaming a part means changing its clips too. Key times are fractions of the clip's
 * length.
 */
using static Anvilmarch.Content.GoodsModels;
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>What grows in the fields, and the machines that work them.</summary>
public static class FieldModels
{
    private const int Variants = 3;
    private const float Stub = 0.3f;

    private static readonly Clip Ripen = Clip.Once(0.5f).Scale("", (0, 0.6f), (0.6f, 1.15f), (1, 1));
    /// <summary>
    /// Over 5 seconds the node swells to 1.15 at 0.1 s, drops to Stub at 0.3 s, then grows slowly
    /// to 0.6. That end value is where Ripen starts, so the two clips join without a jump.
    /// </summary>
    private static readonly Clip Regrow = Clip.Once(5).Scale("", (0, 1), (0.02f, 1.15f), (0.06f, Stub), (1, 0.6f));
    private static readonly Clip Tremble = Clip.Loop(0.8f)
        .Turn("", Vector3.UnitZ, (0, 0), (0.6f, 0), (0.7f, 4), (0.85f, -3), (1, 0));

    /// <summary>
    /// Stamp ends with the head at -0.5 and Rise begins there, so the depth has to be changed in
    /// both.
    /// </summary>
    private static readonly Clip Stamp = Clip.Once(0.1f).Move("Head", Vector3.UnitY, (0, 0), (1, -0.5f));
    private static readonly Clip Rise = Clip.Once(1).Move("Head", Vector3.UnitY, (0, -0.5f), (1, 0)).Spin("Head", new(0, 720, 0));

    /// <summary>
    /// The arm swings -95 degrees to the bin, dips to 22, lifts, and swings back to +Z. The load is
    /// hidden until just before 0.3, when the dip is deepest, and shrinks away at the very end, so
    /// goods seem to be picked up and let go.
    /// </summary>
    private static readonly Clip Lift = Clip.Once(Plant_Carry.LiftSeconds + 0.1f)
        .Turn("Arm", (0, default), (0.2f, new(0, -95, 0)), (0.3f, new(22, -95, 0)),
            (0.45f, new(-12, -95, 0)), (0.85f, new(-12, 0, 0)), (1, default))
        .Scale("Arm/Load", (0, 0), (0.29f, 0), (0.32f, 1), (0.98f, 1), (1, 0));

    public static SceneObject Node(SceneObject parent, Trade trade, int index)
    {
        // Index 4 gives variant 1 and a turn of 268 degrees. Nodes that share a variant, such as 0
        // and 3, still face different ways. The index must not be negative, as the remainder would
        // then be negative too.
        var variant = index % Variants;
        Action<MeshBuilder, int> draw = trade.Product switch
        {
            ProductType.ore => Boulder,
            ProductType.wood => Tree,
            _ => Cluster,
        };
        // The key holds the product and the variant, the two things the drawing depends on.
        var node = parent.Fixture("Model", Meshes.Of(("Node", trade.Product, variant), mesh => draw(mesh, variant)),
            turn: new(0, index * 67, 0));
        node.Add(new ClipPlayer()
            .Add(Obj_Grow.RipenClip, Ripen)
            .Add(Obj_Grow.ReservedClip, Tremble)
            .Add(Obj_Grow.HarvestedClip, Regrow));
        return node;
    }

    /// <summary>A derrick that stamps goods out of the ground, a bin, and an arm that lifts them to a belt at +Z.</summary>
    public static SceneObject PlantMachine(SceneObject parent, Trade trade)
    {
        var model = parent.Child("Model");
        var parts = model.Fixture("Ma", Meshes.Of(("Plant", trade.Product), mesh => mesh
            .Box(default, new(2.9f, 0.22f, 2.9f), StoneDark)
            .At(new(0.2f, 0.2f, -0.7f), derrick => derrick
                .Around(4, leg => leg.Beam(new(0.65f, 0, 0.65f), new(0.35f, 2.1f, 0.35f), 0.15f, WoodDark))
                .Cylinder(default, 0.6f, 0.25f, Iron)
                .Disc(new(0, 0.26f, 0), 0.45f, trade.Product == ProductType.gem ? Magic : Vein)
                .Spire(new(0, 2.05f, 0), 0.9f, 0.7f, trade.Colour, 4))
            .Box(new(-0.95f, 0.2f, 0.5f), new(0.95f, 0.2f, 1.5f), Wood)
            .Cylinder(new(0.2f, 0.2f, 0.7f), 0.34f, 0.4f, Iron, 0.24f)));

        // The drill shares the derrick's centre, x 0.2 and z -0.7. Its cone points down 0.65 from
        // a height of 1.1, so the tip rests at 0.45, level with the vein disc at 0.46, and a stamp
        // drives it through.
        var drill = parts.Child("Machine", new(0.2f, 1.1f, -0.7f));
        drill.Part("Head", Meshes.Of("PlantDrill", mesh => mesh
            .Cone(default, 0.36f, 0.65f, Steel, 5, new(180, 0, 0))
            .Cylinder(default, 0.42f, 0.4f, Copper, sides: 6)
            .Beam(default, new(0, 1.5f, 0), 0.14f, Iron)));
        drill.Add(new ClipPlayer().Add(Plant_Collect.RestClip, Rise).Add(Plant_Collect.WorkClip, Stamp));

        var robot = parts.Child("Ma_RobotArm", new(0.2f, 0.6f, 0.7f));
        robot.Part("Arm", Meshes.Of("PlantArm", Arm)).Part("Load", Raw(trade), new(0, 0, 1.1f));
        // The resting clip holds the load at scale 0, so that an idle arm carries nothing.
        robot.Add(new ClipPlayer().Add("Rest", Clip.Loop(1).Scale("Arm/Load", (0, 0))).Add(Plant_Carry.WorkClip, Lift));

        StoreModels.Pile(parts.Child("ResLarg")
            .Child("res", new(-0.95f, 0.4f, 0.2f)), Raw(trade), columns: 1, rows: 2, layers: 3);
        return model;
    }

    public static void Harvester(SceneObject body)
    {
        body.BlobShadow(1.1f);
        body.Part("Body", Meshes.Of("Harvester", mesh => mesh
                .Box(new(0, 0.3f, -0.1f), new(1.1f, 0.65f, 1.5f), Red)
                .Ball(new(0, 1, -0.45f), new Vector3(0.48f, 0.34f, 0.42f), Straw)
                .Cylinder(new(0, 0.9f, 0.35f), 0.13f, 0.6f, Coal, 0.2f)
                .Mirrored(side => side.At(new(0.62f, 0.42f, -0.3f), wheel => wheel.Wheel(0.36f, Coal), Carpentry.Sideways))))
            .Playing(Motions.Bob(0.04f, 0.3f));
        // The blades are drawn around the origin and the part is then placed at the axle, so the
        // spin about X turns the reel on its own axis.
        body.Part("Reel", Meshes.Of("HarvesterReel", mesh => mesh
                .Around(4, blade => blade.Box(default, new(1.5f, 0.36f, 0.06f), Steel), Vector3.UnitX)), new(0, 0.45f, 1))
            .Playing(Motions.Spin(Vector3.UnitX, 0.8f));
        body.Effect("Smoke", new(0, 1.5f, 0.35f),
            ParticleStyles.Smoke(White) with { Count = 4, EndSize = 0.7f, Lifetime = 1.5f });
    }

    /// <summary>
    /// Sixteen stalks in four rows of four. Steps of 0.42 and 0.38 from the first stalk, plus a
    /// slant of 0.02 a row, span -0.66 to 0.66 in x and -0.57 to 0.57 in z, which centres the
    /// patch. The ripening clip first flattens the patch to 0.15 of its height in 0.24 s and then
    /// raises it over the rest of 8 seconds.
    /// </summary>
    public static ClipPlayer Wheat(SceneObject parent, Vector3 at) => parent
        .Part("Wheat", Meshes.Of("WheatPatch", mesh => mesh.Row(4, new(0.42f, 0, 0), column => column.Row(4, new(0.02f, 0, 0.38f),
            stalk => stalk.Shard(new(-0.66f, 0, -0.57f), 0.17f, 0.8f, Straw.Shade(1.08f), new(0, 0, 6))))), at)
        .Add(new ClipPlayer()
            .Add("Ripe", Clip.Still)
            .Add(Obj_Grow.RipenClip, Clip.Once(8).Stretch("", (0, Vector3.One), (0.03f, new(1, 0.15f, 1)), (1, Vector3.One))));

    /// <summary>
    /// The wrist ends at z 1.1, where PlantMachine hangs the load, and the two claws reach down on
    /// either side of it. Move one and the other must follow.
    /// </summary>
    private static void Arm(MeshBuilder mesh) => mesh
        .Beam(default, new(0, 1.1f, 0.3f), 0.2f, Yellow)
        .Ball(new(0, 1.1f, 0.3f), 0.19f, Iron)
        .Beam(new(0, 1.1f, 0.3f), new(0, 0.7f, 1.1f), 0.16f, Yellow)
        .Mirrored(side => side.Rod(new(0, 0.72f, 1.1f), new(0.3f, 0.25f, 1.1f), 0.09f, Iron, 0.04f, 4));

    /// <summary>
    /// A higher seed makes a taller rock, 0.62, 0.70 or 0.78, and the top nugget rises with it so
    /// that it stays in view.
    /// </summary>
    private static void Boulder(MeshBuilder mesh, int seed) => mesh
        .Rock(new(0, 0.42f, 0), new(0.68f, 0.62f + 0.08f * seed, 0.62f), OreRock, seed + 1)
        .Rock(new(0.48f, 0.18f, 0.3f), new(0.34f), OreRock.Shade(1.15f), seed + 5, 5, 2)
        .Around(4, nugget => nugget.Rock(new(0.42f, 0.66f, 0), new(0.2f), Vein, seed, 4, 1))
        .Rock(new(0, 0.98f + 0.06f * seed, 0), new(0.2f), Vein.Shade(1.1f), seed, 4, 1);

    private static void Tree(MeshBuilder mesh, int seed)
    {
        // Seeds 0, 1 and 2 mix in none, 35% and 70% of the lighter green. The tiers below overlap
        // by 0.1 or less, which leaves no gap between them.
        var needles = ((Paint)0x3fa653).Mix(0x86c846, seed * 0.35f);
        mesh.Cylinder(default, 0.22f, 0.7f, WoodDark, 0.16f, 6)
            .Cylinder(new(0, 0.55f, 0), 0.76f, 0.6f, needles.Shade(0.88f), 0.32f, 6)
            .Cylinder(new(0, 1.05f, 0), 0.6f, 0.55f, needles, 0.22f, 6)
            .Cone(new(0, 1.5f, 0), 0.42f, 0.7f, needles.Shade(1.12f), 6);
    }

    /// <summary>
    /// The seed also sets the number of side shards: 3, 4 or 5.
    /// </summary>
    private static void Cluster(MeshBuilder mesh, int seed)
    {
        var crystal = Crystal.Mix(CutGem, seed * 0.3f);
        mesh.Rock(new(0, 0.1f, 0), new(0.62f, 0.28f, 0.58f), StoneDark, seed, bands: 2)
            .Shard(new(0, 0.1f, 0), 0.28f, 1.35f, crystal, new(5, 0, 6))
            .Around(3 + seed, side => side.Shard(new(0.2f, 0.1f, 0), 0.18f, 0.8f, crystal.Shade(1.12f), new(0, 0, -32)));
    }
}
