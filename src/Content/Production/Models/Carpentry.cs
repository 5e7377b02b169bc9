/*
 * Adds building parts to a mesh as chained extension methods that return the builder, from single
 * logs and posts up to turrets and tents. Larger parts are made of smaller ones: Doorway and
 * Window use Arch, Turret uses Window and Spire, and PackingCase uses Posts. A part's position is
 * mostly the middle of its foot, though cloths hang or slope from theirs. Where two paints meet,
 * one shape is made a little deeper, longer or higher than the other, and evening out those small
 * differences would hide a part or make the surfaces flicker.
 */
using static Anvilmarch.Content.Palette;

namespace Anvilmarch.Content;

/// <summary>The walls, openings and furniture that the factory's buildings are put together from. Fronts face +Z.</summary>
public static class Carpentry
{
    /// <summary>
    /// Turns a front from +Z to +X, the opposite way to ToFlank.
    /// </summary>
    public static readonly Vector3 Sideways = new(0, 90, 0);

    /// <summary>Turns a shape's front to -X, the other side that the camera sees.</summary>
    public static readonly Vector3 ToFlank = new(0, -90, 0);

    /// <summary>Lays a standing shape's axis along +Z.</summary>
    public static readonly Vector3 Forwards = new(90, 0, 0);

    public static MeshBuilder Log(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius)
    {
        // The pale core is thinner than the bark but sticks out 0.015 at both ends, so the cut
        // faces show light wood with a dark ring. The two ends must differ, since a zero length
        // cannot be normalised.
        var beyond = Vector3.Normalize(to - from) * 0.015f;
        return mesh.Rod(from, to, radius, Wood.Shade(0.85f)).Rod(from - beyond, to + beyond, radius * 0.76f, WoodLight);
    }

    /// <summary>
    /// Five-sided, widest at 62% of its height and narrower at the foot, so that it looks like a
    /// grown crystal and not a cone.
    /// </summary>
    public static MeshBuilder Shard(
        this MeshBuilder mesh, Vector3 at, float radius, float height, Paint paint, Vector3 turn = default) =>
        mesh.Lathe(at, [new(radius * 0.6f, 0), new(radius, height * 0.62f), new(0, height)], paint, 5, turn);

    /// <summary>A cut gem standing on its point.</summary>
    public static MeshBuilder Brilliant(this MeshBuilder mesh, Vector3 at, float radius, Paint paint) => mesh
        .Lathe(at, [new(0, 0), new(radius, radius * 0.85f)], paint.Shade(0.85f), 6)
        .Lathe(at, [new(radius, radius * 0.85f), new(radius * 0.6f, radius * 1.25f)], paint, 6)
        .Disc(at + new Vector3(0, radius * 1.25f, 0), radius * 0.6f, paint.Mix(White, 0.45f), sides: 6);

    /// <summary>Plaster between dark timbers.</summary>
    public static MeshBuilder TimberWalls(this MeshBuilder mesh, Vector3 at, Vector3 size, Paint? infill = null) =>
        mesh.At(at, walls => walls
            .Box(default, size, infill ?? Plaster)
            .Box(new(0, size.Y - 0.14f, 0), new(size.X + 0.08f, 0.15f, size.Z + 0.08f), WoodDark)
            .Box(default, new(size.X + 0.08f, 0.15f, size.Z + 0.08f), WoodDark)
            .Posts(default, size, 0.2f, WoodDark));

    /// <summary>Masonry, with a few blocks standing proud on the two sides that are seen.</summary>
    public static MeshBuilder StoneWalls(this MeshBuilder mesh, Vector3 at, Vector3 size, Paint stone)
    {
        // Seeding from the width and height gives walls of the same size the same blocks each time
        // they are drawn.
        var dice = new Dice((int)(size.X * 31 + size.Y * 17));
        mesh.Box(at, size, stone);
        // Courses stop more than 0.3 below the top, so that a block 0.2 high never reaches the
        // edge. A wall 0.7 high gets one course and a wall 1.3 high gets three.
        for (var y = 0.12f; y < size.Y - 0.3f; y += 0.3f)
        {
            // One shade is drawn per course and shared by its front block and its -X block.
            var block = stone.Shade(dice.Pick(0.84f, 1.1f));
            mesh.Box(at + new Vector3(dice.Spread(size.X / 2 - 0.3f), y, size.Z / 2), new(0.42f, 0.2f, 0.07f), block)
                .Box(at + new Vector3(-size.X / 2, y, dice.Spread(size.Z / 2 - 0.3f)), new(0.07f, 0.2f, 0.42f), block);
        }

        return mesh;
    }

