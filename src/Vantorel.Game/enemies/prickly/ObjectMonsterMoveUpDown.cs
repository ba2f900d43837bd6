namespace Vantorel.Game.Enemies.Prickly;

/// <summary>A hanging spider's anchor: it lets the body down on a thread and draws it up again.</summary>
public sealed class ObjectMonsterMoveUpDown : Component
{
    const float SHORTEST_THREAD = 1;
    const float FADE_TIME = 0.5f;

    [Authored]
    float m_range = 10;

    /// <summary>Seconds for one way.</summary>
    [Authored]
    float m_moveTime = 4;

    [Authored]
    Entity m_monster = null!;

    [Authored]
    SpriteRenderer m_line = null!;

    [Authored]
    SpriteRenderer m_lineHead = null!;

    float m_startPosY;

    public void Dead()
    {
        m_monster.KillTweens();
        m_line.TweenAlpha(0, FADE_TIME);
        m_lineHead.TweenAlpha(0, FADE_TIME);
    }

    protected override void Started()
    {
        m_startPosY = m_monster.LocalPosition.Y;
        m_monster.TweenLocalY(m_startPosY - m_range, m_moveTime).Looped(LoopType.Yoyo).OnUpdate(PayOutThread);
    }

    void PayOutThread() =>
        m_line.Size = m_line.Size with { Y = MathF.Abs(m_monster.LocalPosition.Y - m_startPosY) + SHORTEST_THREAD };
}
