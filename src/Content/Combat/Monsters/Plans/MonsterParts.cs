/*
 * Draws shared features and bodies through extension methods that return the builder they get, so
 * that calls chain. Golem differs: it returns a finished Walker, with the caller's crest added to
 * its trunk. Paired features are given for the right side, +X, and Mirrored supplies the left.
 * Features such as Eyes, Maw and Crown express their inner offsets as multiples of one size, so
 * they grow as a whole. The origin of a body must suit the plan that carries it: Slime and the
 * Golem trunk rise from y = 0, Scorpion lies round its middle, and Stinger and SkinWing start at
 * their joint.
 */
namespace Anvilmarch.Content;

/// <summary>Features and whole bodies that monsters of several lands share.</summary>
internal static class MonsterParts
{
    /// <summary>A pair of cross eyes under slanted brows; <paramref name="right"/> is the middle of the right one.</summary>
    public static MeshBuilder Eyes(this MeshBuilder mesh, Vector3 right, float size) => mesh.Mirrored(side => side
        .Ball(right, new Vector3(size, size * 1.15f, size * 0.7f), Palette.White, sides: 7)
        .Ball(right + new Vector3(-0.15f, 0, 0.45f) * size, new Vector3(0.55f, 0.68f, 0.4f) * size, Palette.Ink, sides: 6)
        .Beam(right + new Vector3(-1, 0.65f, 0.55f) * size, right + new Vector3(1, 1.35f, 0.1f) * size, size * 0.5f, Palette.Ink));

    /// <summary>
    /// One flat ball for each eye, without pupil or brow. The 22 degree turn lifts the outer
    /// corner, the same slant that the brows of Eyes have. At the Golem's size of 0.06 the ball
    /// measures 0.072 by 0.048.
    /// </summary>
    public static MeshBuilder GlowingEyes(this MeshBuilder mesh, Vector3 right, float size, Paint light) =>
        mesh.Mirrored(side => side.Ball(right, new Vector3(size * 1.2f, size * 0.8f, size * 0.7f), light.Glowing(), new(0, 0, 22), sides: 6));

    /// <summary>An open mouth with two fangs.</summary>
    public static MeshBuilder Maw(this MeshBuilder mesh, Vector3 at, float width) => mesh
        .Ball(at, new Vector3(width, width * 0.55f, width * 0.4f), Palette.Ink, sides: 7)
        .Mirrored(side => side.Rod(
            at + new Vector3(0.5f, 0.45f, 0.36f) * width, at + new Vector3(0.5f, -0.3f, 0.46f) * width, width * 0.24f, Palette.White, 0, 4));

    /// <summary>A pair of horns or tusks that bend once, given by the right one.</summary>
    public static MeshBuilder Horns(this MeshBuilder mesh, Vector3 root, Vector3 bend, Vector3 tip, float radius, Paint paint) =>
        mesh.Mirrored(side => side
            .Rod(root, bend, radius, paint, radius * 0.8f, sides: 5)
            .Ball(bend, radius * 0.8f, paint, sides: 5)
            .Rod(bend, tip, radius * 0.8f, paint, 0, sides: 5));

    /// <summary>
    /// Every measure is a multiple of the radius, and At moves the whole to its place. Each point
    /// is drawn once at the front and repeated five times round the middle. The cone starts at 0.4
    /// radius and is 0.8 high, so the bead at 1.2 sits on its tip; change these numbers together.
    /// </summary>
    public static MeshBuilder Crown(this MeshBuilder mesh, Vector3 at, float radius) => mesh.At(at, crown => crown
        .Cylinder(default, radius * 0.85f, radius * 0.5f, Palette.Gold, radius, sides: 10)
        .Dome(new(0, radius * 0.45f, 0), new(radius * 0.75f, radius * 0.5f, radius * 0.75f), Palette.Red)
        .Around(5, point => point
            .Cone(new(0, radius * 0.4f, radius * 0.85f), radius * 0.3f, radius * 0.8f, Palette.Gold, sides: 4)
            .Ball(new(0, radius * 1.2f, radius * 0.85f), radius * 0.14f, Palette.Yellow, sides: 5)));

    /// <summary>A row of spikes down a back, from the front one towards −Z.</summary>
    public static MeshBuilder Spines(this MeshBuilder mesh, Vector3 front, int count, float height, Paint paint) =>
        mesh.Row(count, new(0, -0.025f, -0.2f), spine => spine.Cone(front, 0.12f, height, paint, sides: 4, new(-20, 0, 0)));

    /// <summary>
    /// The profile lists distance from the axis and height. It starts and ends at distance 0, which
    /// closes the lump below and above. The face is placed by hand to fit it: the eyes lie 0.53
    /// from the axis at height 0.54, where the jelly is about 0.55 wide, so they are half sunk. A
    /// new profile needs new positions for eyes and maw.
    /// </summary>
    public static MeshBuilder Slime(this MeshBuilder mesh, Paint jelly) => mesh
        .Lathe(default, [new(0, 0), new(0.52f, 0), new(0.64f, 0.2f), new(0.58f, 0.5f), new(0.38f, 0.8f), new(0.14f, 0.96f), new(0, 1.14f)],
            jelly, sides: 12, smooth: true)
        .Ball(new(-0.24f, 0.78f, 0.18f), new Vector3(0.12f, 0.08f, 0.12f), jelly.Mix(Palette.White, 0.7f), sides: 6)
        .Eyes(new(0.21f, 0.54f, 0.49f), 0.13f)
        .Maw(new(0, 0.28f, 0.6f), 0.14f);

