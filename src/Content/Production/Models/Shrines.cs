/*
 * Draws the three enchanting shrines for the stage of the Building passed in. Each public method
 * first calls Circle for the floor the soldier stands on, around the origin, and then builds its
 * monument around BackZ. Heights and sizes come from ByStage, and later positions are worked out
 * from them, so that flames, stars and motes rise with the stonework. Still parts go through
 * Fixed, turning ones through Working, and particles through Glow or Exhaust.
 */
using static Anvilmarch.Content.Carpentry;
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>The three enchanters: a circle for the soldier to stand in, before a monument that grows with each stage.</summary>
public static class Shrines
{
    /// <summary>Where the middle of everything tall stands, behind the soldier.</summary>
    public const float BackZ = -1.4f;

    private static readonly Paint Leaf = 0x7fe08a;

    public static void FlameAltar(Building site)
    {
        // This is the top of the brazier columns. They start on a 0.3 base and are height - 0.3
        // long, the bowl of 0.32 stands on top, and the fire disc at height + 0.33 lies just over
        // its edge.
        var height = site.ByStage(0.8f, 1.5f, 2f);
        Circle(site, Fire);
        site.Fixed(mesh => mesh.Mirrored(side => side
            .Box(new(1.35f, 0, BackZ + 0.3f), new(0.75f, 0.3f, 0.75f), StoneDark)
            .Cylinder(new(1.35f, 0.3f, BackZ + 0.3f), 0.27f, height - 0.3f, StoneLight, sides: 6)
            .Cylinder(new(1.35f, height, BackZ + 0.3f), 0.22f, 0.32f, site.ByStage(Iron, Copper, Gold), 0.48f)
            .Disc(new(1.35f, height + 0.33f, BackZ + 0.3f), 0.38f, Fire)));
        // Mirrored doubles the meshes but not the particles, so the second flame needs its own
        // call with x negated.
        site.Glow(new(1.35f, height + 0.45f, BackZ + 0.3f), ParticleStyles.Flame(0.9f));
        site.Glow(new(-1.35f, height + 0.45f, BackZ + 0.3f), ParticleStyles.Flame(0.9f));
        var stele = site.ByStage(1.7f, 2.4f, 2.9f);
        // The red inner arch is 0.56 deep against 0.5 for the stone, so it stands out 0.03 at
        // front and back and the two faces do not flicker together. The sword hangs point down,
        // turned by 180 degrees, and is scaled by half the stele's height.
        site.Fixed(mesh => mesh
            .Box(new(0, 0, BackZ), new(1.9f, 0.3f, 0.9f), StoneDark)
            .Arch(new(0, 0.3f, BackZ), 1.1f + 0.15f * site.Stage, stele, 0.5f, site.ByStage(Stone, StoneLight, White))
            .Arch(new(0, 0.5f, BackZ), 0.7f + 0.15f * site.Stage, stele - 0.4f, 0.56f, Red)
            .At(new(0, stele - 0.5f, BackZ + 0.3f), relic => WeaponModels.Sword(relic, 2 + site.Stage),
                new(0, 0, 180), stele * 0.5f));
        if (site.Stage >= 2)
        {
            // The sun turns behind the stele, 0.3 further back. Its points reach 0.4 * stage, so
            // 0.8 at stage 2 and 1.2 at stage 3.
            site.Working(new(0, stele + 0.2f, BackZ - 0.3f), Motions.Spin(Vector3.UnitZ, 5), sun => sun
                .Extrude(default, Outline.Star(10, 0.4f * site.Stage, 0.27f * site.Stage), 0.1f, Gold.Glowing(0.4f))
                .Cylinder(default, 0.22f * site.Stage, 0.09f, Fire, turn: Forwards));
        }
    }

    public static void SpiritGrove(Building site)
    {
        // One factor scales the tree, the standing stones and the spread of the motes. The
        // mushrooms keep their size.
        var size = site.ByStage(0.7f, 0.95f, 1.2f);
        Circle(site, Leaf.Glowing());
        site.Fixed(mesh => mesh.Mirrored(side => side
            .Rock(new(1.5f, 0.5f * size, BackZ + 0.5f), new Vector3(0.4f, 1, 0.34f) * size, Stone, 4)
            .Ball(new(1.45f, 0.8f * size, BackZ + 0.5f + 0.27f * size), 0.12f, Leaf.Glowing())
            .Cylinder(new(0.8f, 0, BackZ + 0.3f), 0.09f, 0.3f, Bone)
            .Dome(new(0.8f, 0.28f, BackZ + 0.3f), new(0.27f, 0.2f, 0.27f), Red)));
        // The tree is a mesh of its own, placed at BackZ, so that it sways about its foot while
        // the stones stay still.
        site.Fixed(mesh => mesh.At(default, tree => SpiritTree(tree, site.ByStage(Leaf, Teal.Shade(1.25f), Pink)), scale: size),
            new(0, 0, BackZ))
            .Playing(Motions.Sway(Vector3.UnitZ, 2, 4));
        site.Glow(new(0, 1.4f * size, BackZ), ParticleStyles.Motes(Lamplight, 1.5f * size, 3 * site.Stage));
    }

