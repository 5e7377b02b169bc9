/*
 * Builds the enemy's stockade and the remains along the battlefield. The mesh properties describe
 * single pieces around their own origin, and Pitch sets them out from WallX and GateZ, mirrored to
 * both sides of the gate. It ends with DressSidelines, which needs the site's trampled area to be
 * set and its road to be known.
 */
namespace Anvilmarch.Content;

/// <summary>The stockade beyond the battlefield that the monsters come from.</summary>
internal static class EnemyCamp
{
    /// <summary>
    /// GateZ is the middle of this box's depth, and the points where Pitch puts the camp's own
    /// pieces lie inside it. Moving the wall or gate means moving this too.
    /// </summary>
    public static readonly Box2 Ground = new(14.5f, -27, 28, -9);

    private const float WallX = 18.5f;
    private const float GateZ = -18;

    private static readonly Paint Hide = 0x8e3a52;
    private static readonly Paint Timber = 0x6b4a38;

    private static MeshData Stakes => Meshes.Of("CampStakes", mesh =>
    {
        // Four stakes 0.46 apart, centred by the 0.69, which is one and a half gaps. Each is 0.48
        // wide, so they touch without a slit.
        for (var i = 0; i < 4; i++)
        {
            var height = 1.3f + Dice.Hash(i, 5) * 0.5f;
            mesh.Lathe(new(0, 0, i * 0.46f - 0.69f), [new(0.24f, 0), new(0.24f, height)], Timber, sides: 6)
                .Cone(new(0, height, i * 0.46f - 0.69f), 0.24f, 0.45f, Palette.WoodLight.Shade(0.85f), sides: 6);
        }

        // The rail is four gaps long, 4 * 0.46 = 1.84. The spike leans towards -X, the side away
        // from the tents.
        mesh.Box(new(-0.25f, 0.7f, 0), new(0.1f, 0.16f, 1.84f), Timber.Shade(0.7f))
            .Rod(new(-0.1f, 0, 0), new(-1.1f, 0.9f, 0), 0.12f, Palette.WoodLight.Shade(0.8f), 0, sides: 5);
    });

    /// <summary>
    /// The gate is modelled with its opening along X; Pitch turns it by 90 degrees to stand in the
    /// wall, which runs along Z.
    /// </summary>
    private static MeshData Gate => Meshes.Of("CampGate", mesh => mesh
        .Mirrored(side => side
            .Cylinder(new(2.1f, 0, 0), 0.38f, 3.5f, Timber, 0.32f, sides: 6)
            .Rod(new(2.1f, 3.4f, 0), new(2.6f, 4.5f, 0), 0.26f, Palette.Bone, 0)
            .Extrude(new(1.35f, 3, 0.3f), Furniture.Pennant, 0.05f, Hide))
        .Beam(new(-2.6f, 3.1f, 0), new(2.6f, 3.1f, 0), 0.45f, Timber.Shade(1.15f))
        .At(new(0, 3.1f, 0.25f), Skull, new(-15, 0, 0), 1.9f));

    private static MeshData Tent => Meshes.Of("CampTent", mesh => mesh
        .Lathe(default, [new(1.7f, 0), new(1.45f, 1)], Hide.Shade(0.8f), sides: 6)
        .Lathe(new(0, 0.95f, 0), [new(1.7f, 0), new(0.6f, 1), new(0.1f, 1.8f)], Hide, sides: 6)
        .Extrude(new(0, 0, 1.42f), [new(-0.55f, 0), new(0.55f, 0), new(0, 1.1f)], 0.16f, Palette.Ink, new(-10, 0, 0))
        .Around(3, pole => pole.Rod(new(0, 2.4f, 0), new(0, 3.3f, 0.35f), 0.07f, Palette.Bone, 0.02f, sides: 4)));

    private static MeshData Totem => Meshes.Of("CampTotem", mesh => mesh
        .Cylinder(default, 0.1f, 2.6f, Timber, sides: 5)
        .Beam(new(-0.55f, 2.2f, 0.1f), new(0.55f, 2.2f, 0.1f), 0.1f, Timber)
        .Extrude(new(0, 2.2f, 0.14f), Furniture.Pennant, 0.04f, Hide)
        .At(new(0, 2.45f, 0), Skull));

