namespace Anvilmarch.Content;

/// <summary>The look of one chapter's country: its colours and light, and what grows and stands in it.</summary>
public sealed record Land
{
    public required Daylight Light { get; init; }

    public required LandPalette Colors { get; init; }

    /// <summary>What the woods are made of. List a mesh twice to make it twice as common.</summary>
    public required MeshData[] Trees { get; init; }

    /// <summary>Waist-high things between and before the trees.</summary>
    public required MeshData[] Shrubs { get; init; }

    /// <summary>Ankle-high things that cover the open ground.</summary>
    public required MeshData[] Sprigs { get; init; }

    /// <summary>What floats on the water.</summary>
    public required MeshData[] Floaters { get; init; }

    public required MeshData[] Cliffs { get; init; }

    public required Landmark[] Landmarks { get; init; }

    /// <summary>What drifts through the air.</summary>
    public required ParticleStyle Weather { get; init; }

    /// <summary>From 0 to 1, how much of the wild is wooded.</summary>
    public float Woodedness { get; init; } = 0.6f;

    /// <summary>From 0 to 1, how much of the far wild is cliffs.</summary>
    public float Cragginess { get; init; } = 0.3f;

    /// <summary>Half the width of the streams that wind through the wild.</summary>
    public float StreamWidth { get; init; } = 1.2f;

    public static Land Of(Chapter chapter) => chapter.Land switch
    {
        "Meadow" => Meadow.Land,
        "Canyon" => Canyon.Land,
        "Snow" => Snowfield.Land,
        "Marsh" => Marsh.Land,
        "Volcano" => Volcano.Land,
        _ => throw new ArgumentException($"There is no land called \"{chapter.Land}\".", nameof(chapter)),
    };
}
