namespace Vantorel.Game.Level.Mechanisms.Spawning;

/// <summary>False ground that fades while the ball is behind it.</summary>
public class ObjectTileHidden : BallZone
{
    const float FADE_TIME = 1;

    [Authored]
    Renderer m_tile = null!;

    /// <summary>The zone in which a ball is behind it.</summary>
    [Authored]
    Collider m_zone = null!;

    Tween? m_tweener;

    protected override void BallEntered(Collider ball) => Fade(ball, 0);

    // Of two balls, it shows again only once neither is behind it.
    protected override void BallLeft(Collider ball)
    {
        bool anotherInside = Scene
            .FindAll<PlayerMovement>()
            .Exists(other => other.m_collider != ball && m_zone.IsTouching(other.m_collider));
        if (!anotherInside)
            Fade(ball, 1);
    }

    /// <summary>Whether this player's coming in or going out shows what lies behind.</summary>
    protected virtual bool Reveals(Collider player) => player.Get<PlayerView>() is not null;

    void Fade(Collider ball, float alpha)
    {
        if (!Reveals(ball))
            return;
        m_tweener?.Kill();
        m_tweener = m_tile.TweenAlpha(alpha, FADE_TIME);
    }
}
