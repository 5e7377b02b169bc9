/*
 * Builds the two places on a production line where things are kept: a decked warehouse and a
 * weapon table. Warehouse asks for its mesh by product, then has Pile hang the goods on a child
 * named Res_Cube. Rack draws the table alone and leaves it bare. Goods start hidden, so whatever
 * shows the stock must switch the numbered cubes on.
 */
using static Anvilmarch.Content.Carpentry;
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>The places where goods and weapons wait.</summary>
public static class StoreModels
{
    public const float DeckHeight = 0.3f;
    public const float TableHeight = 0.62f;

    /// <summary>An open deck under a back awning, so that its stock is in view.</summary>
    public static SceneObject Warehouse(SceneObject parent, Trade trade, MeshData good)
    {
        // Seven planks 0.42 apart run from x = -1.26 to 1.26, and at 0.39 wide they leave gaps of
        // 0.03. Their tops lie at DeckHeight, where the pile begins.
        var model = parent.Fixture("Model", Meshes.Of(("Warehouse", trade.Product), mesh => mesh
            .Row(7, new(0.42f, 0, 0), plank => plank.Box(new(-1.26f, 0, 0), new(0.39f, DeckHeight, 2.7f), Wood))
            .TimberWalls(new(0, 0, -1.3f), new(2.8f, 2.2f, 0.3f), WoodLight)
            .Awning(new(0, 2.4f, -1.5f), 3.2f, 1.2f, trade.Colour)
            .Mirrored(side => side.Beam(new(1.4f, 1.3f, -1.2f), new(1.4f, 2, -0.5f), 0.12f, WoodDark))
            .Box(new(-1.42f, DeckHeight + 0.35f, 0), new(0.1f, 0.12f, 2.6f), WoodDark)
            .Row(3, new(0, 0, 0.85f), post => post.Box(new(-1.42f, 0, -0.45f), new(0.15f, 0.85f, 0.15f), WoodDark))));
        Pile(model.Child("Res_Cube", new(-0.8f, DeckHeight, -0.55f)), good, columns: 3, rows: 3, layers: 3);
        return model;
    }

    /// <summary>Fills a holder with goods, layer by layer.</summary>
    public static void Pile(SceneObject holder, MeshData good, int columns, int rows, int layers)
    {
        for (var i = 0; i < columns * rows * layers; i++)
        {
            // Integer division splits the index into column, layer and row, so low numbers fill
            // the floor first. With 3 by 3 by 3, i = 14 gives column 2, layer 1 and row 1, placed
            // at (1.6, 0.29, 0.62).
            var cell = new Vector3(i % columns, i / (columns * rows), i / columns % rows);
            holder.Part($"Cube{i}", good, cell * new Vector3(0.8f, 0.29f, 0.62f)).SetActive(false);
        }
    }

    /// <summary>A cloth-covered table on which the weapons are laid out.</summary>
    public static void Rack(SceneObject parent, Trade trade) =>
        parent.Fixture("Model", Meshes.Of(("Rack", trade.Product), mesh => RackTable(mesh, trade)));

    private static void RackTable(MeshBuilder mesh, Trade trade) => mesh
        .Posts(default, new(2.3f, 0.45f, 2.5f), 0.24f, WoodDark)
        .Box(new(0, 0.36f, 0), new(2.7f, 0.2f, 2.9f), Wood)
        .Box(new(0, 0.5f, 0), new(2.4f, 0.08f, 2.65f), trade.Colour.Shade(0.62f))
        .Box(new(0, 1.75f, -1.4f), new(2.9f, 0.15f, 0.15f), WoodDark)
        .Mirrored(side => side
            .Beam(new(1.25f, 0, -1.4f), new(1.25f, 2, -1.4f), 0.16f, WoodDark)
            .Ball(new(1.25f, 2.08f, -1.4f), 0.13f, Gold)
            .Banner(new(0.75f, 1.8f, -1.33f), trade.Colour))
        .Cylinder(new(0, 1.5f, -1.36f), 0.38f, 0.1f, Steel, turn: Forwards)
        .Ball(new(0, 1.5f, -1.25f), 0.13f, Gold);
}
