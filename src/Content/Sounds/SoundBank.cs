/*
 * Maps each sound's name to a function that builds its Track, so nothing is composed until a
 * caller runs the entry. Most entries start from Effect, layer voices with Add and Run, and end in
 * Done, which adds the room and sets the level. The longer ones have methods of their own, and
 * Labour builds the looping field sounds from an ambience and two voices. Add changes the track in
 * place as well as returning it, and Laugh and Birdsong rely on that when they drop its result.
 */
using static Anvilmarch.Content.Instruments;

namespace Anvilmarch.Content;

/// <summary>Every sound of the game by its name. The build renders them to files.</summary>
public static class SoundBank
{
    private const float Quiet = 0.07f;
    private const float Even = 0.13f;

    /// <summary>
    /// Keys are case-sensitive. A repeated key would silently replace the earlier entry, because
    /// the initialiser assigns through the indexer instead of calling Add.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Track>> All = new Dictionary<string, Func<Track>>
    {
        ["bgm"] = Music.Compose,

        ["click"] = () => new Track(0.1f).Add(0, 0.08f, Slide(520, 760, 0.08f)).Add(0, 0.08f, Wood(880), 0.5f).Levelled(Quiet),
        ["upgrade"] = () => Effect(0.6f).Run(0, 0.055f, 0.4f, Marimba, "G4 D5 G5").Add(0.11f, 0.45f, Bell(1568), 0.25f).Done(),
        ["cash_register"] = () => Effect(0.9f).Run(0, 0.035f, 0.2f, Metal, "E7 C7 G7", 0.2f).Run(0.08f, 0.08f, 0.7f, Bell, "D6 G6").Done(),
        ["reward"] = () => Effect(1.1f).Run(0, 0.08f, 0.8f, Bell, "G5 B5 D6 G6").Add(0, 0.6f, Lute(196), 0.5f).Done(),
        ["reward_claimed"] = () => Effect(1.2f).Run(0, 0.07f, 0.6f, Marimba, "D5 G5 B5").Run(0.22f, 0.02f, 0.9f, Bell, "G5 D6 B6", 0.6f).Done(),
        ["star2"] = () => Effect(1).Run(0, 0.04f, 0.6f, Bell, "B5 D6 E6 G6 B6", 0.6f).Add(0.18f, 0.2f, Slide(220, 90, 0.2f)).Done(),
        ["level_up_managerStar_big"] = Fanfare,

        ["sword_attack"] = () => Effect(0.4f).Add(0, 0.14f, Rush(900, 3200, 0.14f, rise: 0.08f)).Add(0.1f, 0.3f, Metal(1150), 0.35f).Done(),
        ["Arch"] = () => Effect(0.4f).Add(0, 0.14f, Slide(330, 190, 0.14f, brightness: 1.5f), 0.6f).Add(0.02f, 0.28f, Rush(3600, 1200, 0.28f)).Done(),
        ["Mega_attck"] = () => Effect(0.6f).Add(0, 0.3f, Slide(380, 1100, 0.3f, brightness: 0.8f), 0.5f).Run(0.1f, 0.04f, 0.3f, Bell, "E6 B6 G6", 0.3f).Done(),
        ["animalDead_sound"] = () => Effect(0.45f).Add(0, 0.26f, Slide(430, 130, 0.26f, brightness: 1.4f)).Add(0.12f, 0.2f, Rush(700, 250, 0.2f)).Done(Quiet),
        ["bosslaugh"] = Laugh,

        ["rock"] = () => Labour(track => track, at => Metal(1400 + at * 90), at => Rush(1500, 500 + at * 40, 0.16f)),
        ["Log_surrounding"] = () => Labour(Birdsong, at => Wood(300 + at * 14), at => Rush(1100, 400 + at * 40, 0.16f)),

        ["room_furnace"] = () => Effect(0.9f).Add(0, 0.8f, Rush(180, 700, 0.8f, rise: 0.25f)).Run(0.3f, 0.13f, 0.05f, Wood, "A6 E6 B6", 0.1f).Done(Quiet),
        ["room_anvil"] = () => Effect(0.8f).Run(0, 0.2f, 0.5f, Metal, "B5 B5").Done(Quiet),
        ["room_saw"] = () => Effect(0.7f).Add(0, 0.25f, Rush(900, 1700, 0.25f, rise: 0.1f)).Add(0.27f, 0.3f, Rush(1600, 800, 0.3f, rise: 0.1f)).Done(Quiet),
        ["room_horn"] = () => Effect(0.9f).Add(0, 0.16f, Horn(294, 0.16f)).Add(0.16f, 0.5f, Horn(392, 0.5f)).Done(Quiet),
        ["room_magic"] = () => Effect(1).Run(0, 0.06f, 0.6f, Bell, "E6 A5 D6 B6 G6").Done(Quiet),
    };

    private static Track Effect(float seconds) => new(seconds);

    /// <summary>
    /// The level is set last, so that it applies to the sound with its room included.
    /// </summary>
    private static Track Done(this Track effect, float level = Even) => effect.InRoom(0.12f).Levelled(level);

    private static Track Fanfare()
    {
        // Three notes 0.13 seconds apart fill 0 to 0.39, which is where the chord comes in. A step
        // of 0 there makes its four notes sound together.
        var track = Effect(1.9f).Run(0, 0.13f, 0.13f, hertz => Horn(hertz, 0.13f), "G4 B4 D5");
        return track.Run(0.39f, 0, 1, hertz => Horn(hertz, 1), "G4 B4 D5 G5", 0.6f).Run(0.39f, 0.07f, 0.9f, Bell, "G6 D6 B6", 0.2f).Done();
    }

    private static Track Laugh()
    {
        var track = Effect(1.5f);
        foreach (var (index, hertz) in ((float[])[175, 165, 150, 135, 118]).Index())
        {
            // The last of the five pitches is held: it starts at 0.8 and ends at 1.25, inside the
            // 1.5 seconds of the track. The others last 0.17 of their 0.2 second slots, which
            // leaves a short gap between them. A change to the number of pitches must change this
            // index too.
            var length = index == 4 ? 0.45f : 0.17f;
            track.Add(index * 0.2f, length, Slide(hertz, hertz * 0.78f, length, brightness: 3.2f));
            track.Add(index * 0.2f, 0.07f, Rush(900, 700, 0.07f), 0.5f);
        }
        return track.Done();
    }

    /// <summary>The loop of a field at work: blows at uneven times, each a ring and a crunch.</summary>
    private static Track Labour(Func<Track, Track> ambience, Func<float, Voice> ring, Func<float, Voice> crunch)
    {
        var track = ambience(new Track(7, loops: true));
        // The time of a blow also goes to both voices, so no two blows are alike: for "rock" the
        // ring climbs from 1409 at 0.1 to 1949 at 6.1. The last ring ends at 6.5, before the loop
        // of 7 seconds restarts.
        foreach (var at in (float[])[0.1f, 1.05f, 1.9f, 3.2f, 4.05f, 5.3f, 6.1f])
            track.Add(at, 0.4f, ring(at), 0.5f).Add(at, 0.16f, crunch(at));
        return track.InRoom(0.15f).Levelled(Quiet / 2);
    }

    private static Track Birdsong(Track track)
    {
        // Two calls, one of three chirps and one of two.
        foreach (var at in (float[])[2.4f, 2.52f, 2.64f, 4.7f, 4.85f])
            track.Add(at, 0.08f, Slide(2600, 3500, 0.08f), 0.08f);
        return track;
    }
}
