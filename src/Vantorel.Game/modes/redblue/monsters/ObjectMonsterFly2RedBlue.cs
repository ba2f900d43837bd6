using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Flyers;

namespace Vantorel.Game.Modes.RedBlue.Monsters;

/// <summary>
/// The bat of the two-ball levels. Either ball that comes down on its top kills it at once, whatever its health, and bounces off;
/// a ball that meets its body is thrown off, and hurt unless the bat is a statue, which breaks. A big or overpowering ball
/// throws it away dead from any side.
/// </summary>
public sealed class ObjectMonsterFly2RedBlue : ObjectMonsterFly2
{
    public override void OnTopTriggerEnter2D(Collider other)
    {
        if (isDead || other.AsBall() is not PlayerViewRedBlue ball || !ball.IsAbove(m_top))
            return;
        if (ball.IsOverpowering)
            KnockDead(ball.Position);
        else
            ball.movement.playerRigidbody.BounceFrom(Position, m_ballForce);
        OnKilled();
    }

    public override void OnBodyTriggerEnter2D(Collider other)
    {
        if (isDead || other.AsBall() is not PlayerViewRedBlue ball || ball.IsAbove(m_top))
            return;
        if (ball.IsOverpowering)
        {
            OnKilled();
            KnockDead(ball.Position);
            return;
        }
        ball.movement.playerRigidbody.PushFrom(Position, m_ballForce);
        if (m_isGold)
            OnKilled();
        else if (m_healthReduce > 0)
            Blows.HurtBall();
    }
}
