namespace Anvilmarch.Content;

/// <summary>What a person wears on their head.</summary>
public enum Headgear
{
    None,
    Cap,
    StrawHat,
    MinersHelmet,
    Helmet,
    PlumedHelmet,
    HornedHelmet,
    Hood,
    FeatheredCap,
    WizardHat,
    Crown,
}
