namespace Vantorel.Game.Popups.Spinning;

/// <summary>A wheel that turns by whole slices past a clacking pointer. Each slice is a small box named after its prize.</summary>
public sealed class PrizeWheel : Component
{
    const float SLICE = 45;
    const int MIN_SLICES = 60;
    const int MAX_SLICES = 70;
    const float TURN_TIME = 6;
    const float FLICK_ANGLE = 24;
    const float FLICK_TIME = 0.25f;

    /// <summary>At full speed the pegs pass faster than they can be heard apart.</summary>
    const float MIN_CLACK_GAP = 0.06f;

    [Authored]
    Entity m_spin = null!,
        m_pointer = null!;

    [Authored]
    Box m_arrow = null!;

    [Authored]
    Box[] m_rewards = [];

    [Authored]
    SoundClip? m_audioStart,
        m_audioPeg;

    readonly SoundSlot m_soundSpin = new();
    Box? m_passing;
    double m_clackedAt;

    public bool IsTurning { get; private set; }

    /// <param name="stopped">Gets the name of the slice under the pointer.</param>
    public void Turn(Action<string> stopped)
    {
        IsTurning = true;
        m_passing = SliceAtPointer();
        m_soundSpin.Play(m_audioStart);
        float angle = m_spin.LocalRotation - SLICE * Rng.Range(MIN_SLICES, MAX_SLICES + 1);
        m_spin
            .TweenLocalRotation(angle, TURN_TIME, shortest: false)
            .Eased(Ease.InOutQuint)
            .OnUpdate(FollowPegs)
            .Then(() =>
            {
                IsTurning = false;
                stopped(SliceAtPointer()?.Entity.Name ?? "");
            });
    }

    protected override void Destroyed() => m_soundSpin.Stop();

    Box? SliceAtPointer()
    {
        foreach (Box slice in m_rewards)
        {
            if (slice.WorldArea.Overlaps(m_arrow.WorldArea))
                return slice;
        }
        return null;
    }

    void FollowPegs()
    {
        if (SliceAtPointer() is not { } slice || slice == m_passing)
            return;
        m_passing = slice;
        if (Time.Now - m_clackedAt < MIN_CLACK_GAP)
            return;
        m_clackedAt = Time.Now;
        SoundManager.PlaySound(m_audioPeg);
        m_pointer.KillTweens();
        m_pointer.LocalRotation = FLICK_ANGLE;
        m_pointer.TweenLocalRotation(0, FLICK_TIME).Eased(Ease.OutBack);
    }
}
