using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>A winged gift that bursts at the ball's touch and grants what it shows.</summary>
public abstract class Offer : BallZone
{
    /// <summary>Tells a red or blue ball that it was the one who met the offer. The lone ball does not listen.</summary>
    protected const string MET_OFFER = "HitBigMikeAds";

    [Authored]
    BoxCollider m_boxCollider2D = null!;

    [Authored]
    Template m_explodeEff = null!;

    [Authored]
    SoundClip? m_audioEatItem;

    /// <summary>Hands over the gift, and sees to it that the offer goes.</summary>
    protected abstract void Grant(Entity ball);

    protected override void BallEntered(Collider ball)
    {
        if (!m_boxCollider2D.IsEnabled)
            return;
        m_boxCollider2D.IsEnabled = false;
        SoundManager.PlaySound(m_audioEatItem);
        m_explodeEff.Instantiate(Entity.Parent, Position, 0);
        Grant(ball.Entity);
    }
}
