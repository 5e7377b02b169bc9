/*
 * Draws the raw and finished goods of a trade and joins them into one object that can show either.
 * Raw and Finished make a mesh from the product alone, and Build hangs both under a root with an
 * Obj_Product that refers to them. FieldModels uses Raw as well, for the arm's load and the pile
 * in the bin.
 */
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>The goods, raw and finished. Each is 0.3 high, so that they stack in a worker's arms.</summary>
public static class GoodsModels
{
    /// <summary>
    /// These four paints are shared with the models of the nodes and buildings, so a change here
    /// recolours those too.
    /// </summary>
    public static readonly Paint OreRock = 0xb3a39a;
    public static readonly Paint Vein = ((Paint)0xffa23c).Glowing(0.45f);
    public static readonly Paint Crystal = ((Paint)0xb879f5).Glowing(0.35f);
    public static readonly Paint CutGem = ((Paint)0xff6fd0).Glowing(0.45f);

    private static readonly Paint Ingot = ((Paint)0xd5e6fa).Glowing(0.4f);

    /// <summary>
    /// The product's enum name becomes part of the path, as in "Goods/ore", so renaming an enum
    /// member changes the path.
    /// </summary>
    public static string PathOf(Trade trade) => $"Goods/{trade.Product}";

    public static SceneObject Build(Trade trade)
    {
        var root = new SceneObject($"Goods_{trade.Product}");
        // Both parts are assigned before ShowFinish is called, and the object starts with its
        // finish off.
        root.Add(new Obj_Product
        {
            productType = trade.Product,
            obj_orgin = root.Part("Raw", Raw(trade)),
            obj_finish = root.Part("Finished", Finished(trade)),
        }).ShowFinish(false);
        return root;
    }

    /// <summary>
    /// The key names the product and nothing else, so the drawing must not depend on any other
    /// property of the trade. Products other than ore and wood take the crystal arm.
    /// </summary>
    public static MeshData Raw(Trade trade) => Meshes.Of(("RawGoods", trade.Product), mesh => _ = trade.Product switch
    {
        ProductType.ore => mesh
            .Rock(new(0, 0.2f, 0), new(0.36f, 0.27f, 0.33f), OreRock, 3, bands: 2)
            .Around(3, fleck => fleck.Rock(new(0.17f, 0.32f, 0.05f), new(0.14f), Vein, 1, 4, 1)),
        ProductType.wood => mesh.Log(new(-0.26f, 0.2f, 0.2f), new(0.26f, 0.2f, -0.2f), 0.22f),
        _ => mesh
            .Rock(new(0, 0.1f, 0), new(0.32f, 0.16f, 0.3f), StoneDark, 2, 5, 1)
            .Shard(new(0.06f, 0.1f, 0), 0.15f, 0.52f, Crystal, new(0, 0, -18))
            .Shard(new(-0.1f, 0.1f, 0.05f), 0.11f, 0.38f, Crystal.Shade(1.15f), new(15, 0, 35)),
    });

    /// <summary>
    /// Heights stay within 0.3 for stacking. The upper plank, for example, ends at 0.14 + 0.13 =
    /// 0.27, just under the strap's 0.29.
    /// </summary>
    public static MeshData Finished(Trade trade) => Meshes.Of(("FinishedGoods", trade.Product), mesh => _ = trade.Product switch
    {
        ProductType.ore =>
            mesh.Stretched(new(1.6f, 1, 1), bar => bar.Cylinder(default, 0.3f, 0.27f, Ingot, 0.22f, 4)),
        ProductType.wood => mesh
            .Box(default, new(0.74f, 0.13f, 0.4f), WoodLight.Shade(0.92f))
            .Box(new(0, 0.14f, 0), new(0.74f, 0.13f, 0.4f), WoodLight.Shade(1.08f), new(0, 8, 0))
            .Box(default, new(0.1f, 0.29f, 0.44f), Leather),
        _ => mesh.Brilliant(default, 0.3f, CutGem),
    });
}