    /// <summary>
    /// The plates step back by 0.22, from z 0.05 to -0.17 and -0.39, so that the last one lies
    /// under the joint at -0.45 where Crawler hangs a tail. Each claw is an arm, a palm and two
    /// fingers whose end radius of 0 makes them pointed.
    /// </summary>
    public static MeshBuilder Scorpion(this MeshBuilder mesh, Paint shell) => mesh
        .Row(3, new(0, -0.02f, -0.22f), plate => plate.Ball(new(0, 0, 0.05f), new Vector3(0.36f, 0.24f, 0.24f), shell.Shade(0.88f), sides: 8))
        .Ball(new(0, 0.08f, 0.32f), new Vector3(0.34f, 0.29f, 0.3f), shell, sides: 9)
        .Eyes(new(0.14f, 0.2f, 0.54f), 0.1f)
        .Mirrored(side => side
            .Rod(new(0.22f, -0.04f, 0.35f), new(0.5f, 0, 0.58f), 0.07f, shell.Shade(0.8f), sides: 5)
            .Ball(new(0.5f, 0.02f, 0.68f), new Vector3(0.19f, 0.14f, 0.2f), shell, sides: 7)
            .Rod(new(0.58f, 0.02f, 0.75f), new(0.48f, 0.02f, 1.1f), 0.11f, shell.Shade(1.1f), 0, sides: 5)
            .Rod(new(0.4f, 0.02f, 0.75f), new(0.33f, 0.02f, 1), 0.07f, shell.Shade(1.1f), 0, sides: 5));

    /// <summary>
    /// The origin is the joint about which Crawler turns the tail. The balls arch back to z -0.28
    /// and then forward, and the sting ends at z 0.5. Hung at -0.45, its tip is at 0.05, above the
    /// middle of the body, before the attack whips it forward.
    /// </summary>
    public static MeshBuilder Stinger(this MeshBuilder mesh, Paint shell, Paint venom) => mesh
        .Ball(new(0, 0.08f, -0.15f), 0.17f, shell, sides: 6)
        .Ball(new(0, 0.3f, -0.28f), 0.16f, shell.Shade(0.88f), sides: 6)
        .Ball(new(0, 0.55f, -0.27f), 0.15f, shell, sides: 6)
        .Ball(new(0, 0.75f, -0.13f), 0.14f, shell.Shade(0.88f), sides: 6)
        .Ball(new(0, 0.84f, 0.1f), 0.18f, venom, sides: 7)
        .Rod(new(0, 0.84f, 0.2f), new(0, 0.68f, 0.5f), 0.08f, Palette.Ink, 0, sides: 5);

    /// <summary>A giant of boulders, lit from within.</summary>
    public static Walker Golem(Paint stone, Paint core, Action<MeshBuilder> crest) => new(
        body: mesh => mesh
            .Rock(new(0, 0.36f, 0), new(0.38f, 0.26f, 0.3f), stone.Shade(0.8f), seed: 1)
            .Rock(new(0, 0.82f, -0.04f), new(0.58f, 0.46f, 0.42f), stone, seed: 2, sides: 7, bands: 4)
            .Ball(new(0, 0.74f, 0.33f), new Vector3(0.15f, 0.18f, 0.12f), core.Glowing(), sides: 5)
            .Box(new(0, 1.06f, 0.16f), new(0.46f, 0.38f, 0.42f), stone.Shade(1.1f))
            .Box(new(0, 1.3f, 0.34f), new(0.52f, 0.1f, 0.16f), stone.Shade(0.75f))
            .GlowingEyes(new(0.11f, 1.23f, 0.37f), 0.06f, core)
            .With(crest),
        arm: mesh => mesh
            .Rock(new(0.08f, 0.04f, 0), new(0.27f), stone.Shade(1.1f), seed: 3)
            .Rod(new(0.1f, 0, 0), new(0.2f, -0.5f, 0.05f), 0.12f, core.Glowing(0.7f), sides: 5)
            .Rock(new(0.22f, -0.58f, 0.08f), new(0.27f, 0.3f, 0.27f), stone, seed: 4),
        shoulder: new(0.55f, 1.02f, 0),
        feet: stone.Shade(0.8f));

    /// <summary>A right wing of skin stretched over a bone.</summary>
    public static MeshBuilder SkinWing(this MeshBuilder mesh, Paint skin, Paint bone) => mesh
        .Extrude(default, [new(0, 0.1f), new(0.45f, 0.34f), new(1, -0.05f), new(0.72f, -0.12f), new(0.62f, -0.42f), new(0.38f, -0.24f),
            new(0.16f, -0.44f), new(0, -0.2f)], 0.04f, skin, new(90, 0, 0))
        .Rod(new(0, 0.02f, 0.1f), new(0.45f, 0.02f, 0.34f), 0.055f, bone, sides: 5)
        .Rod(new(0.45f, 0.02f, 0.34f), new(1.02f, 0.02f, -0.05f), 0.055f, bone, 0.02f, sides: 5);
}
