/*
 * Draws the whole head into one mesh, in the order face, hair, beard, hat and then the look's own
 * extras. Draw sets up a space centred on the skull, and the helpers place their shapes in it.
 * Headgear also decides how much hair is drawn, so a new hat needs a look at Hair as well as at
 * Hat. The parts are solid shapes that overlap, so their sizes are chosen to let the outer one
 * stand clear of the inner.
 */
namespace Anvilmarch.Content;

/// <summary>A person's head: face, hair, beard and headgear, drawn round the skull's centre.</summary>
internal static class PersonHead
{
    /// <summary>The camera looks down, so hair and hats sit well back to leave the face in view.</summary>
    private static readonly Vector3 PushedBack = new(-20, 0, 0);

    /// <summary>
    /// The mesh's origin is the neck joint, where clips turn the head; the skull sits 0.33 above
    /// it, tilted by -10 degrees. Extras run inside this space, so they are placed from the skull's
    /// centre.
    /// </summary>
    public static void Draw(MeshBuilder mesh, PersonLook look) => mesh.At(new(0, 0.33f, 0.02f), head =>
    {
        Face(head, look);
        Hair(head, look);
        Beard(head, look);
        // This tilt comes on top of the head's own, so a hat leans 30 degrees in all. Hair and
        // beard are outside it.
        head.At(default, hat => Hat(hat, look), PushedBack);
        look.HeadExtras?.Invoke(head);
    }, new(-10, 0, 0));

    private static void Face(MeshBuilder head, PersonLook look)
    {
        // Cheeks take the full blush, 28% of the way to red. The nose takes 60% of that, about
        // 17%.
        var blush = look.Skin.Mix(Palette.Red, 0.28f);
        head.Ball(default, new(0.41f, 0.37f, 0.38f), look.Skin.Glowing(0.25f), sides: 8)
            .Ball(new(0, -0.07f, 0.36f), 0.06f, look.Skin.Mix(blush, 0.6f), sides: 5)
            .Mirrored(side => side
                .At(new(0.15f, 0.02f, 0.345f), eye => Spot(eye, new(0.052f, 0.08f), Palette.Ink), new(0, 20, 0))
                .At(new(0.165f, 0.055f, 0.35f), glint => Spot(glint, new(0.018f), Palette.White.Glowing()), new(0, 20, 0))
                .At(new(0.25f, -0.1f, 0.285f), cheek => Spot(cheek, new(0.06f, 0.04f), blush), new(12, 40, 0)));
        if (look.PointedEars)
            head.Mirrored(side => side.Rod(new(0.34f, -0.02f, 0), new(0.64f, 0.16f, -0.08f), 0.1f, look.Skin, 0, sides: 4));
    }

    /// <summary>
    /// A disc lies flat, so it is turned by 90 degrees to face +Z. The stretch is wrapped round
    /// that turn, so the two radii act on the upright disc as width and height; the other way
    /// round, the height would be lost on the disc's flat axis.
    /// </summary>
    private static void Spot(MeshBuilder mesh, Vector2 radii, Paint paint) =>
        mesh.Stretched(new(radii, 1), flat => flat.At(default, disc => disc.Disc(default, 1, paint, sides: 5), new(90, 0, 0)));

    private static void Hair(MeshBuilder head, PersonLook look)
    {
        // A hood hides the hair whatever its style, so none is drawn under it. The beard is
        // separate and stays.
        if (look.HairStyle == HairStyle.Bald || look.Headgear == Headgear.Hood)
            return;

        // Other hats cover the top of the head, where this hair would poke through them; a crown
        // is open and needs it.
        if (look.Headgear is Headgear.None or Headgear.Crown)
        {
            head.Dome(new(0, 0.02f, -0.02f), new(0.45f, 0.43f, 0.43f), look.Hair, new(-32, 0, 0), sides: 10)
                .Ball(new(0.08f, 0.27f, 0.24f), new(0.24f, 0.11f, 0.14f), look.Hair, new(25, 0, -14), sides: 6);
        }

        // Hair at the back of the head is drawn under hats too, so it shows below their rims.
        head.Dome(new(0, 0, -0.06f), new(0.44f, 0.36f, 0.33f), look.Hair, new(-95, 0, 0), sides: 8);
        if (look.HairStyle == HairStyle.Long)
        {
            head.Ball(new(0, -0.25f, -0.22f), new(0.4f, 0.42f, 0.22f), look.Hair, sides: 8)
                .Mirrored(side => side.Ball(new(0.37f, -0.16f, 0.04f), new(0.1f, 0.3f, 0.13f), look.Hair, sides: 6));
        }

        // A chain of four balls down the +X side only, as it is not mirrored.
        if (look.HairStyle == HairStyle.Braid)
            head.Row(4, new(0.01f, -0.15f, 0.05f), braid => braid.Ball(new(0.36f, -0.12f, 0), 0.11f, look.Hair));
        if (look.HairStyle == HairStyle.Bun)
            head.Ball(new(0, 0.38f, -0.28f), 0.18f, look.Hair);
    }

    private static void Beard(MeshBuilder head, PersonLook look)
    {
        // The styles add up: a moustache for any beard, a chin for Full and Long, and a hanging
        // tip for Long. The colour is the hair's, even on a bald head.
        if (look.Beard != BeardStyle.None)
            head.Mirrored(side => side.Ball(new(0.1f, -0.14f, 0.35f), new(0.125f, 0.05f, 0.06f), look.Hair, new(0, 15, -18), sides: 5));
        if (look.Beard is BeardStyle.Full or BeardStyle.Long)
            head.Ball(new(0, -0.27f, 0.17f), new(0.33f, 0.2f, 0.24f), look.Hair, sides: 8);
        if (look.Beard == BeardStyle.Long)
            head.Rod(new(0, -0.3f, 0.22f), new(0, -0.78f, 0.3f), 0.2f, look.Hair, 0);
    }

