/*
 * Furnishes the ground round a factory or an arena with roadside furniture, landmarks, ponds,
 * cliffs and weather. Build and BuildArena describe the ground as a Site, and the steps that
 * follow ask it for free room and record there what they take. Their order therefore matters: the
 * camp and the roads come first, then the sights, then the cliffs, which fit into what is left.
 * Small things go through the Planter, while landmarks and weather hang on the scene root
 * directly.
 */
namespace Anvilmarch.Content;

/// <summary>Grows a chapter's land round whatever is built on it.</summary>
public sealed class Scenery
{
    /// <summary>How far beyond the screen's centre the widest zoom can see, with some to spare.</summary>
    private const float Horizon = 44;

    private static readonly Box2 Battleground = new(-11, -23.8f, 19, -12.2f);

    private readonly SceneObject root;
    private readonly Site site;
    private readonly Planter planter;
    private readonly Box2 view;
    private readonly List<Vector2> sights = [];

    private Scenery(SceneObject parent, Site site)
    {
        this.site = site;
        root = parent.Child("Scenery");
        root.Position = Vector3.Zero;
        planter = new Planter(site);
        view = new Box2(site.Plan.View.Min, site.Plan.View.Max);
        root.Add(new SceneryView(view.Grown(Horizon), planter.Build) { Light = site.Land.Light });
    }

    /// <summary>The land round the factory and the battlefield, with the enemy's camp.</summary>
    public static void Build(SceneObject root, Chapter chapter, SitePlan plan)
    {
        // The chapter's number is the seed, so a chapter's scatter starts from the same seed each
        // time.
        var site = new Site(Land.Of(chapter), plan, chapter.Number) { Trampled = Battleground, Blighted = EnemyCamp.Ground };
        var scenery = new Scenery(root, site);
        EnemyCamp.Pitch(scenery.root, scenery.planter, site);
        scenery.LineRoads();
        scenery.Dress();
    }

    /// <summary>The land round an arena, whose floor is its owner's to lay.</summary>
    /// <param name="floorRadius">The radius of the arena's round floor, which hides the ground beneath.</param>
    public static void BuildArena(SceneObject root, Chapter chapter, Vector3 centre, float clearRadius, float floorRadius)
    {
        var floor = Plot.Around(centre.XZ(), new Vector2(clearRadius * 2));
        // The plan has no clearings or paths, so only the trampled square set below keeps the
        // arena open. A floor whose rounding is half its side is a circle.
        var plan = new SitePlan([], [], floor, [(Plot.Around(centre.XZ(), new Vector2(floorRadius * 2)), floorRadius)]);
        var site = new Site(Land.Of(chapter), plan, chapter.Number) { Trampled = new(floor.Min, floor.Max) };
        new Scenery(root, site).Dress();
    }

    private void Dress()
    {
        PlaceSights();
        RaiseCliffs();
        foreach (var (point, _) in view.Grown(16).Scatter(Weather.Spacing, site.Seed))
            root.Effect("Weather", point.OnGround(Weather.Height), site.Land.Weather);
    }

    /// <summary>
    /// Gives landmarks and ponds, in turn, the free spots that lie closest to the works, where they will be seen.
    /// </summary>
    private void PlaceSights()
    {
        const int most = 16;
        // Distances to the works are negative inside them, so spots on built ground come first and
        // are turned down by Suits.
        var spots = view.Grown(12).Scatter(2, site.Seed).Select(spot => spot.Point).OrderBy(site.ToWorks).ToList();
        for (var turn = 0; turn < most; turn++)
        {
            var isPond = turn % 3 == 1;
            // Counts the landmark turns alone, so that ponds skip none: turns 0, 2, 3, 5 and 6
            // take landmarks 0 to 4, wrapping at the end of the list.
            var landmark = site.Land.Landmarks[(turn - (turn + 1) / 3) % site.Land.Landmarks.Length];
            var (radius, height) = isPond ? (2.6f + turn % 2, 0) : (landmark.Radius, landmark.Height);
            var index = spots.FindIndex(spot => Suits(spot, radius, height));
            // A turn without a spot is passed over, not the last one, since a later sight may be
            // smaller or lower and still fit.
            if (index < 0)
                continue;

            sights.Add(spots[index]);
            if (isPond)
            {
                site.DigPond(spots[index], radius);
            }
            else
            {
                site.Claim(spots[index], radius);
                landmark.Build(root.Child(landmark.Name, spots[index].OnGround(), new(0, turn % 2 * -70, 0)));
            }
        }
    }

    private bool Suits(Vector2 spot, float radius, float height)
    {
        const float apart = 12;
        // Streams are left out of the space because they dry up near a claim. The margin of 0.8
        // also clears the roadside furniture, which reaches 0.55 + 0.2 = 0.75 from the road's
        // edge.
        return !sights.Exists(sight => Vector2.Distance(sight, spot) < apart)
            && site.SpaceAt(spot) > radius + 0.8f
            && Site.To(site.Blighted, spot) > apart / 2
            && !site.Hides(spot, height);
    }

    private void RaiseCliffs()
    {
        foreach (var (point, dice) in view.Grown(Horizon - 10).Scatter(7, site.Seed + 2))
        {
            var cliff = dice.Pick(site.Land.Cliffs);
            var scale = dice.Range(0.8f, 1.2f);
            var radius = cliff.Bounds.Size.X / 2 * scale;
            // Cliffs may overlap one another a little, but not the works. Beside a cliff of radius
            // 3, which occupies 2.55, another of radius 3 needs 2.4 of room, so their centres may
            // be 4.95 apart instead of 6.
            if (!dice.Chance(site.Land.Cragginess) || site.RoomAt(point) < radius * 0.8f || site.ToWorks(point) < radius + 1.5f)
                continue;
            if (site.Hides(point, cliff.Bounds.Max.Y * scale + radius))
                continue;

            planter.Place(cliff, point, dice.Range(0, 360), scale);
            site.Occupy(point, radius * 0.85f);
        }
    }

    /// <summary>Sets lanterns and stretches of fence along the roads, wherever there is room beside them.</summary>
    private void LineRoads()
    {
        // Runs on across segments and paths, so that the pattern does not start afresh at each
        // bend.
        var post = 0;
        foreach (var path in site.Plan.Paths)
        {
            foreach (var (from, to) in path.Points.Zip(path.Points.Skip(1)))
            {
                var along = Vector2.Normalize(to - from);
                var aside = new Vector2(along.Y, -along.X) * (path.Width / 2 + 0.55f);
                var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Y));
                // Keeps 1 clear of both ends, so a segment of length 2 or less gets nothing. That
                // also covers two equal points, whose direction is not a number.
                for (var walked = 1f; walked < Vector2.Distance(from, to) - 1; walked += Furniture.FenceLength, post++)
                {
                    Edge(from + along * walked + aside, yaw, post);
                    // Half a cycle ahead of the other side: where one side has a lantern or a
                    // fence, the other has a gap.
                    Edge(from + along * walked - aside, yaw + 180, post + 4);
                }
            }
        }
    }

    private void Edge(Vector2 point, float yaw, int post)
    {
        var thing = (post % 8) switch { 0 => Furniture.Lantern, 1 or 2 or 3 => Furniture.Fence, _ => null };
        // A thing stands 0.55 from its own road and so passes the test for 0.4 of room, but fails
        // where another road runs close by.
        if (thing is null || site.ToClearing(point) < 0.9f || site.RoomAt(point) < 0.4f)
            return;

        planter.Place(thing, point, yaw);
        site.Occupy(point, 0.2f);
    }
}
