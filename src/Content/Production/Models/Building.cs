namespace Anvilmarch.Content;

/// <summary>
/// A room's building while it is being drawn. It stands within 1.7 of the origin and faces +Z; a station's belts reach it
/// at the middle of its two X sides, and a soldier stands in the middle of an enchanter.
/// </summary>
public sealed class Building
{
    private static readonly Paint Thatch = ((Paint)0xffc552).Glowing(0.15f);

    private readonly SceneObject art;
    private readonly string name;
    private readonly BuildingActivity activity;

    private Building(SceneObject root, Trade trade, int stage)
    {
        name = root.Name;
        Stage = stage;
        Colour = trade.Colour;
        activity = root.Add<BuildingActivity>();
        art = root.Child("Art", turn: new(0, -FacilityRoom.BuildingYaw, 0));
        root.Playing(Motions.PopIn(0.45f));
    }

    /// <summary>From 1 to 3.</summary>
    public int Stage { get; }

    public Paint Colour { get; }

    /// <summary>Thatch at first, then tiles in the line's colour.</summary>
    public Paint Roofing => Stage == 1 ? Thatch : Colour;

    public static SceneObject Build(Trade trade, RoomKind room, int stage)
    {
        var root = new SceneObject(Trade.BuildingName(trade.RoomId(room), stage));
        Action<Building>[] rooms = trade.Product switch
        {
            ProductType.ore => [OreBuildings.Smelter, OreBuildings.Forge, OreBuildings.Barracks, Shrines.FlameAltar],
            ProductType.wood => [WoodBuildings.Sawmill, WoodBuildings.BowWorkshop, WoodBuildings.Lodge, Shrines.SpiritGrove],
            _ => [GemBuildings.Cuttery, GemBuildings.Atelier, GemBuildings.Academy, Shrines.StarShrine],
        };
        rooms[(int)room - 1](new Building(root, trade, stage));
        return root;
    }

    public T ByStage<T>(T first, T second, T third) => Stage == 1 ? first : Stage == 2 ? second : third;

    public SceneObject Fixed(Action<MeshBuilder> shape, Vector3 at = default, Vector3 turn = default) =>
        art.Fixture($"Part{art.Children.Count}", Meshes.Of((name, art.Children.Count), shape), at, turn);

    /// <summary>A part that moves only while the room works.</summary>
    public void Working(Vector3 at, Clip motion, Action<MeshBuilder> shape, Vector3 turn = default) =>
        activity.Machinery.Add(Fixed(shape, at, turn).Playing(motion).Require<ClipPlayer>());

    /// <summary>Smoke or sparks that come only while the room works.</summary>
    public void Exhaust(Vector3 at, params ParticleStyle[] layers) =>
        activity.Exhausts.Add(Glow(at, layers).Require<ParticleEmitter>());

    public SceneObject Glow(Vector3 at, params ParticleStyle[] layers) => art.Effect("Effect", at, layers);

    public void Light(Vector3 at, float radius, Paint light) => art.LightPool("Light", radius, light, at);

    public void Flag(Vector3 at) => Fixed(flag => flag
            .Beam(default, new(0, 1.1f, 0), 0.07f, Palette.WoodDark)
            .Ball(new(0, 1.14f, 0), 0.08f, Palette.Gold)
            .Extrude(new(0, 0.6f, 0), [new(0, 0), new(-0.9f, 0.04f), new(-0.68f, 0.24f), new(-0.9f, 0.44f), new(0, 0.48f)],
                0.05f, Colour), at)
        .Playing(Motions.Sway(Vector3.UnitY, 22, 1.7f), at.X);
}
