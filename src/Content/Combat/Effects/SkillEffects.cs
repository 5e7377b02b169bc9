/*
 * Registers each skill effect under its key, building it from a few shared shapes that differ in
 * colour, size and debris. Warnings, slashes and crests are flat blended meshes, the last two made
 * by Arc; quakes, breaths and hits are particles; arrow rain and falling stones are solid models
 * moved by a clip. In the clips, key times are shares of the clip's length.
 */
using static Anvilmarch.Content.ParticleStyles;

namespace Anvilmarch.Content;

/// <summary>The effects that the skill table names: warnings, the skills themselves, and their hits.</summary>
internal static class SkillEffects
{
    /// <summary>
    /// Hits are raised to this height because their root is at the fighter's feet.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 0.8f, 0);
    private static readonly Paint Dust = 0xe6d2a8;

    public static void Register(AssetLibrary assets)
    {
        assets.AddEffect("Effect/FX_Warning", root => Warning(root, 1.5f));
        assets.AddEffect("Effect/FX_WarningWide", root => Warning(root, 6));
        assets.AddEffect("Effect/FX_Gather", root => root.Sigil(Palette.Yellow, 6, secondsPerTurn: 1).Scaled(0.8f));

        assets.AddEffect("Effect/FX_Slash", Slash);
        assets.AddEffect("Effect/FX_Stomp", root => Quake(root, 2));
        assets.AddEffect("Effect/FX_Quake", root => Quake(root, 6));
        // Breath overrides count, speed, lifetime and sizes, so what is set here matters only for
        // what it leaves alone, such as the colours.
        assets.AddEffect("Effect/FX_FireCone", root => Breath(root, Flame() with { Color = Palette.Yellow, EndColor = Palette.Red }));
        assets.AddEffect("Effect/FX_FrostCone", root => Breath(root, Puff(Palette.White) with { EndColor = Palette.Ice }));
        assets.AddEffect("Effect/FX_ArrowRain", ArrowRain);
        assets.AddEffect("Effect/FX_Meteor", root => Falling(root, Palette.Fire, 0.6f));
        assets.AddEffect("Effect/FX_Starfall", root => Falling(root, Palette.Magic, 0.35f));
        assets.AddEffect("Effect/FX_Hex", root => root.Effect(
            "Fumes", Chest, Puff(0x9cf256, 1.1f) with { Velocity = new(0, 4, 0) }, Flash(Palette.Green, 3.5f)));
        assets.AddEffect("Effect/FX_Crescent", root => Crest(root, Palette.Ice));
        assets.AddEffect("Effect/FX_Gale", root => Crest(root, 0x8dffb4));
        assets.AddEffect("Effect/FX_Rift", root => Crest(root, Palette.Orange));

        assets.AddEffect("Effect/FX_Hit", root => root.Effect("Hit", Chest, Flash(Palette.White, 1.4f), Sparks(Palette.Yellow, 6)));
        assets.AddEffect("Effect/FX_Wound", root => root.Effect("Hit", Chest, Flash(Palette.Red, 1.3f), Sparks(0xff7563, 5)));
        assets.AddEffect("Effect/FX_Smash", root => Impact(root, Dust, Chips(Palette.StoneDark, 10)));
        assets.AddEffect("Effect/FX_Blast", root => Impact(root, Palette.Orange, Flash(Palette.Yellow, 4.5f)));
        assets.AddEffect("Effect/FX_StarBurst", root => Impact(root, Palette.Magic, Stars(Palette.Yellow, 8)));
        assets.AddEffect("Effect/FX_Scorch", root => root.Effect(
            "Flames", Chest, Flash(Palette.Orange), Flame(1) with { Loops = false, Duration = 0.25f, Count = 8 }));
    }

    private static void Warning(SceneObject root, float radius)
    {
        // The radius is part of the mesh key because two sizes share the name. The rim lies
        // outside the radius, so the smaller warning reaches 1.62. At a height of 0.13 it clears
        // the battlefield's earth patches, which end at 0.095, and the glow at 0.105.
        var mesh = Meshes.Of(("Warning", radius), ring => ring
            .Disc(default, radius, Palette.Red.Faded(0.08f), Palette.Red.Faded(0.3f), sides: 32)
            .Ring(default, radius, radius + 0.12f, Palette.Red.Faded(0.85f), sides: 32));
        root.Surface("Ring", mesh, Shading.Blended, new(0, 0.13f, 0)).Playing(Motions.PopIn(0.3f));
    }

    /// <summary>
    /// The crescent spans 150 degrees and swings through 160, from 110 to −50, in a quarter of a
    /// second. It stays opaque for the first half and then fades out.
    /// </summary>
    private static void Slash(SceneObject root) => root
        .Surface("Arc", Meshes.Of("SlashArc", mesh => Arc(mesh, 2, 150, Palette.White)), Shading.Blended, Chest)
        .Playing(Clip.Once(0.25f).Turn("", Vector3.UnitY, (0, 110), (1, -50)).Fade("", (0.5f, 1), (1, 0)));

