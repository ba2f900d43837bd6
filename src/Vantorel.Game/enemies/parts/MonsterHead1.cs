namespace Vantorel.Game.Enemies.Parts;

/// <summary>A boss's head that counts only a ball from above, and throws it off.</summary>
public sealed class MonsterHead1 : Component
{
    [Authored]
    float m_ballForce = 3000;

    protected override void TriggerEntered(Collider other)
    {
        if (other.AsBall() is not { } ball || ball.Position.Y <= Position.Y)
            return;
        Entity.Parent?.Send(MonsterMessage.HEAD_HIT);
        ball.movement.playerRigidbody.PushFrom(Position, m_ballForce);
    }
}
