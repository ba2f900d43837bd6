using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Parts;
using Vantorel.Game.Enemies.Walkers;

namespace Vantorel.Game.Modes.RedBlue.Monsters;

/// <summary>
/// How a two-ball walker judges a ball that touches it. A ball that lands on it, a big or overpowering ball, and any ball
/// on a statue strike it; any other touch turns the walker and costs the shared health a point. Every ball but an
/// overpowering one is thrown back.
/// </summary>
public sealed class TwoBallTouch : Component
{
    [Authored]
    float m_ballForce = 3000;

    [Authored]
    GroundWalker m_walker = null!;

    [Handler]
    public void OnTouch(Collider other)
    {
        if (m_walker.isDead || other.AsBall() is not PlayerViewRedBlue ball)
            return;
        Body body = ball.movement.playerRigidbody;
        if (ball.movement.isFalling || ball.IsOverpowering || m_walker.IsGold)
        {
            Entity.Send(MonsterMessage.HIT, ball);
            if (!ball.IsOverpowering)
                body.BounceFrom(m_walker.Position, m_ballForce);
            return;
        }
        m_walker.OnAttack();
        Blows.HurtBall();
        body.PushFrom(m_walker.Position, m_ballForce);
    }
}
