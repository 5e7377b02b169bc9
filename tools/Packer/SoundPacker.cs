/*
 * Writes the sounds of SoundBank as mono WAV files, in parallel, unless a stamp shows that the
 * recipes are unchanged. Pack compares the stamp, empties the folder, has Write produce each file
 * and saves the new stamp last.
 */
using System.Security.Cryptography;

namespace Anvilmarch.Packer;

/// <summary>Renders the sound bank to 16-bit WAV files.</summary>
public static class SoundPacker
{
    private const short BytesPerSample = 2;

    public static void Pack(string contentDir, string outDir)
    {
        var folder = Path.Combine(outDir, "sounds");
        var stampFile = Path.Combine(outDir, "sounds" + PackedFiles.StampExtension);
        var stamp = StampOfRecipes(contentDir);
        if (File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return;

        // Clearing the folder removes files of sounds that are no longer in the bank.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        Parallel.ForEach(SoundBank.All, sound => Write(Path.Combine(folder, sound.Key + ".wav"), sound.Value().Samples));
        // Written only after all the files, so a run that fails earlier does not record these
        // recipes as done.
        File.WriteAllText(stampFile, stamp);
    }

    // Rendering the music takes seconds, so it is done again only when a recipe or the kit has changed.
    private static string StampOfRecipes(string contentDir)
    {
        var sources = Directory.GetDirectories(contentDir, "Sounds", SearchOption.AllDirectories).SelectMany(Directory.GetFiles);
        // Sorted, as the order in which a file system lists files is not fixed and would change
        // the hash.
        return Convert.ToHexString(SHA256.HashData([.. sources.Order(StringComparer.Ordinal).SelectMany(File.ReadAllBytes)]));
    }

    private static void Write(string path, ReadOnlySpan<float> samples)
    {
        const short Pcm = 1, Channels = 1;
        const int FormatBytes = 16, HeaderBytesAfterSize = 36;
        var dataBytes = samples.Length * BytesPerSample;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 1000 samples make 2000 data bytes and a value of
        // 2036.
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Track.SampleRate);
        file.Write(Track.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        // BinaryWriter picks the field's width from the type, so without the cast this would take
        // four bytes and shift the rest of the header.
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Expects samples from -1 to 1, which become -32767 to 32767; the fraction is dropped.
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
