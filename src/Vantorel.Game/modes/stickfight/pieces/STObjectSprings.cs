namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A stick-fight spring: it launches whatever body comes down on it, the hero as a bounce. A body being launched by one
/// spring is not launched by another beside it, but what rests in one spring holds up no other.
/// </summary>
public sealed class STObjectSprings : Component
{
    const float AUDIBLE_DISTANCE = 5;
    const float RELAUNCH_TIME = 0.5f;

    /// <summary>A body that some spring has taken, or that has left it.</summary>
    static readonly Signal<Body, bool> m_triggerEvent = new();

    /// <summary>The launch speed, in units a second along the spring's up.</summary>
    [Authored]
    float m_force = 22;

    [Authored, Clips("touch")]
    Rig m_animator = null!;

    [Authored]
    SoundClip? m_audio;

    readonly HashSet<Body> m_collid = [];
    readonly Dictionary<Body, float> m_timer = [];

    protected override void Created() => Listen(m_triggerEvent, OnTrigger);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Body is not { Type: not BodyType.Static } body || m_collid.Contains(body))
            return;
        if (m_timer.TryGetValue(body, out float launched) && Time.Now - launched < RELAUNCH_TIME)
            return;
        m_triggerEvent.Raise(body, true);
        m_timer[body] = Time.Now;
        SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, Position);
        body.Entity.TrySend("OnBounce", (Vector2)(Entity.Up * m_force));
        m_animator.Play("touch");
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Body is { Type: not BodyType.Static } body && m_timer.ContainsKey(body))
            m_triggerEvent.Raise(body, false);
    }

    void OnTrigger(Body body, bool busy)
    {
        if (busy)
            m_collid.Add(body);
        else
            m_collid.Remove(body);
    }
}