    public static void StarShrine(Building site)
    {
        var height = site.ByStage(1.3f, 2f, 2.7f);
        Circle(site, Ice);
        site.Fixed(mesh => mesh
            .Cylinder(new(0, 0, BackZ), 0.75f, 0.3f, StoneDark, sides: 6)
            .Cylinder(new(0, 0.3f, BackZ), 0.45f, height - 0.7f, White, 0.22f, 6)
            .Mirrored(side => side
                .Cylinder(new(1.45f, 0, BackZ + 0.4f), 0.42f, height * 0.8f, site.ByStage(Stone, StoneLight, White), 0.26f, 4)
                .Cylinder(new(1.45f, height * 0.8f, BackZ + 0.4f), 0.38f, 0.12f, Gold, sides: 4)
                .Shard(new(1.45f, height * 0.8f + 0.1f, BackZ + 0.4f), 0.22f, 0.7f, GoodsModels.Crystal)));
        // The star, its halo and the hoops share this point, 0.85 above the pillar's top at height
        // - 0.4, so they stay centred on one another.
        var star = new Vector3(0, height + 0.45f, BackZ);
        site.Fixed(mesh => mesh.Extrude(default, Outline.Star(5, 0.55f, 0.27f), 0.18f, Lamplight), star)
            .Playing(Motions.Bob(0.15f, 2.2f));
        site.Glow(star, ParticleStyles.Halo(Lamplight, 2));
        // Stage 1 has no hoop, stage 2 has one and stage 3 has two. Ring 1 has radius 0.8 and tilt
        // 80, ring 2 has 1.05 and 30; the different radii keep the hoops from touching as they
        // turn at different settings.
        for (var ring = 1; ring < site.Stage; ring++)
        {
            var (radius, tilt) = (0.55f + 0.25f * ring, 130 - 50 * ring);
            site.Working(star, Motions.Spin(Vector3.UnitY, 1 + ring),
                hoop => hoop.Torus(default, radius, 0.11f, Gold, new(tilt, 0, 20), 16));
        }
    }

    /// <summary>
    /// The layers are stacked by thin steps so that none hides or flickers with the next: slab top
    /// 0.08, dark disc 0.085, rune lines from 0.09, rune ring 0.1.
    /// </summary>
    private static void Circle(Building site, Paint light)
    {
        site.Fixed(mesh => mesh
            .Cylinder(default, 1.75f, 0.08f, StoneLight, sides: 16)
            .Disc(new(0, 0.085f, 0), 1.35f, StoneDark.Shade(0.75f), sides: 16)
            .Around(8, stud => stud.Box(new(0, 0.03f, 1.55f), new(0.3f, 0.07f, 0.2f), site.ByStage(Stone, site.Colour, Gold))));
        // Eight bars 45 degrees apart, 0.78 from the centre and 1.56 long, form two crossed
        // squares. Their corners lie 0.78 * 1.414 = 1.10 out, which just meets the ring between
        // 1.08 and 1.2.
        site.Working(new(0, 0.1f, 0), Motions.Spin(Vector3.UnitY, 4), runes => runes
            .Ring(default, 1.08f, 1.2f, light)
            .Around(8, line => line.Box(new(0, -0.01f, 0.78f), new(1.56f, 0.01f, 0.07f), light)));
        site.Exhaust(new(0, 0.2f, 0),
            ParticleStyles.Motes(light, 0.8f, 12) with { Velocity = new(0, 2.2f, 0), StartSize = 0.6f },
            ParticleStyles.Shockwave(light, 1.5f) with { Loops = true, Count = 2, Lifetime = 1.2f, Velocity = new(0, 1.5f, 0) });
    }

    /// <summary>
    /// Drawn at full size with its foot at the origin; SpiritGrove scales it. The branches start at
    /// 1.4 inside the trunk and end at 2.3 within the side crowns, so their ends are hidden.
    /// </summary>
    private static void SpiritTree(MeshBuilder mesh, Paint leaves) => mesh
        .Lathe(default, [new(0.6f, 0), new(0.32f, 0.5f), new(0.28f, 2.2f)], Bone.Shade(0.9f), 7)
        .Arch(new(0, 0.6f, 0.26f), 0.28f, 0.55f, 0.14f, Lamplight)
        .Rock(new(0, 3, 0), new(1.15f, 0.9f, 1), leaves.Glowing(0.2f), 5, 8)
        .Mirrored(side => side
            .Rod(new(0, 1.4f, 0), new(0.9f, 2.3f, 0), 0.16f, Bone.Shade(0.9f))
            .Rock(new(1, 2.5f, 0), new(0.75f, 0.6f, 0.7f), leaves.Shade(0.88f), 2, 7)
            .Ball(new(1.1f, 1.8f, 0.4f), 0.14f, Lamplight)
            .Ball(new(0.45f, 2.7f, 0.92f), 0.14f, Lamplight));
}
