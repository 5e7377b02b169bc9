/*
 * Draws each line's weapon from its tier, 1 to 6, which picks the colours and sets size and
 * ornament. Build chooses Sword, Bow or Wand by the trade's product and runs it inside a stretched
 * builder. The three drawing methods can also be called directly on a MeshBuilder, without that
 * stretch, as the bow workshop does for its sign. Each reads Tiers at tier - 1, so a tier outside
 * 1 to 6 throws.
 */
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>Six swords, bows and wands, each grander than the last. The grip is at the origin and the long axis is +Y.</summary>
public static class WeaponModels
{
    /// <summary>Weapons are drawn stouter than life, so that they can be told apart on a belt.</summary>
    private static readonly Vector3 Chunky = new(1.25f, 1.05f, 1.4f);

    private static readonly (Paint Body, Paint Trim, Paint Jewel)[] Tiers =
    [
        (Steel.Glowing(0.35f), Wood, Ice),
        (White.Glowing(0.5f), Blue, Teal.Shade(1.3f).Glowing(0.5f)),
        (Gold.Glowing(0.3f), Red, Red.Glowing(0.6f)),
        (Ice, Blue, White.Glowing()),
        (Fire, Coal, Lamplight),
        (Magic, Gold, Pink.Glowing()),
    ];

    public static SceneObject Build(Trade trade, int tier)
    {
        var root = new SceneObject($"{trade.Weapon}{tier}");
        Action<MeshBuilder, int> draw = trade.Product switch
        {
            ProductType.ore => Sword,
            ProductType.wood => Bow,
            _ => Wand,
        };
        root.Part("Mesh", Meshes.OfFigure(trade.WeaponModel(tier), mesh => mesh.Stretched(Chunky, stout => draw(stout, tier))));
        return root;
    }

    /// <summary>How far a line's weapons reach below their grip.</summary>
    public static float Overhang(Trade trade) => trade.Product == ProductType.wood ? 0.6f : 0.22f;

    public static void Sword(MeshBuilder mesh, int tier)
    {
        var (steel, trim, jewel) = Tiers[tier - 1];
        var length = 0.7f + 0.06f * tier;
        // Each point holds half the blade's width and a share of its length, from guard to tip.
        // The length itself runs from 0.76 at tier 1 to 1.06 at tier 6.
        Vector2[] edge = tier switch
        {
            1 => [new(0.09f, 0), new(0.09f, 0.8f)],
            2 => [new(0.12f, 0), new(0.1f, 0.82f)],
            3 => [new(0.08f, 0), new(0.17f, 0.68f)],
            4 => [new(0.09f, 0), new(0.19f, 0.25f), new(0.11f, 0.32f), new(0.14f, 0.78f)],
            5 => [new(0.1f, 0), new(0.2f, 0.28f), new(0.1f, 0.3f), new(0.19f, 0.56f), new(0.09f, 0.58f), new(0.14f, 0.8f)],
            _ => [new(0.18f, 0), new(0.11f, 0.2f), new(0.13f, 0.62f), new(0.22f, 0.72f)],
        };
        // Goes up one edge, over the tip at (0, 1) and down the mirrored edge, so tier 1 gives
        // five points. Without the reversal the outline would cross itself.
        Vector2[] blade = [.. edge, new(0, 1), .. Enumerable.Reverse(edge).Select(point => point with { X = -point.X })];
        var guard = 0.17f + 0.02f * tier;
        mesh.Extrude(new(0, 0.14f, 0), [.. blade.Select(point => point with { Y = point.Y * length })], 0.06f, steel)
            .Box(new(0, 0.14f, 0), new(0.04f, length * 0.7f, 0.08f), steel.Shade(0.78f))
            .Cylinder(new(0, -0.13f, 0), 0.045f, 0.24f, Leather, sides: 5)
            .Box(new(0, 0.08f, 0), new(guard * 2, 0.09f, 0.12f), trim)
            .Ball(new(0, -0.15f, 0), 0.07f, trim);
        // The cones start at the ends of the cross-guard, which is guard * 2 wide: 0.23 to either
        // side at tier 3.
        if (tier >= 3)
            mesh.Ball(new(0, 0.13f, 0), 0.09f, jewel).Mirrored(side => side.Cone(new(guard, 0.08f, 0), 0.07f, 0.24f, trim, 4));
    }