    public static MeshBuilder LogWalls(this MeshBuilder mesh, Vector3 at, Vector3 size)
    {
        const float course = 0.34f;
        var (x, z) = (size.X / 2, size.Z / 2);
        // The number of courses rounds down, so a wall 2 high has five, up to 1.7, and the dark
        // box shows above them. Logs lie on the front and the -X side alone. The side logs sit
        // 0.13 higher and both run past the corner, which makes the ends look interlocked.
        return mesh.Box(at, size, WoodDark, bevel: 0)
            .At(at, walls => walls.Row((int)(size.Y / course), new(0, course, 0), row => row
            .Log(new(-x - 0.2f, 0.17f, z), new(x + 0.2f, 0.17f, z), 0.18f)
            .Log(new(-x, 0.3f, -z - 0.2f), new(-x, 0.3f, z + 0.25f), 0.18f)));
    }

    /// <summary>Four uprights at the corners of a box.</summary>
    public static MeshBuilder Posts(this MeshBuilder mesh, Vector3 at, Vector3 size, float thickness, Paint paint) =>
        mesh.At(at, frame => frame.Mirrored(side => side.Row(2, new(0, 0, size.Z), post =>
            post.Box(new(size.X / 2, 0, -size.Z / 2), new(thickness, size.Y, thickness), paint, bevel: 0))));

    /// <summary>A round-headed panel standing on a wall.</summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, Vector3 at, float width, float height, float depth, Paint paint)
    {
        // The arc is a half circle in steps of 30 degrees that starts at height minus radius. A
        // panel 0.52 wide and 0.66 high is straight up to 0.4 and round above. The height should
        // be no less than half the width, or the arc starts below the foot.
        var radius = width / 2;
        var curve = Enumerable.Range(0, 7).Select(i =>
            new Vector2(MathF.Cos(MathF.PI * i / 6) * radius, height - radius + MathF.Sin(MathF.PI * i / 6) * radius));
        return mesh.Extrude(at, [new(-radius, 0), new(radius, 0), .. curve], depth, paint);
    }

    /// <summary>
    /// The inner panel is smaller but deeper than the frame, 0.28 against 0.24, so it comes through
    /// the frame's face and looks like an opening.
    /// </summary>
    public static MeshBuilder Doorway(this MeshBuilder mesh, Vector3 at, float width, float height, Paint frame, Paint inside) =>
        mesh.Arch(at, width + 0.3f, height + 0.15f, 0.24f, frame).Arch(at, width, height, 0.28f, inside);

    /// <summary>
    /// Frame, pane and bar are 0.12, 0.15 and 0.17 deep, so each shows in front of the one before.
    /// </summary>
    public static MeshBuilder Window(this MeshBuilder mesh, Vector3 at, Vector3 turn = default) => mesh.At(at, window => window
        .Arch(default, 0.52f, 0.66f, 0.12f, WoodDark)
        .Arch(new(0, 0.07f, 0), 0.36f, 0.52f, 0.15f, Lamplight)
        .Box(new(0, 0.28f, 0), new(0.4f, 0.05f, 0.17f), WoodDark), turn);

    /// <summary>
    /// The cap starts 0.2 below the top and ends 0.04 above it. The coal ends at 0.06, so it shows
    /// as a dark mouth. The width must be more than 0.16 for the coal to have any size.
    /// </summary>
    public static MeshBuilder Chimney(this MeshBuilder mesh, Vector3 at, float width, float height, Paint paint) => mesh
        .Box(at, new(width, height, width), paint)
        .Box(at + new Vector3(0, height - 0.2f, 0), new(width + 0.2f, 0.24f, width + 0.2f), paint.Shade(0.8f))
        .Box(at + new Vector3(0, height, 0), new(width - 0.16f, 0.06f, width - 0.16f), Coal);

    /// <summary>A pointed roof with a flared brim and a gold finial.</summary>
    public static MeshBuilder Spire(
        this MeshBuilder mesh, Vector3 at, float radius, float height, Paint tiles, int sides = 10) => mesh
        .Lathe(at, [new(0, 0), new(radius, 0), new(radius, 0.08f), new(radius * 0.62f, height * 0.3f)], tiles.Shade(0.92f), sides)
        .Cone(at + new Vector3(0, height * 0.26f, 0), radius * 0.72f, height * 0.74f, tiles.Shade(1.08f), sides)
        .Ball(at + new Vector3(0, height, 0), 0.12f, Gold);

