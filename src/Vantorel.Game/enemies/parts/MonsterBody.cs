namespace Vantorel.Game.Enemies.Parts;

/// <summary>
/// The trigger round a monster that decides who is hurt: a falling or overpowering ball hits the monster, any other is
/// hit. The ball is pushed away from this entity, so the lower it sits, the straighter a stomp bounces.
/// </summary>
public sealed class MonsterBody : Component
{
    [Authored]
    float m_ballForce = 3000;

    /// <summary>Every touch is a hit on the monster, as on a statue.</summary>
    [Authored]
    bool m_harmless;

    protected override void TriggerEntered(Collider other)
    {
        if (other.AsBall() is not { } ball || Entity.Parent is not { } monster)
            return;
        if (monster.Get<ObjectBase>() is { isDead: true })
            return;

        if (ball.IsOverpowering)
        {
            monster.Send(MonsterMessage.HIT, other);
        }
        else if (ball.movement.isFalling || m_harmless)
        {
            monster.Send(MonsterMessage.HIT, other);
            ball.movement.playerRigidbody.BounceFrom(Position, m_ballForce);
        }
        else
        {
            monster.Send(MonsterMessage.ATTACK);
            Blows.HurtBall();
            ball.movement.playerRigidbody.PushFrom(Position, m_ballForce);
        }
    }
}
