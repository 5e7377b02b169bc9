/*
 * Registers projectile models, trails and impacts under the keys by which they are looked up.
 * Plain projectiles get a model only, whereas AddBolt derives a core, a trail and a hit from one
 * colour. Both kinds of hit go through AddImpact, which makes up for the battle's shrinking.
 */
using static Anvilmarch.Content.ParticleStyles;

namespace Anvilmarch.Content;

/// <summary>What the weapon table names: projectiles, which fly along +Z, with their trails and impacts.</summary>
internal static class Projectiles
{
    /// <summary>The battle shrinks an impact to 0.3, so it is built this much larger.</summary>
    private const float ImpactScale = 3.3f;

    public static void Register(AssetLibrary assets)
    {
        AddProjectile(assets, "Arrow", Arrow);
        AddProjectile(assets, "Needle", mesh => mesh.Rod(new(0, 0, -0.35f), new(0, 0, 0.35f), 0.07f, Palette.Bone, 0, sides: 4));
        AddProjectile(assets, "Boulder", mesh => mesh.Rock(default, new(0.42f), Palette.Stone));
        AddProjectile(assets, "Glint", mesh => mesh.Ball(default, 0.1f, Palette.White.Glowing()));
        AddImpact(assets, "Effect/FX_ArrowHit", Palette.White);
        AddBolt(assets, "Bullet/MagicBolt", "Bolt", Palette.Magic);
        AddBolt(assets, "Bullet/FrostBolt", "Frost", 0x5fd0ff);
        AddBolt(assets, "Bullet/FireBolt", "Fire", Palette.Fire);
        AddBolt(assets, "Bullet/VenomBolt", "Venom", 0x9cf256);
        AddBolt(assets, "Bullet/CurseBolt", "Curse", 0xff5ad2);
    }

    /// <summary>
    /// Modelled with its head towards +Z, from 0.3 to 0.58, and its white tail behind; SkillEffects
    /// reuses the shape for its arrow rain and turns it to point down.
    /// </summary>
    public static void Arrow(MeshBuilder mesh) => mesh
        .Rod(new(0, 0, -0.45f), new(0, 0, 0.35f), 0.035f, Palette.WoodDark, sides: 4)
        .Rod(new(0, 0, 0.3f), new(0, 0, 0.58f), 0.1f, Palette.Steel, 0, sides: 4)
        .Rod(new(0, 0, -0.52f), new(0, 0, -0.2f), 0.12f, Palette.White, 0.03f, sides: 4);

    private static void AddProjectile(AssetLibrary assets, string name, Action<MeshBuilder> shape) =>
        assets.AddEffect($"Bullet/{name}", root => root.Part("Model", Meshes.Of(("Projectile", name), shape)));

    private static void AddBolt(AssetLibrary assets, string key, string element, Paint color)
    {
        // Only the core is whitened and made to glow; the trail and hit keep the plain colour. The
        // element completes their keys, so "Frost" yields Effect/FX_FrostTrail and
        // Effect/FX_FrostHit.
        var core = color.Mix(Palette.White, 0.35f).Glowing();
        assets.AddEffect(key, root => root.Part("Core", Meshes.Of(key, mesh => mesh.Ball(default, new Vector3(0.19f, 0.19f, 0.26f), core))));
        assets.AddEffect($"Effect/FX_{element}Trail", root => root.Emitting(Trail(color, 0.8f)));
        AddImpact(assets, $"Effect/FX_{element}Hit", color);
    }

    /// <summary>
    /// The scale cancels the later shrinking: 3.3 × 0.3 = 0.99, so a flash of 1.5 is built at 4.95
    /// and comes out near 1.5 again.
    /// </summary>
    private static void AddImpact(AssetLibrary assets, string key, Paint color) => assets.AddEffect(key, root => root
        .Emitting(Flash(color, 1.5f * ImpactScale))
        .Effect("Sparks", new(0, 0.6f, 0), Sparks(color, 6)).Scaled(ImpactScale));
}
