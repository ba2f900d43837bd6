namespace Vantorel.Game.Foundation.Sound;

/// <summary>
/// Plays the game's effects and its one music track, and keeps the player's two switches. Every sound is an entity of
/// its own: moving it moves the sound, and destroying it is how a loop is stopped.
/// </summary>
public sealed class SoundManager : Component
{
    const string TEMPLATE = "sound-manager";

    static SoundManager? s_api;

    [Authored]
    Template m_audioPrefab = null!;

    /// <summary>The clips that can be played by name.</summary>
    [Authored]
    List<SoundClip> m_clips = [];

    /// <summary>The least seconds of game time between two plays of a clip.</summary>
    readonly Dictionary<string, float> m_durationConfig = new() { ["collect-coin"] = 0.1f };
    readonly Dictionary<string, float> m_duration = [];
    readonly List<SoundSource> m_sounds = [];
    SoundSource? m_music;
    bool m_musicOn;
    bool m_soundOn;
    float m_currentMusicVolume;

    static SoundManager Api => s_api ?? Content.Get<Template>(TEMPLATE).Instantiate<SoundManager>();

    SoundSource? Music => m_music.Exists() ? m_music : null;

    public static bool IsMusicOn() => Api.m_musicOn;

    public static bool IsSoundOn() => Api.m_soundOn;

    public static Entity? PlaySound(string name, bool loop = false, bool music = false) =>
        PlaySound(Api.m_clips.Find(clip => clip.Key == name), loop, music);

    /// <summary>What a button says when it is pressed.</summary>
    public static void PlayClick() => PlaySound(GameConstant.AUDIO_CLICK);

    /// <summary>Plays an effect, or replaces the music. Gives none for an effect that is missing or comes too soon again.</summary>
    public static Entity? PlaySound(SoundClip? clip, bool loop = false, bool music = false)
    {
        if (music)
            return Api.StartMusic(clip, loop);
        if (clip is null || Api.IsTooSoon(clip, loop))
            return null;

        Api.m_duration[clip.Key] = Time.Now;
        AudioHelper effect = Api.NewEffect();
        effect.Play(clip, loop);
        return effect.Entity;
    }

    /// <summary>Plays an effect at a place, from which it carries as far as <paramref name="distance"/>.</summary>
    public static Entity? PlaySound3D(SoundClip? clip, float distance, bool loop, Vector2 position)
    {
        if (clip is null || Api.IsTooSoon(clip, loop))
            return null;

        AudioHelper effect = Api.NewEffect();
        effect.Play3D(clip, distance, loop, position);
        return effect.Entity;
    }

    public static void StopMusic()
    {
        Api.Music?.Entity.Destroy();
        Api.m_music = null;
    }

    /// <summary>Sets the music switch. Unmuting without <paramref name="save"/> returns to what the player chose.</summary>
    public static void MuteMusic(bool mute, bool save)
    {
        Api.Switch(ref Api.m_musicOn, mute, save);
        Api.Music?.Volume = 0;
        AdjustVolumeMusic(1);
    }

    /// <summary>Sets the switch of the effects, as <see cref="MuteMusic"/> does for the music.</summary>
    public static void MuteSound(bool mute, bool save)
    {
        Api.Switch(ref Api.m_soundOn, mute, save);
        foreach (SoundSource sound in Api.m_sounds)
            sound.Volume = IsSoundOn() ? 1 : 0;
    }

    public static void AdjustVolumeMusic(float targetVolume)
    {
        if (!IsMusicOn())
            return;
        Api.m_currentMusicVolume = targetVolume;
        Api.Music?.Volume = targetVolume;
    }

    public static float GetCurrentMusicVolume() => Api.Music?.Volume ?? 1;

    protected override void Created()
    {
        Entity.Persist();
        s_api ??= this;
        LoadCache();
        m_currentMusicVolume = 1;
        Speakers.Current.PlayEffect = static clip => PlaySound(clip);
        Listen(App.Quitting, MainModel.SaveAllInfo);
    }

    [ResetOnLaunch]
    static void Reset() => s_api = null;

    Entity StartMusic(SoundClip? clip, bool loop)
    {
        StopMusic();
        AudioHelper track = m_audioPrefab.Instantiate<AudioHelper>();
        m_music = track.Source;
        m_music.Volume = m_musicOn ? m_currentMusicVolume : 0;
        track.Play(clip, loop);
        return track.Entity;
    }

    AudioHelper NewEffect()
    {
        AudioHelper effect = m_audioPrefab.Instantiate<AudioHelper>();
        effect.Source.Volume = m_soundOn ? 1 : 0;
        m_sounds.RemoveAll(static sound => sound.IsGone);
        m_sounds.Add(effect.Source);
        return effect;
    }

    // Half a tick of grace, so that rounding never turns six ticks into less than a tenth of a second.
    bool IsTooSoon(SoundClip clip, bool loop) =>
        !loop
        && m_durationConfig.TryGetValue(clip.Key, out float interval)
        && m_duration.TryGetValue(clip.Key, out float last)
        && Time.Now - last < interval - Time.Step / 2;

    void Switch(ref bool isOn, bool mute, bool save)
    {
        isOn = !mute;
        if (save)
            SaveCache();
        else if (!mute)
            LoadCache();
    }

    void LoadCache()
    {
        m_musicOn = Settings.GetInt(DataKey.MUSIC, 1) != 0;
        m_soundOn = Settings.GetInt(DataKey.SOUND, 1) != 0;
    }

    void SaveCache()
    {
        Settings.SetInt(DataKey.MUSIC, m_musicOn ? 1 : 0);
        Settings.SetInt(DataKey.SOUND, m_soundOn ? 1 : 0);
        Settings.Flush();
    }
}
