namespace Vantorel.Game.Foundation.Components;

/// <summary>A camera shake that is repeated for a while.</summary>
public sealed class ContinuousImpulse : Component
{
    static readonly Vector2 s_velocity = new(0.1f, 0.1f);

    [Authored]
    ImpulseShape m_shape = ImpulseShape.Rumble;

    [Authored]
    float m_amplitude = 1;

    /// <summary>Seconds from one impulse to the next. Each lasts twice as long, so that they overlap.</summary>
    [Authored]
    float m_interval = 0.15f;

    [Authored]
    bool m_active;

    public float LastEventTime { get; private set; } = float.NegativeInfinity;

    public void Active(bool active, float duration)
    {
        m_active = active;
        StopRoutines();
        if (active)
            Run(IStopAfter(duration));
    }

    protected override void Frame()
    {
        if (!m_active || Time.Now - LastEventTime <= m_interval)
            return;

        new Impulse(m_shape, 2 * m_interval).Fire(s_velocity * m_amplitude);
        LastEventTime = Time.Now;
    }

    IEnumerator<Wait> IStopAfter(float duration)
    {
        yield return Wait.Seconds(duration);
        m_active = false;
    }
}