    /// <summary>Rides on a projectile, which triples its size.</summary>
    private static void Crest(SceneObject root, Paint color)
    {
        // Built at a third of its final size: the radius of 0.5 becomes 1.5 on the projectile.
        root.Surface("Arc", Meshes.Of(("Crest", color), mesh => Arc(mesh, 0.5f, 140, color)), Shading.Blended, new(0, 0, -0.3f));
        root.Effect("Wake", default, Trail(color, 0.25f) with { Area = new(0.35f, 0, 0), Velocity = new(0, 0, -3), Count = 16 });
    }

    /// <summary>A level crescent before the origin, thickest in its middle.</summary>
    private static void Arc(MeshBuilder mesh, float radius, float degrees, Paint color)
    {
        const int steps = 12;
        (int Inner, int Outer)? last = null;
        // Runs one past the step count, because twelve quads need thirteen pairs of corners.
        for (var step = 0; step <= steps; step++)
        {
            var share = (float)step / steps;
            // Centres the arc on +Z: with 140 degrees the angle goes from −70 at share 0 to 70 at
            // share 1.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees * (share - 0.5f)));
            var rim = new Vector3(sin, 0, cos) * radius;
            // The sine is 0 at both ends, where the inner corner meets the rim in a point, and 1
            // in the middle, where it lies at half the radius: for a radius of 2, from 1 to 2.
            var inner = mesh.Corner(rim * (1 - 0.5f * MathF.Sin(share * MathF.PI)), Vector3.UnitY, color.Faded(0.1f));
            var outer = mesh.Corner(rim, Vector3.UnitY, color);
            // The first pair has no predecessor, so quads begin with the second. The corners go
            // round the outline; swapping the last two would twist the quad.
            if (last is { } before)
                mesh.Quad(before.Inner, before.Outer, outer, inner);
            last = (inner, outer);
        }
    }

    /// <summary>
    /// The dust's scatter grows with the radius, so that it keeps up with the shockwave within the
    /// same 0.35 seconds: 10 sideways for a stomp of 2, 30 for a quake of 6.
    /// </summary>
    private static void Quake(SceneObject root, float radius) => root.Effect("Quake", new(0, 0.25f, 0),
        Shockwave(Palette.White, radius) with { Lifetime = 0.35f },
        Puff(Dust) with { Count = 18, Lifetime = 0.35f, Scatter = new Vector3(5, 0.3f, 5) * radius });

    /// <summary>
    /// Without drag a particle covers 12 × 0.35 = 4.2 units forward, which sets the reach of the
    /// breath; change speed and lifetime together to keep it.
    /// </summary>
    private static void Breath(SceneObject root, ParticleStyle cloud) => root.Effect("Breath", new(0, 1, 0.8f), cloud with
    {
        Loops = false,
        Count = 30,
        Duration = 0.3f,
        Lifetime = 0.35f,
        Velocity = new(0, -0.5f, 12),
        Scatter = new(5, 1, 2),
        Drag = 0,
        StartSize = 0.5f,
        EndSize = 1.5f,
    });

    private static void ArrowRain(SceneObject root)
    {
        var dice = new Dice(3);
        var volley = Meshes.Of("ArrowRain", mesh =>
        {
            // The quarter turn about X points the arrows' +Z heads at the ground.
            for (var i = 0; i < 14; i++)
                mesh.At(new(dice.Spread(1.6f), dice.Range(0, 5), dice.Spread(1.6f)), Projectiles.Arrow, new(90, 0, 0));
        });
        // Arrows sit up to 5 above the model's origin, so it has to sink to −5 for the highest of
        // them to reach the ground too.
        root.Part("Arrows", volley).Playing(Clip.Once(0.5f).Move("", Vector3.UnitY, (0, 6), (1, -5)));
    }

    private static void Falling(SceneObject root, Paint fire, float radius)
    {
        var stone = root.Part("Stone", Meshes.Of(("Falling", fire), mesh => mesh.Rock(default, new(radius), fire)));
        // The clip carries on to 8 below the ground, so the stone disappears into the land instead
        // of stopping on it.
        stone.Playing(Clip.Once(0.75f).Move("", (0, new(0, 9, 0)), (1, new(0, -8, 0))));
        stone.Effect("Tail", default, Trail(fire, radius * 3) with { Velocity = new(0, 10, 0) }, Halo(fire, radius * 5));
    }

    /// <summary>
    /// The colour tints the ring and the cloud, while the debris brings its own, which lets smash,
    /// blast and star burst share this shape.
    /// </summary>
    private static void Impact(SceneObject root, Paint color, ParticleStyle debris)
    {
        root.Effect("Ring", new(0, 0.2f, 0), Shockwave(color, 2));
        root.Effect("Cloud", new(0, 0.6f, 0), Puff(color), debris);
    }
}
