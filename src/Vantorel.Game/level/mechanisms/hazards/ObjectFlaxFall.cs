namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>A hanging spike that works loose when the ball passes under it.</summary>
public class ObjectFlaxFall : BallZone
{
    const float AUDIBLE_DISTANCE = 10;
    const float RATTLE_DEGREES = 7;
    const float RATTLE_RATE = 30;

    [Authored]
    float m_timeDelay;

    [Authored]
    Body m_bodyRigid = null!;

    /// <summary>The column in which it notices the ball.</summary>
    [Authored]
    BoxCollider m_bodyBox = null!;

    [Authored]
    LayerMask m_layerGround;

    [Authored]
    Entity m_picture = null!;

    [Authored]
    SoundClip? m_audio;

    bool m_fall;

    public bool IsFall() => m_fall;

    protected override void Started()
    {
        // From the spike itself, since the piece's origin touches the ceiling.
        var ground = ContactFilter.Solid(m_layerGround);
        if (Query.Ray(m_bodyRigid.Position, -Entity.Up, float.PositiveInfinity, ground) is not { } hit)
            return;
        float height = Vector2.Distance(Position, hit.Point);
        (m_bodyBox.Size, m_bodyBox.Offset) = (m_bodyBox.Size with { Y = height }, new(0, -height / 2));
    }

    protected override void BallEntered(Collider ball)
    {
        if (m_fall)
            return;
        m_fall = true;
        m_bodyBox.IsEnabled = false;
        m_picture.TweenShakeRotation(RATTLE_DEGREES, m_timeDelay, RATTLE_RATE);
        After(m_timeDelay, Drop);
    }

    void Drop()
    {
        SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, m_bodyRigid.Position);
        m_bodyRigid.Type = BodyType.Dynamic;
    }
}
