/*
 * Builds sounds as functions of time: each instrument returns a Voice, which Track.Add calls with
 * the seconds since the note began. Struck sums dying overtones for bells, strings and percussion
 * and has no end of its own, so the length given to Track.Add cuts it off. The other voices take a
 * length and shape themselves with Swell. Slide and Rush also carry state from sample to sample,
 * so a voice they return serves one Add only.
 */
namespace Anvilmarch.Content;

/// <summary>The voices that every sound of the game is made from.</summary>
public static class Instruments
{
    public static Voice Bell(float hertz) => Struck(hertz, decay: 5, (1, 1), (2, 0.3f), (3.01f, 0.14f), (4.2f, 0.06f));

    public static Voice Marimba(float hertz) => Struck(hertz, decay: 9, (1, 1), (4, 0.22f), (9.2f, 0.04f));

    public static Voice Lute(float hertz) => Struck(hertz, decay: 3.6f, (1, 1), (2, 0.5f), (3, 0.28f), (4, 0.12f), (5, 0.06f));

    public static Voice Bass(float hertz) => Struck(hertz, decay: 2, (1, 1), (2, 0.45f), (3, 0.14f));

    public static Voice Metal(float hertz) => Struck(hertz, decay: 13, (1, 1), (1.51f, 0.6f), (2.32f, 0.45f), (3.17f, 0.25f));

    public static Voice Wood(float hertz) => Struck(hertz, decay: 42, (1, 1), (1.87f, 0.5f), (2.9f, 0.25f));

    public static Voice Flute(float hertz, float length) => time =>
    {
        // An offset in time whose slope bends the pitch: 0.35% either way, five times a second, at
        // full depth after half a second.
        var vibrato = 0.0035f / 5 * Sine(5 * time) * Math.Min(1, time * 2) / MathF.Tau;
        var cycles = hertz * (time + vibrato);
        return (Sine(cycles) + 0.2f * Sine(2 * cycles) + 0.07f * Sine(3 * cycles)) * Swell(time, length, rise: 0.05f, fall: 0.16f);
    };

    public static Voice Horn(float hertz, float length) => time =>
    {
        var tone = 0f;
        for (var harmonic = 1; harmonic <= 6; harmonic++)
            tone += Sine(hertz * harmonic * time) * MathF.Pow(0.58f, harmonic);
        return tone * Swell(time, length, rise: 0.03f, fall: length / 3);
    };

    public static Voice Pad(float hertz, float length) => time =>
        (Sine(hertz * 0.998f * time) + Sine(hertz * 1.002f * time) + 0.3f * Sine(hertz * 2 * time))
        * Swell(time, length, rise: 0.6f, fall: 0.8f);

    /// <summary>A tone that slides from one pitch to another and dies away; brightness adds a throaty edge.</summary>
    public static Voice Slide(float from, float to, float length, float brightness = 0)
    {
        // Phase is summed sample by sample because the pitch moves. From 400 to 100 it passes 200
        // halfway; neither may be zero.
        var cycles = 0f;
        return time =>
        {
            cycles += from * MathF.Pow(to / from, time / length) / Track.SampleRate;
            return MathF.Sin(MathF.Tau * cycles + brightness * Sine(cycles)) * Swell(time, length, rise: 0.008f, fall: length * 0.8f);
        };
    }

    /// <summary>Noise around a pitch that slides: a whoosh, a hiss or a crunch.</summary>
    public static Voice Rush(float from, float to, float length, float rise = 0.005f)
    {
        var noise = new Random((int)(from + to));
        // The memory of a band-pass filter that the noise runs through; tuning moves its centre
        // with the pitch.
        var (low, band) = (0f, 0f);
        return time =>
        {
            var tuning = 2 * MathF.Sin(MathF.PI * from * MathF.Pow(to / from, time / length) / Track.SampleRate);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - 0.7f * band);
            return band * Swell(time, length, rise, fall: length - rise);
        };
    }

    /// <summary>Overtones that each die away, the higher ones sooner.</summary>
    private static Voice Struck(float hertz, float decay, params (float Ratio, float Gain)[] partials) => time =>
    {
        var tone = 0f;
        foreach (var (ratio, gain) in partials)
        {
            // Overtones from 16000 Hz up, half the sample rate, would fold back as false lower
            // tones: Bell(4000) drops its 4.2 ratio, at 16800.
            if (hertz * ratio < Track.SampleRate / 2f)
                tone += gain * Sine(hertz * ratio * time) * MathF.Exp(-time * decay * MathF.Sqrt(ratio));
        }
        return tone;
    };

    private static float Swell(float time, float length, float rise, float fall)
    {
        // Squared below, so halfway through the fall the level is a quarter.
        var leaving = Math.Clamp((length - time) / fall, 0, 1);
        return Math.Min(1, time / rise) * leaving * leaving;
    }

    private static float Sine(float cycles) => MathF.Sin(MathF.Tau * cycles);
}
