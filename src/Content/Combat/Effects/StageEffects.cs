/*
 * Builds the scene trees for battle effects and registers them under the string keys of
 * FightLevelModel. Register hands the library builders, which run later on a root object and hang
 * particles, meshes and clips from it. Short effects are written inline; the larger ones have
 * their own method, and the halos go through AddHalo, which differs only by colour and point
 * count. Sigil draws the turning ring for both the halos and the summoning circle, and leaves its
 * size to the caller.
 */
using static Anvilmarch.Content.ParticleStyles;

namespace Anvilmarch.Content;

/// <summary>The effects of entrances, exits, deaths and boosts.</summary>
internal static class StageEffects
{
    /// <summary>
    /// Shared by the portal's disc and its rim, so that the torus covers the disc's edge at any
    /// size.
    /// </summary>
    private const float PortalRadius = 1.55f;

    private static readonly Paint Void = 0x2a1250;

    public static void Register(AssetLibrary assets)
    {
        assets.AddEffect(FightLevelModel.BossEnterEff, SummoningCircle);
        assets.AddEffect(FightLevelModel.BossTauntEff, Taunt);
        assets.AddEffect(FightLevelModel.BossEscapeEff, Portal);
        // The stars wait 0.4 s, which is as long as the smoke lasts, so they come out as it ends.
        assets.AddEffect(FightLevelModel.ManagerAppearEff, root => root.Effect(
            "Smoke", new(0, 0.8f, 0), Puff(Palette.White, 1.5f) with { Count = 16, Duration = 0.4f }, Stars(Palette.Yellow) with { Delay = 0.4f }));
        // Parent climbs back from the Flames object, so the glow hangs from the root and not from
        // the raised flames.
        assets.AddEffect(FightLevelModel.FighteSoliderBuffEff, root => root
            .Effect("Flames", new(0, 0.3f, 0), Flame(0.5f) with { Area = new(0.45f, 0.1f, 0.45f) }).Parent!
            .LightPool("Glow", 1, Palette.Orange));
        assets.AddEffect(FightLevelModel.FighteMonsterDeadEff, root => root
            .Emitting(Puff(Palette.White, 0.9f) with { Count = 8 })
            .Effect("Soul", new(0, 0.9f, 0), Flash(Palette.White, 2.2f), Stars(Palette.White, 5)));
        assets.AddEffect(FightLevelModel.FightDropMoneyEff, root => root
            .Emitting(Coins(9) with { Velocity = new(0, 8, 0), Lifetime = 1.05f, StartSize = 0.6f, EndSize = 0.5f, FadeOut = 0.15f })
            .Effect("Glitter", new(0, 0.9f, 0), Sparks(Palette.Yellow)));

        AddHalo(assets, FightLevelModel.FighteHaloGreenBuffEff, 0x6fe85a, points: 4);
        AddHalo(assets, FightLevelModel.FighteHaloBlueBuffEff, 0x55c4ff, points: 5);
        AddHalo(assets, FightLevelModel.FighteHaloPurpleBuffEff, 0xc982ff, points: 6);
        AddHalo(assets, FightLevelModel.FighteHaloYellowBuffEff, Palette.Yellow, points: 7);
        AddHalo(assets, FightLevelModel.FighteHaloOrangeBuffEff, Palette.Orange, points: 8);
        AddHalo(assets, FightLevelModel.FighteHaloBuffEff, Palette.White, points: 10);
    }

    /// <summary>A turning ring on the ground, of radius 1, with points round its rim.</summary>
    public static SceneObject Sigil(this SceneObject parent, Paint color, int points, float secondsPerTurn)
    {
        // The key holds colour and point count because the shape depends on both; secondsPerTurn
        // only drives the clip. Another input to the shape must join the key. The spikes start at
        // 0.92, inside the solid band of 0.84 to 0.95, so no gap shows, and their tips reach 1.22.
        var mesh = Meshes.Of(("Sigil", color, points), sigil => sigil
            .Ring(default, 0.35f, 0.84f, color.Faded(0), color.Faded(0.45f))
            .Ring(default, 0.84f, 0.95f, color)
            .Around(points, point => point.Face(color, Vector3.UnitY, new(-0.16f, 0, 0.92f), new(0, 0, 1.22f), new(0.16f, 0, 0.92f))));
        return parent.Surface("Sigil", mesh, Shading.Blended, new(0, 0.13f, 0)).Playing(Motions.Spin(Vector3.UnitY, secondsPerTurn));
    }

