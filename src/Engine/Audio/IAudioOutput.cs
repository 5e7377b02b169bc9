namespace Anvilmarch.Engine;

/// <summary>Makes players heard. While one plays, the output keeps reading its <see cref="AudioPlayer.Gain"/>.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the player's clip from the start, in place of whatever that player was playing.</summary>
    void Play(AudioPlayer player);

    void Stop(AudioPlayer player);
}
