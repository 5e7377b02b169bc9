/*
 * Registers a builder for each chest and for the arrow under the asset names that the library
 * serves. A chest's looks hang under a turned "Model" child, which also plays the fidget, while
 * its click volume and components sit on the unturned root. The kind's index ties together asset
 * name, colours and mesh keys.
 */
namespace Anvilmarch.Content;

/// <summary>The five chests as they lie on the battlefield, and the arrow that points at the first.</summary>
internal static class MapChests
{
    /// <summary>Turns a chest's lock towards the camera.</summary>
    private const float Yaw = -20;

    /// <summary>
    /// The order matters: index 0 becomes "Chest1", and the last entry gets the horns. A null jewel
    /// leaves the lid plain.
    /// </summary>
    private static readonly (Paint Walls, Paint Bands, Paint? Jewel)[] Kinds =
    [
        (Palette.Wood, Palette.WoodDark.Shade(0.7f), null),
        (0x8e9cad, Palette.Iron, null),
        (0xd2453a, Palette.Gold, null),
        (0x56c8f0, Palette.White, Palette.Ice),
        (0x6d3bb0, Palette.Gold, Palette.Red.Glowing()),
    ];

    /// <summary>
    /// Times are fractions of 1.6 seconds: the hop lands at 0.38 s, the wobble ends at 0.7 s, and
    /// the chest then rests until the loop restarts. The paths must match the part names built in
    /// Chest.
    /// </summary>
    private static readonly Clip Fidget = Clip.Loop(1.6f)
        .Move("Box", Vector3.UnitY, (0, 0), (0.12f, 0.3f), (0.24f, 0))
        .Turn("Box", Vector3.UnitZ, (0.2f, 0), (0.28f, 7), (0.36f, -5), (0.44f, 0))
        .Turn("Box/Lid", Vector3.UnitX, (0.04f, 0), (0.16f, -22), (0.26f, 0));

    public static void Register(AssetLibrary assets)
    {
        // Each pass has its own index for the lambda to capture. A shared for-loop counter would
        // have reached 5 by the time a chest is built, past the end of Kinds.
        foreach (var index in Enumerable.Range(0, Kinds.Length))
            assets.AddEffect($"Chest/Chest{index + 1}", root => Chest(root, index));
        assets.AddEffect("Chest/UI_Tips_Arrow", root => root
            .Part("Arrow", Meshes.Of("ChestArrow", Arrow), new(0, -0.5f, 0), new(0, Yaw, 0))
            .Playing(Motions.Bob(0.45f, 0.7f)));
    }

    private static void Chest(SceneObject root, int index)
    {
        var (walls, bands, jewel) = Kinds[index];
        var model = root.Child("Model", turn: new(0, Yaw, 0));
        model.LightPool("Glow", 1.3f, Palette.Yellow);
        model.BlobShadow(0.7f);
        model.Effect("Twinkle", new(0, 0.5f, 0), ParticleStyles.Motes(Palette.Yellow, 0.6f, 3));
        var box = model.Part("Box", Meshes.Of(("MapChest", index), mesh => mesh
            .Box(default, new(1.15f, 0.55f, 0.8f), walls)
            .Box(new(0, 0.5f, 0), new(1, 0.07f, 0.66f), Palette.Lamplight)
            .Mirrored(side => side.Box(new(0.4f, 0, 0), new(0.15f, 0.56f, 0.86f), bands))));
        // Hung on the box's top back edge, so that turning about X lifts the front and bares the
        // lamplit slab. As a child of the box, it hops along.
        box.Part("Lid", Meshes.Of(("MapChestLid", index), mesh => Lid(mesh, walls, bands, jewel, isHorned: index == Kinds.Length - 1)),
            new(0, 0.55f, -0.4f));
        model.Playing(Fidget);
        root.Add(new BoxVolume { Center = new(0, 0.6f, 0), Size = new(1.8f) });
        root.Add(new QelCmp3DClickEvent());
        root.Add(new SceneChest());
    }

    /// <summary>Drawn from its hinge.</summary>
    private static void Lid(MeshBuilder mesh, Paint walls, Paint bands, Paint? jewel, bool isHorned)
    {
        // One outline serves lid and bands; the bands' scale of 1.08 makes them stand proud of the
        // lid.
        Vector2[] vault = [new(-0.42f, 0), new(0.42f, 0), new(0.38f, 0.2f), new(0.18f, 0.36f), new(-0.18f, 0.36f), new(-0.38f, 0.2f)];
        mesh.Extrude(new(0, 0, 0.4f), vault, 1.18f, walls.Shade(1.1f), new(0, 90, 0))
            .Mirrored(side => side.At(new(0.4f, 0, 0.4f), band => band.Extrude(default, vault, 0.14f, bands), new(0, 90, 0), scale: 1.08f))
            .Box(new(0, -0.14f, 0.84f), new(0.24f, 0.3f, 0.08f), Palette.Gold);
        if (jewel is { } stone)
            mesh.Ball(new(0, 0.38f, 0.4f), 0.16f, stone, sides: 5);
        if (isHorned)
            mesh.Horns(new(0.5f, 0.2f, 0.4f), new(0.74f, 0.34f, 0.4f), new(0.7f, 0.7f, 0.4f), 0.1f, Palette.Bone);
    }

    private static void Arrow(MeshBuilder mesh) => mesh.Extrude(
        default,
        [new(0, -0.4f), new(0.5f, 0.2f), new(0.2f, 0.2f), new(0.2f, 0.75f), new(-0.2f, 0.75f), new(-0.2f, 0.2f), new(-0.5f, 0.2f)],
        0.2f,
        Palette.Yellow.Glowing(0.5f));
}
