namespace Vantorel.Game.Foundation.Transition;

/// <summary>The other style of screen change: a V-shaped curtain falls across the screen while the music ducks.</summary>
public sealed class MaskVController : Component
{
    public const string IN = "in";
    public const string OUT = "out";

    const float SWEEP_TIME = 0.7f;
    const float DUCK_TIME = 0.5f;

    [Authored]
    SceneTransition m_sceneTransition = null!;

    /// <summary>Covers the screen at position 0. Its pointed edges reach a mask's height beyond it.</summary>
    [Authored]
    Box m_curtain = null!;

    [Authored]
    Image m_mask = null!,
        m_vImage = null!;

    [Authored]
    float m_resumeMusicDuration = 1.5f;

    [Authored]
    SoundClip? m_audioIn,
        m_audioOut;

    Tween? m_sweep;
    Tween? m_adjustMusicVolumeTween;
    Entity? m_currentSound;

    /// <summary>Starts closing for <see cref="IN"/> and opening for <see cref="OUT"/>, from wherever the curtain is.</summary>
    public void TriggerMask(string key)
    {
        bool closing = key == IN;
        float offScreen = m_curtain.Area.Height + m_mask.Box.Area.Height;
        if (!m_curtain.Entity.IsActiveSelf)
            m_curtain.AnchoredPosition = new(0, closing ? offScreen : -offScreen);
        ShowHideChild(toShow: true, toShowVFake: !closing);

        m_sweep?.Kill();
        m_sweep = m_curtain
            .Entity.TweenLocalY(closing ? 0 : -offScreen, SWEEP_TIME)
            .Eased(closing ? Ease.OutSine : Ease.InSine)
            .InRealTime()
            .Then(closing ? MaskCloseComplete : MaskOpenComplete);

        FadeMusic(0, DUCK_TIME);
        m_currentSound?.Destroy();
        m_currentSound = SoundManager.PlaySound(closing ? m_audioOut : m_audioIn);
    }

    void MaskCloseComplete()
    {
        ShowHideChild(toShow: true, toShowVFake: true);
        m_sceneTransition.MaskVCloseComplete();
    }

    void MaskOpenComplete()
    {
        ShowHideChild(toShow: false, toShowVFake: false);
        FadeMusic(1, m_resumeMusicDuration);
        m_sceneTransition.MaskVOpenComplete();
    }

    void ShowHideChild(bool toShow, bool toShowVFake)
    {
        m_curtain.Entity.SetActive(toShow);
        m_vImage.Alpha = toShowVFake ? 1 : 0;
    }

    void FadeMusic(float volume, float seconds)
    {
        m_adjustMusicVolumeTween?.Kill();
        m_adjustMusicVolumeTween = Tween
            .Value(this, SoundManager.GetCurrentMusicVolume(), volume, seconds, SoundManager.AdjustVolumeMusic)
            .InRealTime();
    }
}
