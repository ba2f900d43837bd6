namespace Vantorel.Game.Level.Mechanisms;

/// <summary>A loose box that the ball pushes about and stands on. It is placed by its foot but turns about its centre.</summary>
public sealed class Crate : Component, IBuildable
{
    const float THUD_SPEED = 4;
    const float AUDIBLE_DISTANCE = 12;

    [Authored]
    float m_side = 1.3f;

    [Authored]
    BoxCollider m_collider = null!;

    [Authored]
    SpriteRenderer m_picture = null!;

    [Authored]
    Template? m_effectLand;

    [Authored]
    SoundClip? m_audioLand;

    public void Build()
    {
        m_collider.Size = new Vector2(m_side);
        m_picture.Entity.LocalScale = new Vector2(m_side);
        Entity.LocalPosition += new Vector2(0, m_side / 2);
    }

    protected override void CollisionEntered(Collision hit)
    {
        if (hit.Other.HasTag(GameTag.PLAYER) || MathF.Abs(hit.RelativeVelocity.Y) < THUD_SPEED)
            return;
        SoundManager.PlaySound3D(m_audioLand, AUDIBLE_DISTANCE, loop: false, Position);
        m_effectLand?.Instantiate(Entity.Parent, Position - new Vector2(0, m_side / 2));
    }
}
