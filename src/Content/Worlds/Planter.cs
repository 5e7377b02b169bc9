/*
 * Turns a site into meshes one square at a time. Place only records things, so it must be called
 * before Build reaches the square that holds them. Build scatters points over the square, lets
 * Sprinkle fill the ground mesh and Grow the props mesh, and has GroundPainter lay ground and
 * water. Each point's dice settles what stands there and how it is turned and sized.
 */
namespace Anvilmarch.Content;

/// <summary>Builds the squares of a site's scenery: the ground, the things placed by hand, and all that grows wild.</summary>
internal sealed class Planter(Site site)
{
    private const float TreeSpacing = 2;
    private const float SprigSpacing = 1;

    /// <summary>
    /// Build reads this list without clearing it.
    /// </summary>
    private readonly List<(MeshData Mesh, Vector2 At, float Yaw, float Scale)> placed = [];

    public void Place(MeshData mesh, Vector2 at, float yaw = 0, float scale = 1) => placed.Add((mesh, at, yaw, scale));

    public SceneryPatch[] Build(Box2 square)
    {
        MeshBuilder ground = new(), water = new(), props = new();
        foreach (var (point, dice) in square.Scatter(SprigSpacing, site.Seed))
            Sprinkle(ground, point, dice);
        new GroundPainter(site, ground, water).Lay(square);
        foreach (var (point, dice) in square.Scatter(TreeSpacing, site.Seed + 1))
            Grow(props, point, dice);
        // A thing belongs whole to the square that contains its anchor point, even where its mesh
        // reaches over the edge.
        foreach (var (mesh, at, yaw, scale) in placed.Where(thing => square.Contains(thing.At)))
            props.Add(mesh, at.OnGround(), new(0, yaw, 0), scale);

        SceneryPatch[] patches =
        [
            new(props.Build(), Shading.Lit, castsShadow: true),
            new(ground.Build(), Shading.Lit, castsShadow: false),
            new(water.Build(), Shading.Liquid, castsShadow: false),
        ];
        // Squares with no water or no props yield fewer than three patches, so callers cannot go
        // by index.
        return [.. patches.Where(patch => !patch.Mesh.Indices.IsEmpty)];
    }

    private static void Stand(MeshBuilder mesh, MeshData thing, Vector3 at, Dice dice, float size = 1) =>
        mesh.Add(thing, at, new(0, dice.Range(0, 360), 0), size * dice.Range(0.85f, 1.15f));

    private void Grow(MeshBuilder props, Vector2 point, Dice dice)
    {
        var room = site.RoomAt(point);
        if (room < 0.7f)
            return;

        var land = site.Land;
        var toWorks = site.ToWorks(point);
        // For example, noise 0.5 and Woodedness 0.58 give 0.13 * 4 = 0.52, and a distance of 2
        // from the works adds 0.1, making 0.62.
        var thickness = (site.Noise(point, 8, 7) + land.Woodedness - 0.95f) * 4 + MathF.Min(toWorks, 8) * 0.05f;
        // Picked before the test, because Hides needs the tree's height.
        var tree = dice.Pick(land.Trees);
        if (toWorks > 1.5f && dice.Chance(Math.Clamp(thickness, 0.07f, 0.8f)) && !site.Hides(point, tree.Bounds.Max.Y))
            Stand(props, tree, point.OnGround(), dice, toWorks < 3 ? 0.85f : 1);
        else if (toWorks < 1.6f && dice.Chance(0.2f))
            Stand(props, dice.Pick(Furniture.Stores), point.OnGround(), dice);
        else if (dice.Chance(0.3f))
            Stand(props, dice.Pick(land.Shrubs), point.OnGround(), dice);
    }

    private void Sprinkle(MeshBuilder ground, Vector2 point, Dice dice)
    {
        if (!dice.Chance(0.1f + site.Noise(point, 4, 8) * 0.5f))
            return;

        // Dry ground comes first, then water deeper than 0.5 inside its edge, then roads and
        // trampled ground; negative distances mean inside.
        if (site.RoomAt(point) > 0.3f)
            Stand(ground, dice.Pick(site.Land.Sprigs), point.OnGround(), dice);
        else if (site.ToWater(point) < -0.5f && dice.Chance(0.4f))
            Stand(ground, dice.Pick(site.Land.Floaters), point.OnGround(GroundPainter.WaterLevel), dice);
        else if (MathF.Min(site.ToRoad(point), Site.To(site.Trampled, point)) < 0 && dice.Chance(0.3f))
            ground.Rock(point.OnGround(), new Vector3(0.15f, 0.07f, 0.12f) * dice.Range(0.6f, 1.3f),
                site.Land.Colors.Stone, 0, 5, 1);
    }
}
