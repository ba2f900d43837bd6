namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>Deadly beams from one centre, each as long as its way is free. They stand still, sweep or go round.</summary>
public sealed class ObjectLaser : Component
{
    const float FREE_BEAM_LENGTH = 100;

    /// <summary>Seconds for one sweep, or for a full turn.</summary>
    [Authored]
    float m_timeRotate = 1;

    [Authored]
    bool m_lockRotate;

    [Authored]
    bool m_useLimits = true;

    /// <summary>The ends of the sweep, as points seen from the centre.</summary>
    [Authored]
    Vector2 m_minAngle,
        m_maxAngle;

    [Authored]
    bool m_clockwise;

    [Authored]
    LayerMask m_layerMask;

    /// <summary>The centre, which turns and carries the muzzles.</summary>
    [Authored]
    Entity m_startPoint = null!;

    [Authored]
    List<Entity> m_endPoints = [];

    [Authored]
    List<SpriteRenderer> m_lines = [];

    [Authored]
    Template m_fx = null!;

    readonly List<Particles> m_listEff = [];
    bool m_actived = true;

    public void Active(bool toActive)
    {
        m_actived = toActive;
        if (toActive)
            return;
        foreach (SpriteRenderer line in m_lines)
            line.Size = line.Size with { X = 0 };
        foreach (Particles sparks in m_listEff)
            sparks.Stop();
    }

    protected override void Started()
    {
        for (int i = 0; i < m_lines.Count; i++)
        {
            m_lines[i].Entity.SetPlacement(m_endPoints[i].Position, DirectionOf(i).Angle());
            m_listEff.Add(m_fx.Instantiate<Particles>(Entity));
        }
        if (m_lockRotate)
            return;
        if (m_useLimits)
            Sweep();
        else
            m_startPoint.TurnForEver(m_clockwise, m_timeRotate);
    }

    // Late, so that the beams are cut to the turn that is drawn.
    protected override void LateFrame()
    {
        for (int i = 0; m_actived && i < m_lines.Count; i++)
            Shine(i);
    }

    Vector2 DirectionOf(int beam) => m_endPoints[beam].Position - m_startPoint.Position;

    void Sweep()
    {
        m_startPoint.Rotation = m_minAngle.Angle();
        m_startPoint.TweenRotation(m_maxAngle.Angle(), m_timeRotate).Eased(Ease.Linear).Looped(LoopType.Yoyo);
    }

    void Shine(int beam)
    {
        (SpriteRenderer line, Particles sparks) = (m_lines[beam], m_listEff[beam]);
        if (Query.Ray(m_startPoint.Position, DirectionOf(beam), float.PositiveInfinity, m_layerMask) is not { } hit)
        {
            line.Size = line.Size with { X = FREE_BEAM_LENGTH };
            sparks.Stop();
            return;
        }
        line.Size = line.Size with { X = Vector2.Distance(m_endPoints[beam].Position, hit.Point) };
        sparks.Position = hit.Point;
        if (!sparks.IsPlaying)
            sparks.Play();
        Harm.Strike(hit.Collider, MainModel.gameInfo.health);
    }
}