    private static MeshData Debris => Meshes.Of("BattleDebris", mesh => mesh
        .Cylinder(new(0.3f, 0.12f, 0), 0.36f, 0.07f, Palette.Blue, sides: 8, turn: new(24, 0, 10))
        .Ball(new(0.29f, 0.2f, 0.03f), 0.1f, Palette.Gold)
        .Rod(new(-0.3f, 0, 0), new(-0.55f, 1.2f, 0.1f), 0.035f, Palette.Wood, sides: 4)
        .Rod(new(-0.55f, 1.2f, 0.1f), new(-0.62f, 1.55f, 0.13f), 0.09f, Palette.Steel, 0, sides: 4)
        .At(new(-0.1f, 0, 0.6f), Skull, new(-20, -30, 15), 0.7f));

    public static void Pitch(SceneObject root, Planter planter, Site site)
    {
        planter.Place(Gate, new(WallX, GateZ), -90);
        foreach (var side in (int[])[-1, 1])
        {
            // The wall bends back as it leaves the gate: panels stand 0, 0.16, 0.64 and 1.44
            // behind WallX and turn by 0, 11, 22 and 33 degrees. They are 1.7 apart but 1.84 long,
            // so neighbours overlap.
            for (var i = 0; i < 4; i++)
                planter.Place(Stakes, new(WallX + i * i * 0.16f, GateZ + side * (3.3f + i * 1.7f)), side * i * 11);
            planter.Place(Totem, new(WallX - 1.5f, GateZ + side * 5.5f), -60);
            planter.Place(Tent, new(22.5f, GateZ + side * 4.6f), -60 - side * 20);
            Furniture.Brazier(root.Child("Brazier", new(WallX - 1.2f, 0, GateZ + side * 2.9f)), Palette.Magic);
        }

        planter.Place(Tent, new(26, GateZ), -75, 1.3f);
        planter.Place(Furniture.Stores[0], new(25.3f, GateZ + 3.6f), 20);
        planter.Place(Furniture.Stores[1], new(25, GateZ - 3.8f));
        Furniture.Campfire(root.Child("Campfire", new(22, 0, GateZ)));
        DressSidelines(planter, site);
    }

    /// <summary>
    /// Has the shape of a mesh-building callback, so that other meshes can set it in at their own
    /// place, turn and size: 1.9 on the gate, 0.7 in the debris.
    /// </summary>
    public static void Skull(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.28f, 0), new(0.3f, 0.26f, 0.27f), Palette.Bone, sides: 8)
        .Box(new(0, -0.04f, 0.1f), new(0.3f, 0.2f, 0.26f), Palette.Bone)
        .Mirrored(side => side.Ball(new(0.115f, 0.26f, 0.21f), 0.085f, Palette.Ink));

    /// <summary>
    /// Our banners at the near end of the field, the enemy's at the far end, and what is left of old fights between.
    /// </summary>
    private static void DressSidelines(Planter planter, Site site)
    {
        // Throws if the site has no trampled area. The margin moves both rows just outside it.
        var field = site.Trampled!.Value.Grown(1.2f);
        MeshData[] row = [Furniture.Banner, Furniture.Stores[0], Furniture.Banner, Debris, Furniture.Barricade, Debris, Totem];
        for (var i = 0; i < row.Length; i++)
        {
            foreach (var edge in (int[])[0, 1])
            {
                // The seven pieces run from 0.12 to 0.87 of the field's length, and edge picks the
                // side. A ninth piece would land beyond the end.
                var point = field.At(new Vector2(0.12f + 0.125f * i, edge));
                // A spot too near the road stays empty and is not marked as occupied; the later
                // pieces keep their places.
                if (site.ToRoad(point) < 0.8f)
                    continue;

                planter.Place(row[i], point, -25);
                site.Occupy(point, 0.6f);
            }
        }
    }
}
