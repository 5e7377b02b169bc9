namespace Anvilmarch.Content;

/// <summary>Pitches by name.</summary>
public static class Notes
{
    private const string Scale = "C.D.EF.G.A.B";
    private const float ConcertPitch = 440;

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromA4 = Scale.IndexOf(note[0]) - Scale.IndexOf('A') + accidental + 12 * (note[^1] - '4');
        return ConcertPitch * MathF.Pow(2, fromA4 / 12f);
    }
}