    /// <summary>
    /// The window sits about 28 degrees round from the front towards -X and is turned by the same
    /// angle, so it lies flat on the curve. Its foot is 1.1 below the top, so a turret needs to be
    /// taller than that. The roof adds 2.3 times the radius to the height.
    /// </summary>
    public static MeshBuilder Turret(
        this MeshBuilder mesh, Vector3 at, float radius, float height, Paint stone, Paint tiles) => mesh
        .Cylinder(at, radius * 1.08f, height, stone, radius)
        .Cylinder(at + new Vector3(0, height - 0.25f, 0), radius * 1.14f, 0.25f, stone.Shade(0.85f))
        .Window(at + new Vector3(-radius * 0.45f, height - 1.1f, radius * 0.86f), new(0, -28, 0))
        .Spire(at + new Vector3(0, height, 0), radius * 1.45f, radius * 2.3f, tiles);

    /// <summary>
    /// Each side places three merlons and leaves its far corner to the next side, so no corner gets
    /// two. With a width of 2.8 they stand at -1.2, -0.4 and 0.4, and the one at 1.2 is the next
    /// side's first.
    /// </summary>
    public static MeshBuilder Battlements(this MeshBuilder mesh, Vector3 at, float width, Paint stone) => mesh.At(at, top => top
        .Box(default, new(width, 0.22f, width), stone.Shade(0.86f))
        .Around(4, side => side.Row(3, new((width - 0.4f) / 3, 0, 0), merlon =>
            merlon.Box(new(0.2f - width / 2, 0.2f, width / 2 - 0.2f), new(0.4f, 0.34f, 0.4f), stone, bevel: 0))));

