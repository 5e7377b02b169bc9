/*
 * Writes the tune as text and turns it into one looping track. Compose strings strains together in
 * a set form, each with a lead voice and a style of accompaniment. For each strain, Accompany lays
 * down one chord to the bar and Sing places the melody beat by beat. Both work from start times in
 * seconds, so harmony and melody stay together only if they have the same number of bars.
 */
using static Anvilmarch.Content.Instruments;

namespace Anvilmarch.Content;

/// <summary>The game's one tune: a slow country air in three-four time, varied enough to bear an hour's listening.</summary>
public static class Music
{
    /// <summary>
    /// At 92 beats a minute a beat lasts about 0.652 seconds, a bar 1.957 and a strain of 16 bars
    /// 31.3.
    /// </summary>
    private const float Beat = 60f / 92;
    private const int BeatsInBar = 3;
    private const float Bar = Beat * BeatsInBar;
    private const int BarsInStrain = 16;

    /// <summary>The bass note, then the chord from below.</summary>
    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["G"] = ["G2", "G3", "B3", "D4"],
        ["C"] = ["C3", "G3", "C4", "E4"],
        ["D"] = ["D3", "F#3", "A3", "D4"],
        ["Em"] = ["E2", "G3", "B3", "E4"],
        ["Am"] = ["A2", "A3", "C4", "E4"],
        ["Bm"] = ["B2", "F#3", "B3", "D4"],
    };

    // A melody has one word to the beat: a note, two joined by "+" that share the beat, "-" to hold, "." to rest.
    private static readonly Strain Valley = new(
        "G G C G Em Am D D G Bm C G Am D G G",
        """
        D5 - B4+C5   D5 G5 -   E5 - G5+E5   D5 - -    B4 - A4+G4   A4 C5 E5   D5 - C5+B4   A4 - .
        D5 - B4+C5   D5 F#5 -  G5 - F#5+E5  D5 - B4   C5 E5 C5     A4 - F#4   G4 - -       - . .
        """);

    private static readonly Strain Hills = new(
        "Em Bm C G Am Em C D Em Bm C G C Am D D",
        """
        E5 - F#5+G5  F#5 - D5  E5 G5 E5  D5 - B4  C5 - B4+A4  B4 - G4  E5 - D5+C5  D5 - .
        G5 - A5+B5   F#5 - D5  E5 - G5   B4 - D5  E5 - C5     A4 B4 C5 D5 - -      - . .
        """);

    /// <summary>
    /// Like the other strains, this needs 16 chords and 48 melody words. Starts are reckoned from
    /// BarsInStrain, so extra words would sound over the next strain and missing ones would leave a
    /// gap.
    /// </summary>
    private static readonly Strain Rest = new(
        "C G Am Em C G Am D C G Am Em C D G G",
        """
        G5 - -  . . .  E5 - -  . . .  E5 G5 -  D5 - -  . . .  . . .
        G5 - -  . . .  C5 - E5 B4 - - . . .    A4 - -  B4 - - . . .
        """);

    public static Track Compose()
    {
        (Strain Strain, Func<float, float, Voice> Lead, bool Flowing)[] form =
        [
            (Valley, Plucked, false),
            (Valley, Flute, true),
            (Hills, Flute, true),
            (Rest, Chimed, false),
            (Hills, Plucked, false),
            (Valley, Flute, true),
        ];

        // Six strains of 16 bars come to about 188 seconds before the tune repeats.
        var track = new Track(form.Length * BarsInStrain * Bar, loops: true);
        foreach (var (index, (strain, lead, flowing)) in form.Index())
        {
            var start = index * BarsInStrain * Bar;
            // A chord name has to be a key of Chords, or the lookup throws.
            foreach (var (bar, chord) in strain.Harmony.Split(' ').Index())
                Accompany(track, start + bar * Bar, Chords[chord], flowing);
            Sing(track, start, strain.Melody.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries), lead);
        }
        return track.InRoom(0.22f).Levelled(0.2f);
    }

    /// <summary>
    /// Lute and Bell take no length, so these two wrappers drop it to fit the shape that Flute has
    /// as a lead.
    /// </summary>
    private static Voice Plucked(float hertz, float length) => Lute(hertz);

    private static Voice Chimed(float hertz, float length) => Bell(hertz);

    private static void Accompany(Track track, float at, string[] chord, bool flowing)
    {
        track.Add(at, Bar, Bass(Notes.Hertz(chord[0])), 0.55f);
        // The pads last 0.6 seconds into the next bar, so that one chord melts into the next.
        foreach (var note in chord[1..])
            track.Add(at, Bar + 0.6f, Pad(Notes.Hertz(note), Bar + 0.6f), 0.035f);

        if (flowing)
        {
            // Five notes, half a beat apart, start after the bass and end at 2.5 beats. For G they
            // run G3 B3 D4 B3 G3, so each chord needs its bass and three notes.
            track.Run(at + Beat / 2, Beat / 2, 1.2f, Lute, string.Join(' ', chord[1], chord[2], chord[3], chord[2], chord[1]), 0.16f);
            return;
        }
        // The waltz pattern: bass on the first beat, the full chord on the second, and its upper
        // two notes, softer, on the third.
        track.Run(at + Beat, 0.02f, 0.7f, Marimba, string.Join(' ', chord[1..]), 0.14f);
        track.Run(at + 2 * Beat, 0.02f, 0.7f, Marimba, string.Join(' ', chord[2..]), 0.11f);
    }

    private static void Sing(Track track, float start, string[] beats, Func<float, float, Voice> lead)
    {
        // Numbered before holds and rests are filtered out, so each note keeps its true beat.
        foreach (var (index, beat) in beats.Index().Where(word => word.Item is not ("-" or ".")))
        {
            // Holds are counted across bar lines. "D5 -" lasts two beats, or 1.3 seconds, while
            // "B4+C5" with no hold gives each note half a beat, the second starting half a beat
            // later.
            var held = beats.Skip(index + 1).TakeWhile(word => word == "-").Count();
            var notes = beat.Split('+');
            var length = Beat * (1 + held) / notes.Length;
            foreach (var (place, note) in notes.Index())
                track.Add(start + index * Beat + place * length, length + 1, lead(Notes.Hertz(note), length + 0.08f), 0.32f);
        }
    }

    private sealed record Strain(string Harmony, string Melody);
}
