namespace Vantorel.Game.Level.Mechanisms.Zones;

/// <summary>A border between two backgrounds, the start season to its left; or an area that has the start season inside.</summary>
public sealed class ObjectChangeBackground : BallZone
{
    [Authored]
    Season m_startSeason;

    [Authored]
    Season m_endSeason;

    [Authored]
    float m_fadeTime = 1;

    [Authored]
    bool m_useArea;

    bool m_gameFinished;
    bool m_ballDead;

    protected override void Created()
    {
        Listen(GameController.finishEvent, (_, _) => m_gameFinished = true);
        Listen(GameController.ballHurtEvent, isDead => m_ballDead = isDead);
        Listen(GameController.updateRevivalCameraEvent, _ => m_ballDead = false);
    }

    protected override void BallEntered(Collider ball) =>
        ChangeTo(m_useArea || ball.Position.X > Position.X ? m_startSeason : m_endSeason);

    protected override void BallLeft(Collider ball)
    {
        // A launcher that takes or frees the ball ends its contacts for a moment, well inside the area.
        if (m_useArea && !Entity.Require<Collider>().Bounds.Contains(ball.Position))
            ChangeTo(m_endSeason);
    }

    void ChangeTo(Season season)
    {
        if (!m_gameFinished && !m_ballDead)
            GameController.ChangeBackground(season, m_fadeTime);
    }
}
