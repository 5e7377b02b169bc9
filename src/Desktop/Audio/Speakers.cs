using System.Runtime.InteropServices;
using Raylib_cs;
using SoundStream = Raylib_cs.Music;

namespace Anvilmarch.Desktop;

/// <summary>Plays the game's sounds on the machine's audio device. Loops are streamed; effects are held in memory.</summary>
public sealed class Speakers : IAudioOutput, IDisposable
{
    /// <summary>Samples that a stream holds ready: enough to bridge a scene load without a gap.</summary>
    private const int StreamBuffer = 16384;

    private readonly Dictionary<AudioClip, Raylib_cs.Sound> loaded = [];
    private readonly Dictionary<AudioPlayer, Raylib_cs.Sound> effects = [];
    private readonly Dictionary<AudioPlayer, SoundStream> loops = [];
    private readonly List<AudioPlayer> silenced = [];

    /// <summary>Opens the device and takes up the loops again. A machine without a device stays silent.</summary>
    public void Open()
    {
        HushDeviceSearch();
        Raylib.InitAudioDevice();
        Raylib.SetAudioStreamBufferSizeDefault(StreamBuffer);
        silenced.ForEach(Play);
        silenced.Clear();
    }

    public void Play(AudioPlayer player)
    {
        Stop(player);
        if (!Raylib.IsAudioDeviceReady())
            return;
        if (player.Loop)
            PlayLoop(player, player.Clip!);
        else if (player.Gain > 0)
            PlayEffect(player, player.Clip!);
    }

    public void Stop(AudioPlayer player)
    {
        if (loops.Remove(player, out var loop))
            Raylib.UnloadMusicStream(loop);
        if (effects.Remove(player, out var effect))
            Raylib.UnloadSoundAlias(effect);
    }

    /// <summary>Feeds the streams, follows their volumes and lets go of the effects that have ended.</summary>
    public void Update()
    {
        foreach (var (player, loop) in loops)
        {
            Raylib.SetMusicVolume(loop, player.Gain);
            Raylib.UpdateMusicStream(loop);
        }
        foreach (var (player, effect) in effects)
        {
            if (!Raylib.IsSoundPlaying(effect))
                Stop(player);
        }
    }

    /// <summary>Closes the device, whose mixer would otherwise keep a core awake for a window that nobody sees.</summary>
    public void Close()
    {
        silenced.AddRange(loops.Keys);
        Dispose();
    }

    public void Dispose()
    {
        foreach (var player in loops.Keys.Concat(effects.Keys).ToList())
            Stop(player);
        foreach (var sound in loaded.Values)
            Raylib.UnloadSound(sound);
        loaded.Clear();
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }

    // On a Linux machine without a sound card the system's audio library would print a page of complaints.
    private static unsafe void HushDeviceSearch()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
            setHandler(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private void PlayLoop(AudioPlayer player, AudioClip clip)
    {
        var loop = Raylib.LoadMusicStream(clip.File);
        loops[player] = loop;
        Raylib.SetMusicVolume(loop, player.Gain);
        Raylib.PlayMusicStream(loop);
    }

    private void PlayEffect(AudioPlayer player, AudioClip clip)
    {
        if (!loaded.TryGetValue(clip, out var sound))
            loaded[clip] = sound = Raylib.LoadSound(clip.File);
        if (!Raylib.IsSoundValid(sound))
            return;

        var effect = Raylib.LoadSoundAlias(sound);
        effects[player] = effect;
        Raylib.SetSoundVolume(effect, player.Gain);
        Raylib.PlaySound(effect);
    }
}
