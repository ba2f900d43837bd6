namespace Vantorel.Game.Level.Mechanisms.Spawning;

/// <summary>False ground that fades while the ball is behind it.</summary>
public sealed class ObjectTileHidden : BallZone
{
    const float FADE_TIME = 1;

    [Authored]
    Renderer m_tile = null!;

    Tween? m_tweener;

    protected override void BallEntered(Collider ball) => Fade(ball, 0);

    protected override void BallLeft(Collider ball) => Fade(ball, 1);

    void Fade(Collider ball, float alpha)
    {
        if (ball.Get<PlayerView>() is null)
            return;
        m_tweener?.Kill();
        m_tweener = m_tile.TweenAlpha(alpha, FADE_TIME);
    }
}
