namespace Vantorel.Game.Level.Mechanisms.Springs;

/// <summary>A round bumper, which throws the ball away from its centre.</summary>
public sealed class ObjectSpringsCircle : Spring, IBuildable
{
    [Authored]
    float m_radius = 5;

    /// <summary>Drawn with a radius of one unit.</summary>
    [Authored, Clips("idle", "attack")]
    Rig m_spine = null!;

    [Authored]
    CircleCollider m_collider = null!;

    public void Build()
    {
        m_collider.Radius = m_radius;
        m_spine.Entity.LocalScale = new(m_radius);
    }

    protected override Vector2 KickDirection(PlayerMovement ball) => (ball.Position - Position).Normalized();

    protected override void Recoil() => m_spine.PlayThen("attack", "idle");
}
