namespace Anvilmarch.Engine;

/// <summary>How a mesh's surface is drawn.</summary>
public enum Shading
{
    /// <summary>Lit by the sun and the sky; see-through when the material's alpha is below 1.</summary>
    Lit,

    /// <summary>Lit, with slats that travel along the surface at the material's "_Speed".</summary>
    Flow,

    /// <summary>Lit, with slow ripples: water or lava.</summary>
    Liquid,

    /// <summary>Unlit and blended by the vertices' alpha: blob shadows and marks on the ground.</summary>
    Blended,

    /// <summary>Unlit and added to what is behind it: halos and beams.</summary>
    Additive,
}
