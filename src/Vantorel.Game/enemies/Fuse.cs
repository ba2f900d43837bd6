namespace Vantorel.Game.Enemies;

/// <summary>A bomb monster's countdown: slow ticks, fast ticks during "danger", and "dead", which ends in the blast.</summary>
public sealed class Fuse : Component
{
    const string ANIM_DANGER = "danger";
    const string ANIM_DEAD = "dead";

    /// <summary>Seconds before the warning. At 0 it ticks for ever.</summary>
    [Authored]
    float m_explosionTime = 5;

    [Authored, Clips(ANIM_DANGER, ANIM_DEAD)]
    Rig m_rig = null!;

    [Authored]
    SoundClip? m_soundTiktok,
        m_soundTiktokFast,
        m_soundExplode;

    readonly SoundSlot m_sound = new();

    /// <summary>Whether the last clip has begun.</summary>
    public bool IsBursting { get; private set; }

    public bool IsEndless => m_explosionTime == 0;

    public void Light(Action blast)
    {
        m_sound.Play(m_soundTiktok, loop: true);
        if (!IsEndless)
            Run(IActive(blast));
    }

    /// <summary>Stops the countdown and its sound. A bomb that is already bursting is saved by playing another clip.</summary>
    public void PutOut()
    {
        StopRoutines();
        m_sound.Stop();
    }

    protected override void Created() => Listen(MainController.sceneTransitionEvent, OnSceneTransition);

    protected override void Destroyed() => m_sound.Stop();

    void OnSceneTransition(bool isOpen, Action? then)
    {
        if (!isOpen)
            PutOut();
    }

    IEnumerator<Wait> IActive(Action blast)
    {
        yield return Wait.Seconds(m_explosionTime);
        m_sound.Play(m_soundTiktokFast, loop: true);
        yield return Wait.Seconds(m_rig.Play(ANIM_DANGER).Duration);
        IsBursting = true;
        m_sound.Play(m_soundExplode);
        m_rig.Play(ANIM_DEAD).OnComplete(blast);
    }
}
