namespace Vantorel.Game.Level.Mechanisms.Spawning;

/// <summary>False ground that fades while the ball is behind it.</summary>
public sealed class ObjectTileHidden : BallZone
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

    void Fade(Collider ball, float alpha)
    {
        if (ball.Get<PlayerView>() is null)
            return;
        m_tweener?.Kill();
        m_tweener = m_tile.TweenAlpha(alpha, FADE_TIME);
    }
}
