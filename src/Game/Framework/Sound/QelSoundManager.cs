/*
 * Builds one audio source per clip and plays them by clip name. InitSound has to run first,
 * because it copies the saved switches and fills the table of sources that the other methods look
 * in. Music and effects share that table; curBgMusicName alone tells which source is the music.
 * The Set methods change a switch, act on the sources where needed and store the result through
 * SettingModel.
 */
namespace Anvilmarch.Game;

/// <summary>Plays music and effects. Each clip has one source, so playing it again restarts it.</summary>
public sealed class QelSoundManager : QSceneSingleton<QelSoundManager>
{
    private const string NoSuchEffect = "没有找到按钮音效文件--->";
    private const int ClickRow = 1;
    private const float _bgMusicVolume = 0.35f;

    private readonly Dictionary<string, AudioPlayer> m_Sounds = [];
    /// <summary>
    /// The music now chosen, which may be silent; empty until one is chosen.
    /// </summary>
    private string curBgMusicName = "";

    public bool soundMute;
    public bool bgMusicMute;
    public bool vibrationMute;

    public void InitSound(Action? callback = null)
    {
        var settings = Models.Get<SettingModel>().settingData;
        soundMute = settings.soundMute;
        bgMusicMute = settings.musicMute;
        vibrationMute = settings.vibrationMute;
        QelResManager.Ins.LoadSound(clips =>
        {
            foreach (var clip in clips)
                m_Sounds[clip.Name] = new SceneObject(clip.Name, Object).Add(new AudioPlayer { Clip = clip });
            callback?.Invoke();
        });
    }

    public void PlayBackgroundMusic(string name)
    {
        // While muted, the name is only noted, so that SetBGMusicMute can start this music when
        // the mute is lifted.
        if (bgMusicMute)
            curBgMusicName = name;
        else if (!m_Sounds.ContainsKey(name))
            Qel.LogError("没有找到音效文件--->", name);
        else if (name != curBgMusicName)
        {
            // Reached only for a loaded clip that differs from the current one: a missing name
            // leaves the old music playing, and asking for the same music again does not restart
            // it.
            m_Sounds.GetValueOrDefault(curBgMusicName)?.Stop();
            curBgMusicName = name;
            Play(name, loop: true, _bgMusicVolume);
        }
    }

    public void PlaySound(string name)
    {
        if (!soundMute && IsLoaded(name))
            Play(name, loop: false, volume: 1);
    }

    public void PlayButtonClick()
    {
        // The clip's name comes from a row of the Sound table. It is checked before PlaySound
        // looks at the mute, so a missing click is logged even when effects are off.
        var click = Sound.Require(ClickRow).sound;
        if (IsLoaded(click))
            PlaySound(click);
    }

    /// <summary>For callers with a source of their own, which the switches do not reach.</summary>
    public AudioClip? GetAudioClip(string name) => IsLoaded(name) ? m_Sounds[name].Clip : null;

    public void SetSoundMute(bool mute)
    {
        soundMute = mute;
        foreach (var (name, source) in m_Sounds)
        {
            // The music lies among the same sources and has a switch of its own, so it is spared
            // here.
            if (mute && name != curBgMusicName)
                source.Stop();
        }

        SaveSwitches();
    }

    public void SetBGMusicMute(bool mute)
    {
        bgMusicMute = mute;
        // Finds nothing when no music was chosen, or when a name noted during the mute has no
        // clip; the switch is still saved.
        if (m_Sounds.TryGetValue(curBgMusicName, out var music))
        {
            if (mute)
                music.Stop();
            else
                Play(curBgMusicName, loop: true, _bgMusicVolume);
        }

        SaveSwitches();
    }

    public void SetVibration(bool mute)
    {
        vibrationMute = mute;
        Models.Get<SettingModel>().SetVibration(mute);
    }

    private void SaveSwitches() => Models.Get<SettingModel>().SetMute(soundMute, bgMusicMute);

    private bool IsLoaded(string name)
    {
        var loaded = m_Sounds.ContainsKey(name);
        if (!loaded)
            Qel.LogError(NoSuchEffect, name);
        return loaded;
    }

    private void Play(string name, bool loop, float volume)
    {
        // Throws on an unknown name, so callers check the table first.
        var source = m_Sounds[name];
        source.Loop = loop;
        source.Volume = volume;
        source.Play();
    }
}