    /// <summary>A striped cloth that slopes down towards +Z from the given point.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, Vector3 at, float width, float depth, Paint colour)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes are coloured, and at
        // least one. A width of 1.8 gives 4, then 5 stripes of 0.36.
        var stripes = (int)(width / 0.4f) | 1;
        var stripe = width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var cloth = i % 2 == 0 ? colour : White;
            // The strip is tipped down by 20 degrees, and the flap at its lower edge is turned
            // back by 20 so that it hangs straight.
            mesh.At(at + new Vector3((i + 0.5f) * stripe - width / 2, 0, 0), strip => strip
                .Box(new(0, 0, depth / 2), new(stripe, 0.06f, depth), cloth)
                .Box(new(0, -0.18f, depth), new(stripe, 0.24f, 0.05f), cloth, new(-20, 0, 0)), new(20, 0, 0));
        }

        return mesh;
    }

    /// <summary>A cloth that hangs from the given point.</summary>
    public static MeshBuilder Banner(this MeshBuilder mesh, Vector3 at, Paint cloth) => mesh
        .Extrude(at, [new(-0.24f, 0), new(0.24f, 0), new(0.24f, -0.8f), new(0, -1), new(-0.24f, -0.8f)], 0.1f, cloth)
        .Extrude(at - new Vector3(0, 0.42f, 0), Outline.Star(4, 0.19f, 0.08f), 0.13f, Gold);

    /// <summary>A round tent, striped all the way up.</summary>
    public static MeshBuilder Pavilion(this MeshBuilder mesh, float radius, float peak, Paint colour, Paint stripe)
    {
        // Keep this even: with an odd number the last gore and the first would have the same
        // colour side by side.
        const int gores = 12;
        const float wall = 1.4f;
        for (var i = 0; i < gores; i++)
        {
            var (a, b) = (Rim(i), Rim(i + 1));
            var (eaveA, eaveB) = (a * 1.15f + Vector3.UnitY * wall, b * 1.15f + Vector3.UnitY * wall);
            var cloth = i % 2 == 0 ? colour : stripe;
            var drop = Vector3.UnitY * 0.25f;
            // The sum of a and b points outwards through the middle of the gore and tells the
            // faces which way to look. The roof's direction also leans upwards. The peak is
            // measured from the ground, so it must be above the wall's 1.4.
            mesh.Face(cloth.Shade(0.92f), a + b, a, b, b + Vector3.UnitY * wall, a + Vector3.UnitY * wall)
                .Face(cloth, a + b, eaveA, eaveB, eaveB - drop, eaveA - drop)
                .Face(cloth, a + b + Vector3.UnitY, eaveA, eaveB, Vector3.UnitY * peak);
        }

        return mesh.Doorway(new(0, 0, radius - 0.05f), 0.85f, 1.2f, Gold, Ink);

        // The half step puts the middle of a flat side, not an edge, at +Z, where the doorway
        // stands. Rim(12) comes round to Rim(0) and closes the tent.
        Vector3 Rim(int i) =>
            new Vector3(MathF.Sin(MathF.Tau * (i + 0.5f) / gores), 0, MathF.Cos(MathF.Tau * (i + 0.5f) / gores)) * radius;
    }

    /// <summary>A spoked wheel round the origin, with its axle along Z.</summary>
    public static MeshBuilder Wheel(this MeshBuilder mesh, float radius, Paint rim) => mesh
        .Torus(default, radius, 0.17f, rim, Forwards)
        .Around(3, spoke => spoke.Beam(new(0, -radius, 0), new(0, radius, 0), 0.08f, WoodLight), Vector3.UnitZ)
        .Cylinder(new(0, 0, -0.12f), 0.13f, 0.24f, Iron, sides: 6, turn: Forwards);

    /// <summary>
    /// The bars run right across the wheel and stick out past the disc, which has 0.8 of the
    /// radius, to form the teeth. They are slightly thinner than the disc so that their faces do
    /// not coincide with its own.
    /// </summary>
    public static MeshBuilder Cog(this MeshBuilder mesh, float radius, Paint metal) => mesh
        .Cylinder(new(0, 0, -0.08f), radius * 0.8f, 0.16f, metal, turn: Forwards)
        .Around(4, teeth => teeth.Box(new(0, -radius, 0), new(radius * 0.34f, radius * 2, 0.14f), metal), Vector3.UnitZ)
        .Cylinder(new(0, 0, -0.12f), radius * 0.28f, 0.24f, Coal, sides: 6, turn: Forwards);

    /// <summary>
    /// The hoops' radius of 0.335 must stay above the body's where they sit. The body is at most
    /// about 0.32 wide there, from 0.15 to 0.23 and again from 0.49 to 0.57.
    /// </summary>
    public static MeshBuilder Keg(this MeshBuilder mesh, Vector3 at) => mesh
        .Lathe(at, [new(0.27f, 0), new(0.35f, 0.36f), new(0.27f, 0.72f)], Wood, 8, smooth: true)
        .Disc(at + new Vector3(0, 0.7f, 0), 0.28f, WoodLight, sides: 8)
        .Row(2, new(0, 0.34f, 0), hoop => hoop.Lathe(at, [new(0.335f, 0.15f), new(0.335f, 0.23f)], Iron, 8));

    /// <summary>
    /// Drawn about 1 high and then scaled, so the size is also the height of the lid. Clutter
    /// relies on this when it sets goods at 0.85 on a case of size 0.85.
    /// </summary>
    public static MeshBuilder PackingCase(this MeshBuilder mesh, Vector3 at, float size, float yaw = 0) => mesh.At(at, box => box
        .Box(default, new(0.92f, 0.96f, 0.92f), WoodLight, bevel: 0)
        .Posts(default, new(0.85f, 1, 0.85f), 0.15f, Wood)
        .Around(4, side => side.Box(new(0, 0.86f, 0.43f), new(0.9f, 0.15f, 0.15f), Wood))
        .Beam(new(-0.4f, 0.05f, 0.44f), new(0.4f, 0.9f, 0.44f), 0.12f, Wood), new(0, yaw, 0), size);

    /// <summary>
    /// The heights follow on from each other: the lantern starts at the pole's top, 1.7, and is
    /// 0.34 high, so its roof starts at 2.04. Change one and the next must move.
    /// </summary>
    public static MeshBuilder Lamp(this MeshBuilder mesh, Vector3 at) => mesh.At(at, lamp => lamp
        .Cylinder(default, 0.18f, 0.25f, StoneDark, 0.12f, 6)
        .Beam(default, new(0, 1.7f, 0), 0.1f, Coal)
        .Cylinder(new(0, 1.7f, 0), 0.15f, 0.34f, Lamplight, 0.22f, 4)
        .Cone(new(0, 2.04f, 0), 0.32f, 0.22f, Coal, 4));

    /// <summary>
    /// The face is drawn lying flat and then tipped by 72 degrees, not 90, so it leans back and
    /// looks slightly upwards. The rings lie 0.01 apart above the straw's 0.12, and the arrow
    /// follows the same tilt because it is drawn with them.
    /// </summary>
    public static MeshBuilder ArcheryButt(this MeshBuilder mesh) => mesh
        .Mirrored(side => side.Beam(new(0.35f, 0, 0), new(0.1f, 1, -0.15f), 0.09f, WoodDark))
        .At(new(0, 0.85f, 0), face => face
            .Cylinder(default, 0.5f, 0.12f, Straw)
            .Disc(new(0, 0.125f, 0), 0.41f, Red)
            .Disc(new(0, 0.135f, 0), 0.28f, White)
            .Disc(new(0, 0.145f, 0), 0.14f, Red)
            .Beam(default, new(0.1f, 0.6f, 0), 0.04f, WoodDark), new(72, 0, 0));
}
