/*
 * Describes the player's soldiers and managers as data: a name, a look, two skill clips and any
 * gear held from the start. FighterBodies turns each entry into a scene object. Static
 * initialisers run from top to bottom, so the clips and the Footman look must stay above the lists
 * that read them. The managers' looks are computed properties and may stand anywhere.
 */
namespace Anvilmarch.Content;

/// <summary>The player's side: the soldiers of the three lines, and the six managers.</summary>
internal static class Heroes
{
    /// <summary>
    /// A copy of the everyday clip with a new length. Keys are fractions of the length, so the
    /// whole motion stretches evenly and the blow comes later.
    /// </summary>
    private static readonly Clip GreatCast = PersonClips.Cast with { Seconds = 1.2f };
    private static readonly Clip GreatShot = PersonClips.BowShot with { Seconds = 1.1f };

    /// <summary>
    /// Shared by Guard and Warrior; the Guard only adds a moustache, so a change here alters both.
    /// </summary>
    private static readonly PersonLook Footman = new() { Headgear = Headgear.Helmet, Tunic = Palette.Blue, Armour = Palette.Steel };

    /// <summary>
    /// Only the Guard has something in the right hand here. The Warrior's is empty, and the Archer
    /// and Mage hold nothing.
    /// </summary>
    public static IReadOnlyList<Hero> Soldiers { get; } =
    [
        new("Guard", Footman with { Beard = BeardStyle.Moustache }, PersonClips.SwordSwing, FighterClips.Whirl)
            { RightHand = Gear.Sword, LeftHand = Gear.Shield },
        new("Warrior", Footman, PersonClips.SwordSwing, FighterClips.Whirl) { LeftHand = Gear.Shield },
        new("Archer", new() { Headgear = Headgear.Hood, Hat = 0x2f8f46, Tunic = Palette.Green, BodyExtras = Gear.Quiver },
            PersonClips.BowShot, GreatShot),
        new("Mage", new() { Headgear = Headgear.WizardHat, Hat = Palette.Purple, Tunic = Palette.Purple, Robed = true },
            PersonClips.Cast, GreatCast),
    ];

    /// <summary>
    /// Three pairs by fighting style: two strike, two shoot and two cast. Bows go in the left hand,
    /// the other weapons in the right.
    /// </summary>
    public static IReadOnlyList<Hero> Managers { get; } =
    [
        new("Brom", Brom, PersonClips.SwordSwing, FighterClips.LeapingBlow) { RightHand = Gear.WarHammer },
        new("Isolde", Isolde, PersonClips.SwordSwing, FighterClips.LeapingBlow) { RightHand = Gear.Sword },
        new("Finn", Finn, PersonClips.BowShot, GreatShot) { LeftHand = Gear.ShortBow },
        new("Sylva", Sylva, PersonClips.BowShot, GreatShot) { LeftHand = Gear.GoldenBow },
        new("Orrin", Orrin, PersonClips.Cast, GreatCast) { RightHand = Gear.IceStaff },
        new("Ember", Ember, PersonClips.Cast, GreatCast) { RightHand = Gear.FireWand },
    ];

    /// <summary>
    /// Girth widens only the figure. The room a manager takes comes from a constant in
    /// FighterBodies.
    /// </summary>
    private static PersonLook Brom => new()
    {
        Hair = 0xe0762f,
        Beard = BeardStyle.Full,
        Headgear = Headgear.Helmet,
        Tunic = 0x3f7fd0,
        Apron = Palette.Leather,
        Girth = 1.3f,
    };

    private static PersonLook Isolde => new()
    {
        Hair = 0xf7cf55,
        HairStyle = HairStyle.Braid,
        Headgear = Headgear.PlumedHelmet,
        Trim = Palette.Red,
        Tunic = Palette.Stone,
        Armour = Palette.Steel,
        Cape = Palette.Red,
    };

    private static PersonLook Finn => new()
    {
        Headgear = Headgear.FeatheredCap,
        Hat = Palette.Green,
        Trim = Palette.Red,
        Tunic = Palette.Green,
        BodyExtras = Gear.Quiver,
    };

    private static PersonLook Sylva => new()
    {
        Hair = 0xeef3f7,
        HairStyle = HairStyle.Long,
        PointedEars = true,
        Tunic = Palette.Teal,
        Cape = Palette.Teal.Shade(0.8f),
        HeadExtras = Gear.Antlers,
    };

    /// <summary>
    /// Hat and tunic repeat one colour value, so recolour them together.
    /// </summary>
    private static PersonLook Orrin => new()
    {
        Hair = Palette.White,
        Beard = BeardStyle.Long,
        Headgear = Headgear.WizardHat,
        Hat = 0x4a5fd0,
        Tunic = 0x4a5fd0,
        Robed = true,
    };

    private static PersonLook Ember => new()
    {
        Skin = Palette.SkinDark,
        Hair = 0xf0502d,
        HairStyle = HairStyle.Long,
        Headgear = Headgear.Crown,
        Hat = Palette.Gold,
        Trim = Palette.Red,
        Tunic = 0x7a3fb8,
        Robed = true,
    };
}