    /// <summary>
    /// Each case adds its shapes to the builder it is given. None falls to the last case and adds
    /// nothing. Hat paints the main shape, and Trim the bands, plumes and rims in those cases that
    /// use it.
    /// </summary>
    private static MeshBuilder Hat(MeshBuilder hat, PersonLook look) => look.Headgear switch
    {
        Headgear.Cap => Skullcap(hat, look.Hat)
            .Dome(new(0, 0.11f, 0.36f), new(0.27f, 0.06f, 0.22f), look.Hat.Shade(0.8f), sides: 8),
        Headgear.StrawHat => hat
            .Lathe(new(0, 0.13f, 0), [new(0, 0), new(0.6f, 0), new(0.35f, 0.1f), new(0.28f, 0.33f), new(0, 0.37f)], look.Hat)
            .With(band => Band(band, 0.22f, 0.365f, look.Trim)),
        Headgear.MinersHelmet => Helmet(hat, look.Hat, look.Hat.Shade(0.85f))
            .Cylinder(new(0, 0.29f, 0.3f), 0.11f, 0.12f, Palette.Iron, sides: 7, turn: new(80, 0, 0))
            .Ball(new(0, 0.31f, 0.42f), 0.08f, Palette.Lamplight),
        Headgear.Helmet => Helmet(hat, look.Hat, look.Trim).Cone(new(0, 0.46f, 0), 0.08f, 0.18f, look.Trim, sides: 5),
        Headgear.PlumedHelmet => Helmet(hat, look.Hat, look.Hat.Shade(0.8f))
            .Ball(new(0, 0.56f, -0.1f), new(0.09f, 0.2f, 0.36f), look.Trim, new(-20, 0, 0), sides: 8),
        Headgear.HornedHelmet => Helmet(hat, look.Hat, look.Trim).Mirrored(side => side
            .Rod(new(0.33f, 0.28f, 0), new(0.58f, 0.42f, 0), 0.1f, Palette.Bone, 0.08f)
            .Rod(new(0.55f, 0.38f, 0), new(0.62f, 0.74f, 0), 0.085f, Palette.Bone, 0)),
        Headgear.Hood => hat
            .Dome(new(0, 0.02f, 0.1f), new(0.48f, 0.56f, 0.46f), look.Hat, new(-55, 0, 0), sides: 10)
            .Torus(new(0, 0.02f, 0.1f), 0.44f, 0.12f, look.Hat.Shade(0.8f), new(-55, 0, 0), sides: 10)
            .Rod(new(0, 0.25f, -0.25f), new(0, 0.32f, -0.72f), 0.2f, look.Hat, 0),
        Headgear.FeatheredCap => hat
            .Lathe(new(0, 0.1f, 0),
                [new(0.47f, 0), new(0.47f, 0.1f), new(0.38f, 0.12f), new(0.24f, 0.36f), new(0, 0.56f)], look.Hat, 8)
            .Ball(new(0.36f, 0.46f, -0.1f), new(0.05f, 0.3f, 0.1f), look.Trim, new(-25, 0, -22), sides: 6),
        Headgear.WizardHat => hat
            .Lathe(new(0, 0.14f, 0), [new(0, 0), new(0.6f, 0), new(0.35f, 0.08f), new(0.16f, 0.52f)], look.Hat)
            .Rod(new(0, 0.62f, 0.01f), new(0.1f, 0.98f, -0.16f), 0.175f, look.Hat, 0)
            .With(band => Band(band, 0.21f, 0.365f, look.Trim)),
        Headgear.Crown => hat
            .Cylinder(new(0, 0.3f, 0), 0.3f, 0.14f, look.Hat, 0.32f, sides: 8)
            .Around(6, point => point.Cone(new(0, 0.42f, 0.26f), 0.09f, 0.2f, look.Hat, sides: 4))
            .Ball(new(0, 0.38f, 0.31f), 0.07f, look.Trim.Glowing(0.5f)),
        _ => hat,
    };

    /// <summary>
    /// Slightly larger than the skull, 0.44 against 0.41 in half width, so that the skin stays
    /// inside.
    /// </summary>
    private static MeshBuilder Skullcap(MeshBuilder hat, Paint paint) =>
        hat.Dome(new(0, 0.1f, 0), new(0.44f, 0.39f, 0.42f), paint, sides: 10);

    /// <summary>
    /// The rim starts at 0.48, outside the skullcap's 0.44, and narrows upwards to meet it.
    /// </summary>
    private static MeshBuilder Helmet(MeshBuilder hat, Paint metal, Paint rim) =>
        Skullcap(hat, metal).Lathe(new(0, 0.07f, 0), [new(0.48f, 0), new(0.46f, 0.1f), new(0.4f, 0.12f)], rim);

    /// <summary>
    /// Narrows by 0.035 over its height of 0.1, to follow a tapering hat. On the wizard's hat it
    /// ends at radius 0.33, where the hat itself has shrunk to about 0.31.
    /// </summary>
    private static void Band(MeshBuilder hat, float height, float radius, Paint paint) =>
        hat.Lathe(new(0, height, 0), [new(radius, 0), new(radius - 0.035f, 0.1f)], paint);
}
