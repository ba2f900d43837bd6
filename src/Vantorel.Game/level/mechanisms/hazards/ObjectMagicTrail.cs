namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>A ribbon of light that shows two pieces to be bound together, for as long as both exist.</summary>
public sealed class ObjectMagicTrail : Component
{
    const float TURN_SPEED = 700;
    const float END_GAP = 0.5f;

    [Authored]
    Entity? m_start;

    [Authored]
    Entity? m_end;

    [Authored]
    SpriteRenderer m_ribbon = null!;

    protected override void Frame()
    {
        if (!m_start.Exists() || !m_end.Exists())
        {
            Entity.Destroy();
            return;
        }
        Vector2 span = m_end.Position - m_start.Position;
        float turn = MathX.MoveTowards(0, MathX.DeltaAngle(Entity.Rotation, span.Angle()), TURN_SPEED * Time.Delta);
        Entity.SetPlacement(m_start.Position, Entity.Rotation + turn);
        m_ribbon.Size = m_ribbon.Size with { X = MathF.Max(span.Length() - END_GAP, 0) };
    }
}
