namespace Anvilmarch.Content;

/// <summary>A stretch of mono sound that voices are added to. In a looping track, what runs over the end wraps round.</summary>
public sealed class Track(float seconds, bool loops = false)
{
    public const int SampleRate = 32000;

    /// <summary>Even the sharpest sound takes this long to begin and to end, so nothing clicks.</summary>
    private const float EdgeSeconds = 0.004f;

    private readonly float[] samples = new float[(int)(seconds * SampleRate)];

    public ReadOnlySpan<float> Samples => samples;

    public Track Add(float at, float length, Voice voice, float gain = 1)
    {
        var first = (int)(at * SampleRate);
        var count = (int)(length * SampleRate);
        if (!loops)
            count = Math.Min(count, samples.Length - first);

        for (var i = 0; i < count; i++)
        {
            var edge = Math.Min(1, Math.Min(i, (count - 1 - i) / 4f) / (EdgeSeconds * SampleRate));
            samples[(first + i) % samples.Length] += voice((float)i / SampleRate) * gain * edge;
        }
        return this;
    }

    /// <summary>Plays notes one after another on an instrument, each left to ring for <paramref name="ring"/> seconds.</summary>
    public Track Run(float at, float gap, float ring, Func<float, Voice> instrument, string notes, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(at + index * gap, ring, instrument(Notes.Hertz(note)), gain);
        return this;
    }

    /// <summary>A few dull echoes, as of a small wooden hall.</summary>
    public Track InRoom(float wetness)
    {
        var dry = (float[])samples.Clone();
        foreach (var (order, delay) in ((float[])[0.043f, 0.071f, 0.113f, 0.167f, 0.239f, 0.331f, 0.457f]).Index())
        {
            var offset = (int)(delay * SampleRate);
            var dulled = 0f;
            for (var i = 0; i < (loops ? dry.Length : dry.Length - offset); i++)
            {
                dulled += (dry[i] - dulled) * 0.3f;
                samples[(i + offset) % samples.Length] += dulled * wetness * MathF.Pow(0.75f, order);
            }
        }
        return loops ? this : FadedOut();
    }

    /// <summary>Scales the track so that its loudest tenth of a second has the given level, without clipping.</summary>
    public Track Levelled(float level)
    {
        var loudest = samples.Chunk(SampleRate / 10).Max(window => MathF.Sqrt(window.Average(sample => sample * sample)));
        var gain = Math.Min(level / loudest, 0.9f / samples.Max(Math.Abs));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return this;
    }

    private Track FadedOut()
    {
        var tail = samples.Length / 5;
        for (var i = 0; i < tail; i++)
            samples[^(i + 1)] *= (float)i / tail;
        return this;
    }
}
