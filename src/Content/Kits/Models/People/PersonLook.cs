namespace Anvilmarch.Content;

/// <summary>Everything that tells one person from another. Equal looks share their meshes.</summary>
public sealed record PersonLook
{
    public Paint Skin { get; init; } = Palette.Skin;

    public HairStyle HairStyle { get; init; } = HairStyle.Short;

    public Paint Hair { get; init; } = Palette.WoodDark;

    public BeardStyle Beard { get; init; }

    public bool PointedEars { get; init; }

    public Headgear Headgear { get; init; }

    public Paint Hat { get; init; } = Palette.Steel;

    /// <summary>Hat band, plume, feather, buckle and hem.</summary>
    public Paint Trim { get; init; } = Palette.Gold;

    public Paint Tunic { get; init; } = Palette.Blue;

    public Paint Trousers { get; init; } = Palette.WoodDark;

    /// <summary>Whether the tunic reaches the ground.</summary>
    public bool Robed { get; init; }

    public Paint? Apron { get; init; }

    /// <summary>Breastplate and shoulder plates.</summary>
    public Paint? Armour { get; init; }

    public Paint? Cape { get; init; }

    /// <summary>Width of the body: 1.25 is stout.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>More shapes for the head, whose centre is the origin and whose radius is 0.4. Pass a static method.</summary>
    public Action<MeshBuilder>? HeadExtras { get; init; }

    /// <summary>More shapes for the body, from the hips (the origin) to the neck at 0.52. Pass a static method.</summary>
    public Action<MeshBuilder>? BodyExtras { get; init; }
}
