namespace Anvilmarch.Content;

/// <summary>Plants the lines' fields under the growth manager, and the wheat that the harvester drives through.</summary>
public static class FieldBuilder
{
    public static readonly Vector2 FieldSize = new(8.8f, 6.4f);
    public static readonly Vector2 WheatSize = new(7.4f, 4.6f);

    private const int Columns = 4;
    private const int Rows = 3;
    private const float RipeningSeconds = 6;

    /// <summary>Plants a line's field and returns its tap target, which is there only while the line is open.</summary>
    public static QelCmp3DClickEvent Build(GrowManager fields, LineSite site, Obj_Production line)
    {
        var centre = site.At(site.Plan.Field);
        if (site.Supply == Supply.Collectors)
        {
            var field = fields.Object.Anchor($"Field{site.Trade.Number}", centre);
            for (var i = 0; i < Columns * Rows; i++)
                Plant(field, site.Trade, i);
        }

        return line.Object.TapTarget(centre, FieldSize.OnGround(1.4f));
    }

    public static void Wheatfield(SceneObject parent, Vector3 centre)
    {
        var farm = parent.Anchor("Wheatfield", centre);
        farm.Part("Soil", Meshes.Of("WheatSoil", mesh => mesh.Slab(Plot.Around(default, WheatSize), 0.05f, Palette.Leather)));
        List<SceneObject> stops = [];
        for (var i = 0; i < Columns * 2; i++)
        {
            var place = i < Columns ? new Vector3(i * 1.7f - 2.55f, 0,
                -0.9f) : new Vector3(2.55f - (i - Columns) * 1.7f, 0, 0.9f);
            var stop = farm.Child($"Stop{i}", place);
            stop.Add(new Obj_HarvesterPos { AnimatorList = [FieldModels.Wheat(farm, place)] });
            stops.Add(stop);
        }

        var harvester = farm.Child("Harvester", stops[^1].LocalPosition);
        harvester.Add(new NavAgent { Speed = 0.9f, TurnSpeed = 160 });
        harvester.Add(new Obj_Harvester { posList = stops });
        FieldModels.Harvester(harvester);
    }

    private static void Plant(SceneObject field, Trade trade, int index)
    {
        // Collectors take the first ripe node, so the order hops about the field to spread them over it.
        var cell = index * 5 % (Columns * Rows);
        var (column, row) = (cell % Columns, cell / Columns);
        var place = new Vector3((column - 1.5f) * 2.05f + (row - 1) * 0.3f, 0, (row - 1) * 1.95f);
        var node = field.Child($"Node{index}", place);
        node.Obstacle(node.Position, new(0.7f));
        node.Add(new Obj_Grow
        {
            pType = trade.Product,
            matureTime = RipeningSeconds,
            targetObj = FieldModels.Node(node, trade, index),
            workPos = node.Spot("workPos", node.Position + new Vector3(0.95f, 0, 0.55f), node.Position),
        });
    }
}
