using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Enemies.Projectiles;

/// <summary>A ball of energy that waits for the ball's touch, and then swings along an arc into its target.</summary>
public sealed class ObjectBulletCircular : Projectile
{
    /// <summary>The ball has set one going.</summary>
    public static readonly Signal cicularActivedEvent = new();

    [Authored]
    SoundClip? m_audioKick;

    float m_speed;
    Vector2 m_centerOffset;
    Entity? m_target;
    Vector2 m_startPos;
    float m_slerpTime;
    bool m_actived;

    /// <param name="speed">Flights a second.</param>
    /// <param name="centerOffset">How far the arc's centre lies from the midpoint, along both axes.</param>
    /// <param name="target">What it flies to. That entity's own collider must be on a layer that bullets meet.</param>
    public void Init(float speed, bool clockwise, float centerOffset, Entity target)
    {
        (m_speed, m_target, m_startPos) = (speed, target, Position);
        m_centerOffset = new(clockwise ? -centerOffset : centerOffset);
        m_start = true;
    }

    [Handler]
    public void StartMove() => m_actived = true;

    protected override void Frame()
    {
        if (!m_actived || !m_start || !m_target.Exists())
            return;
        m_slerpTime += Time.Delta;
        Vector2 center = (m_startPos + m_target.Position) / 2 + m_centerOffset;
        Position = center + Swing(m_startPos - center, m_target.Position - center, m_slerpTime * m_speed);
    }

    protected override void Struck(Collider other)
    {
        if (other.Entity == m_target)
        {
            m_target.TrySend(MonsterMessage.HIT);
            ExplosionEffect();
        }
        else if (!m_actived && other.HasTag(GameTag.PLAYER))
        {
            StartMove();
            SoundManager.PlaySound(m_audioKick);
            cicularActivedEvent.Raise();
        }
    }

    static Vector2 Swing(Vector2 from, Vector2 to, float progress)
    {
        float t = MathX.Clamp01(progress);
        float angle = from.Angle() + MathX.DeltaAngle(from.Angle(), to.Angle()) * t;
        return MathX.Direction(angle) * float.Lerp(from.Length(), to.Length(), t);
    }
}
