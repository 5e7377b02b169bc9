/*
 * Draws legs, arms, cape and torso into a mesh builder, with the joint that each turns on at the
 * origin. Person.Build and its Arm helper place the results and cache them by key. A shape may
 * therefore read from the look only what its key holds, or people who differ elsewhere would share
 * a wrong mesh.
 */
namespace Anvilmarch.Content;

/// <summary>The shapes of a person below the neck, each drawn round its own joint.</summary>
internal static class PersonBody
{
    /// <summary>
    /// Cached by trousers alone. The shoe's base at -0.32 matches the hip height in Person, which
    /// puts the sole on the ground.
    /// </summary>
    public static void Leg(MeshBuilder mesh, PersonLook look) => mesh
        .Lathe(new(0, -0.24f, 0), [new(0.085f, 0), new(0.105f, 0.28f)], look.Trousers, sides: 6, smooth: true)
        .Dome(new(0, -0.32f, 0.04f), new(0.115f, 0.16f, 0.17f), Palette.Leather.Shade(0.7f), sides: 6);

    public static void Arm(MeshBuilder mesh, PersonLook look)
    {
        mesh.Lathe(new(0, -0.28f, 0), [new(0.085f, 0), new(0.1f, 0.26f), new(0, 0.35f)], look.Tunic, sides: 6, smooth: true)
            .Ball(new(0, -0.34f, 0), 0.105f, look.Skin);
        // Armour is part of the arm's cache key, so plated and bare arms stay apart.
        if (look.Armour is { } plate)
            mesh.Dome(new(0, -0.06f, 0), new(0.16f), plate, sides: 7);
    }

    public static void Cape(MeshBuilder mesh, Paint cloth) => mesh.Extrude(
        default, [new(-0.22f, 0), new(0.22f, 0), new(0.38f, -0.66f), new(0, -0.72f), new(-0.38f, -0.66f)],
            0.05f, cloth, new(16, 0, 0));

    public static void Torso(MeshBuilder mesh, PersonLook look)
    {
        mesh.Stretched(new(look.Girth, 1, look.Girth * 0.85f), torso => Clothes(torso, look));
        // Runs outside the stretch, so extras are not widened with the girth and must allow for it
        // themselves.
        look.BodyExtras?.Invoke(mesh);
    }

    private static void Clothes(MeshBuilder mesh, PersonLook look)
    {
        // With the body at 0.32, a robe's hem hangs 0.08 above the ground.
        var hem = look.Robed ? new Vector2(0.37f, -0.24f) : new Vector2(0.31f, -0.04f);
        mesh.Lathe(default, [hem, new(0.27f, 0.16f), new(0.27f, 0.4f), new(0.12f, 0.56f)], look.Tunic, sides: 8, smooth: true)
            .Lathe(default, [new(0.295f, 0.1f), new(0.285f, 0.19f)],
                look.Robed ? look.Trim : Palette.Leather.Shade(0.7f), sides: 8)
            .Box(new(0, 0.09f, 0.27f), new(0.13f, 0.11f, 0.05f), look.Trim);
        // Starts 0.012 wider than the hem, 0.382 against 0.37, to show outside the cloth.
        if (look.Robed)
            mesh.Lathe(default, [hem + new Vector2(0.012f, 0), hem + new Vector2(-0.005f, 0.08f)], look.Trim, sides: 8);
        if (look.Armour is { } plate)
            mesh.Lathe(default, [new(0.28f, 0.2f), new(0.305f, 0.38f), new(0.16f, 0.55f)], plate, sides: 8, smooth: true);
        if (look.Apron is { } apron)
            mesh.Box(new(0, -0.1f, 0.31f), new(0.36f, 0.52f, 0.04f), apron, new(-6, 0, 0));
    }
}
