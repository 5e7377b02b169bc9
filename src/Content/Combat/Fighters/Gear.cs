/*
 * Models the weapons and worn pieces of heroes as static mesh builders, which Heroes passes around
 * as delegates. Hand-held pieces follow one grip convention, so any of them fits any hand; the
 * quiver and antlers are placed in the space of the body or head that wears them. Both bows share
 * one private shape.
 */
namespace Anvilmarch.Content;

/// <summary>What heroes carry. Anything held has its grip at the origin, its length along +Y and its edge towards +X.</summary>
internal static class Gear
{
    public static void Sword(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.14f, 0), new(0, 0.12f, 0), 0.04f, Palette.Leather, sides: 5)
        .Box(new(0, 0.1f, 0), new(0.36f, 0.07f, 0.09f), Palette.Gold)
        .Extrude(default, [new(-0.08f, 0.16f), new(0.08f, 0.16f), new(0.09f, 0.8f), new(0, 0.98f), new(-0.09f, 0.8f)], 0.05f, Palette.Steel);

    /// <summary>
    /// Built lying flat, then tilted as a whole by 60 degrees about X, which turns its face mostly
    /// towards +Z. The blue disc is 0.06 narrower than the steel one, which leaves a rim.
    /// </summary>
    public static void Shield(MeshBuilder mesh) => mesh.At(new(0, 0.02f, 0.1f), turn: new(60, 0, 0), shape: shield => shield
        .Cylinder(default, 0.3f, 0.05f, Palette.Steel)
        .Cylinder(new(0, 0.02f, 0), 0.24f, 0.05f, Palette.Blue)
        .Dome(new(0, 0.06f, 0), new(0.09f), Palette.Gold, sides: 6));

    /// <summary>
    /// The gold band is thicker than the head, 0.34 against 0.3, so it shows on the faces it wraps.
    /// </summary>
    public static void WarHammer(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.2f, 0), new(0, 0.7f, 0), 0.045f, Palette.WoodDark, sides: 5)
        .Box(new(0, 0.56f, 0), new(0.56f, 0.3f, 0.3f), Palette.Steel)
        .Box(new(0, 0.54f, 0), new(0.14f, 0.34f, 0.34f), Palette.Gold);

    public static void ShortBow(MeshBuilder mesh) => Bow(mesh, 0.48f, Palette.Wood);

    public static void GoldenBow(MeshBuilder mesh) => Bow(mesh, 0.64f, Palette.Gold);

    /// <summary>
    /// The ball reaches down to 0.81, below the rod's end at 0.85, so the two join without a gap.
    /// </summary>
    public static void IceStaff(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.4f, 0), new(0, 0.85f, 0), 0.04f, Palette.WoodDark, 0.06f, sides: 5)
        .Ball(new(0, 0.98f, 0), 0.17f, Palette.Ice);

    public static void FireWand(MeshBuilder mesh) => mesh
        .Rod(new(0, -0.12f, 0), new(0, 0.6f, 0), 0.035f, Palette.Gold, 0.05f, sides: 5)
        .Lathe(new(0, 0.58f, 0), [new(0, 0), new(0.14f, 0.12f), new(0, 0.42f)], Palette.Fire, sides: 6);

    /// <summary>Worn on the back.</summary>
    public static void Quiver(MeshBuilder mesh) => mesh
        .Rod(new(-0.12f, 0.05f, -0.3f), new(0.16f, 0.55f, -0.32f), 0.1f, Palette.Leather, sides: 6)
        .Rod(new(0.16f, 0.55f, -0.32f), new(0.26f, 0.74f, -0.33f), 0.04f, Palette.White, 0.1f, sides: 4);

    /// <summary>Worn on the head.</summary>
    public static void Antlers(MeshBuilder mesh) => mesh
        .Torus(new(0, 0.22f, 0), 0.37f, 0.04f, Palette.Gold)
        .Horns(new(0.24f, 0.28f, 0.1f), new(0.44f, 0.52f, 0.08f), new(0.38f, 0.84f, 0.06f), 0.05f, Palette.Gold)
        .Mirrored(side => side.Rod(new(0.42f, 0.5f, 0.08f), new(0.66f, 0.62f, 0.08f), 0.04f, Palette.Gold, 0, sides: 4));

    /// <summary>
    /// Each limb is two rods that meet at a bend, mirrored by the sign of the end. For a half
    /// length of 0.48 the bend is at a height of 0.264 and the tip at x -0.24, where the string
    /// also runs; move one and the other must follow.
    /// </summary>
    private static void Bow(MeshBuilder mesh, float halfLength, Paint limbs)
    {
        foreach (var end in (float[])[halfLength, -halfLength])
        {
            var bend = new Vector3(-0.03f, end * 0.55f, 0);
            mesh.Rod(new(0.03f, 0, 0), bend, 0.05f, limbs, sides: 5).Rod(bend, new(-0.24f, end, 0), 0.05f, limbs, 0.025f, sides: 5);
        }
        mesh.Beam(new(-0.24f, -halfLength, 0), new(-0.24f, halfLength, 0), 0.018f, Palette.White);
    }
}
