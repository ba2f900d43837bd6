namespace Vantorel.Game.Home.Screen;

/// <summary>Plays Home's music, and fades over to a mode's own while its map is open.</summary>
public sealed class HomeMusic : Component
{
    const float DELAY_AFTER_LEVEL = 0.1f;
    const float FADE_TIME = 0.5f;

    [Authored]
    SoundClip m_music = null!;

    /// <summary>What plays, or will once the fade has reached silence.</summary>
    SoundClip? m_track;
    Tween? m_adjustMusicVolumeTween;

    protected override void Created()
    {
        Listen(MainController.updateLevelResultEvent, OnUpdateLevelResult);
        Listen(MainController.activateEventModeView, OnEventModeViewActivated);
    }

    // The volume outlives the screen, so a fade that is cut short must not leave the next level quiet.
    protected override void Destroyed()
    {
        if (m_adjustMusicVolumeTween is not null)
            SoundManager.AdjustVolumeMusic(1);
    }

    void OnUpdateLevelResult(LevelResult? result)
    {
        if (result is { playMode: PlayMode.Normal })
            After(DELAY_AFTER_LEVEL, () => Play(m_music));
        else
            Play(m_music);
    }

    void OnEventModeViewActivated(PlayMode playMode, bool toShow)
    {
        SoundClip target = (toShow ? ConfigLoader.GetHomeMusicByMode(playMode, null) : null) ?? m_music;
        if (m_track is null)
            Play(target);
        if (m_track == target)
            return;
        m_track = target;
        FadeTo(0)
            .Then(() =>
            {
                Play(target);
                FadeTo(1);
            });
    }

    void Play(SoundClip clip)
    {
        m_track = clip;
        SoundManager.PlaySound(clip, loop: true, music: true);
    }

    Tween FadeTo(float volume)
    {
        m_adjustMusicVolumeTween?.Kill();
        float from = SoundManager.GetCurrentMusicVolume();
        return m_adjustMusicVolumeTween = Tween.Value(this, from, volume, FADE_TIME, SoundManager.AdjustVolumeMusic);
    }
}