    public static void Bow(MeshBuilder mesh, int tier)
    {
        var (body, trim, jewel) = Tiers[tier - 1];
        var limb = tier == 1 ? WoodLight : body;
        var reach = 0.5f + 0.02f * tier;
        Vector3[] curve = [new(0.02f, 0, 0), new(-0.02f, reach * 0.45f, 0), new(-0.14f, reach * 0.8f, 0), new(-0.3f, reach, 0)];
        // Limb draws the upper half as it stands, then again with Y negated for the lower half,
        // and the string joins the two tips.
        mesh.With(Limb)
            .Stretched(new(1, -1, 1), Limb)
            .Beam(curve[^1], curve[^1] with { Y = -reach }, 0.025f, Bone)
            .Cylinder(new(0.02f, -0.1f, 0), 0.08f, 0.2f, trim, sides: 6);
        if (tier >= 3)
            mesh.Ball(new(0.11f, 0, 0), 0.08f, jewel);

        void Limb(MeshBuilder half)
        {
            // Each rod starts as thick as the last one ended: 0.065 to 0.055, then to 0.045, then
            // to 0.035.
            for (var i = 1; i < curve.Length; i++)
                half.Rod(curve[i - 1], curve[i], 0.075f - 0.01f * i, limb, 0.065f - 0.01f * i, sides: 5);
            if (tier >= 2)
                half.Rod(curve[^1], curve[^1] + new Vector3(0.1f, 0.14f, 0), 0.06f, trim, 0, sides: 4);
            // Tier 4 gets one spike, tier 5 two and tier 6 three; lower tiers skip the loop. The
            // curve has four points, so the index stays in range.
            for (var spike = 0; spike < tier - 3; spike++)
                half.Rod(curve[spike], curve[spike] + new Vector3(0.22f, 0.2f, 0), 0.07f, limb, 0, sides: 4);
        }
    }

    public static void Wand(MeshBuilder mesh, int tier)
    {
        var (body, trim, jewel) = Tiers[tier - 1];
        var top = new Vector3(0, 0.66f + 0.04f * tier, 0);
        var head = top + new Vector3(0, 0.14f, 0);
        mesh.Rod(new(0, -0.2f, 0), top, 0.04f, tier == 1 ? WoodLight : trim, 0.055f, sides: 5)
            .Ball(top, new Vector3(0.1f, 0.05f, 0.1f), tier == 1 ? WoodDark : Gold);
        // Tiers 1 and 4 grow their shards from the collar at top, while the other heads centre on
        // a point 0.14 higher. The discard lets a switch expression stand as a statement.
        _ = tier switch
        {
            1 => mesh.Shard(top, 0.11f, 0.34f, GoodsModels.Crystal),
            2 => mesh.Ball(head, 0.17f, jewel),
            3 => mesh.Extrude(head, Outline.Star(5, 0.29f, 0.14f), 0.09f, body),
            4 => mesh.Shard(top, 0.12f, 0.48f, body).Mirrored(side => side.Shard(top, 0.08f, 0.36f, jewel, new(0, 0, 42))),
            5 => mesh.Extrude(head, Outline.Star(8, 0.31f, 0.18f), 0.06f, body).Ball(head, 0.15f, jewel),
            _ => mesh.Torus(head, 0.26f, 0.08f, trim, new(90, 0, 0)).Ball(head, 0.17f, body).Shard(head, 0.07f, 0.5f, jewel),
        };
    }
}