    /// <summary>A halo is worn at its manager's scale.</summary>
    private static void AddHalo(AssetLibrary assets, string key, Paint color, int points) => assets.AddEffect(key, root =>
    {
        root.Sigil(color, points, secondsPerTurn: 5).Scaled(0.58f);
        root.Effect("Motes", new(0, 0.15f, 0), Motes(color, 0.45f, 6) with { StartSize = 0.25f, Velocity = new(0, 0.8f, 0) });
    });

    private static void SummoningCircle(SceneObject root)
    {
        // Key times are fractions of the 3 s: open at 0.6 s, closing from 2.64 s, gone at 3 s.
        var circle = root.Child("Circle").Playing(Clip.Once(3).Scale("", (0, 0), (0.2f, 1), (0.88f, 1), (1, 0)));
        var pit = Meshes.Of("SummoningPit", mesh => mesh.Disc(default, 2, Void, Palette.Purple.Faded(0.85f), sides: 20));
        circle.Surface("Pit", pit, Shading.Blended, new(0, 0.12f, 0));
        // Scaled by 2.3, the solid band runs from 1.93 to 2.19 and covers the pit's edge at 2. The
        // sigil lies 0.01 above the pit, which keeps the two blended surfaces apart.
        circle.Sigil(0xff5ad2, 9, secondsPerTurn: 3).Scaled(2.3f);
        // Hung from the root so that the circle's scaling leaves the particles alone. The chips
        // start at 0.7 s, just after the circle has opened, and run for 1.4 s; the shockwave
        // follows at 2.1 s, before the circle closes.
        root.Effect("Rumble", new(0, 0.4f, 0),
            Motes(Palette.Magic, 1.7f, 20) with { Velocity = new(0, 3, 0), StartSize = 0.6f },
            Chips(Palette.StoneDark, 26) with { Delay = 0.7f, Duration = 1.4f, Area = new(1.3f, 0, 1.3f), StartSize = 0.4f },
            Shockwave(Palette.Magic, 4.5f) with { Delay = 2.1f });
    }

    /// <summary>An upright whirl that faces +Z, with its middle at the origin.</summary>
    private static void Portal(SceneObject root)
    {
        var oval = root.Child("Oval").Playing(Motions.PopIn(0.35f));
        // The squash sits on the parent and the spin on the child, so the oval stays upright while
        // the arms turn inside it. On the spinning part itself, the oval would tumble.
        oval.LocalScale = new Vector3(0.75f, 1, 1);
        // The arms are 0.1 deep against the disc's 0.06, so they stand out from it.
        oval.Part("Whirl", Meshes.Of("Portal", mesh => mesh
                .Extrude(default, Outline.Star(10, PortalRadius, PortalRadius * 0.97f), 0.06f, Void.Glowing())
                .Torus(default, PortalRadius, 0.13f, Palette.Magic, new(90, 0, 0), sides: 18)
                .Around(4, axis: Vector3.UnitZ, shape: arm => arm.Extrude(
                    default, [new(0, 0), new(0.55f, 0.15f), new(0.95f, 0.62f), new(0.85f, 1.25f), new(0.66f, 0.68f), new(0.4f, 0.32f)],
                    0.1f, Palette.Purple.Glowing()))))
            .Playing(Motions.Spin(Vector3.UnitZ, 1.1f));
        root.Effect("Sparkle", default, Motes(Palette.Magic, 0, 14) with { Area = new(1.1f, 1.4f, 0.2f), Velocity = new(0, 0.4f, 0.8f) });
    }

    private static void Taunt(SceneObject root) => root.Effect("Grin", new(0, 1.1f, 0), new ParticleStyle
    {
        Sprite = "emoji_taunt",
        Count = 1,
        Lifetime = 1.5f,
        Velocity = new(0, 0.4f, 0),
        StartSize = 1.5f,
        EndSize = 2,
        SizeVariety = 0,
        FadeOut = 0.1f,
    });
}
