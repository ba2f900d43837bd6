namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Turns a piece round and round or between two angles, by itself or as a trigger key switches it.</summary>
public sealed class ObjectRotate : Component, IBuildable
{
    /// <summary>When empty, it starts by itself.</summary>
    [Authored, HearsKey]
    string m_key = "";

    [Authored]
    float m_timeRotate = 1;

    [Authored]
    bool m_useLimits = true;

    /// <summary>The angles that a limited run starts and ends at, in degrees.</summary>
    [Authored]
    float m_minAngle;

    [Authored]
    float m_maxAngle;

    [Authored]
    bool m_clockwise;

    [Authored]
    bool m_loop;

    [Authored]
    LoopType m_loopType = LoopType.Yoyo;

    /// <summary>Whether a further trigger reverses it, instead of pausing it.</summary>
    [Authored]
    bool m_canInvert;

    Body? m_rig;
    Tween? m_tweener;
    bool m_state;

    public void Build()
    {
        if (m_useLimits)
            Entity.Rotation = m_minAngle;
    }

    /// <summary>Starts the run, or resumes it.</summary>
    public void Play()
    {
        if (m_tweener is not null)
        {
            m_tweener.TimeScale = 1;
            return;
        }
        int sense = m_clockwise ? -1 : 1;
        float from = m_useLimits ? m_minAngle : Entity.Rotation;
        float sweep = m_useLimits ? MathX.Repeat((m_maxAngle - m_minAngle) * sense, 360) : 360;
        m_tweener = Tween.Value(this, from, from + sweep * sense, m_timeRotate, TurnTo).Eased(Ease.Linear);
        if (m_loop)
            m_tweener.Looped(m_loopType);
    }

    public void Stop() => m_tweener?.TimeScale = 0;

    protected override void Created()
    {
        m_rig = Get<Body>();
        this.ListenForKey(m_key, _ => OnTrigger());
    }

    protected override void Started()
    {
        if (m_key != "")
            return;
        m_state = true;
        Play();
    }

    void OnTrigger()
    {
        m_state = !m_state;
        if (m_canInvert && m_tweener is not null)
            Invert(m_tweener);
        else if (m_state)
            Play();
        else
            Stop();
    }

    void Invert(Tween run)
    {
        if (m_useLimits && !run.IsAlive)
        {
            (m_minAngle, m_maxAngle, m_clockwise, m_tweener) = (m_maxAngle, m_minAngle, !m_clockwise, null);
            Play();
        }
        else if (run.IsBackwards)
            run.PlayForwards();
        else
            run.PlayBackwards();
    }

    void TurnTo(float angle)
    {
        if (m_rig is null)
            Entity.Rotation = angle;
        else
            m_rig.TurnTo(angle);
    }
}
