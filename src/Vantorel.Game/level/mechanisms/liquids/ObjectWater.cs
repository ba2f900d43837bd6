namespace Vantorel.Game.Level.Mechanisms.Liquids;

/// <summary>Water costs a hit point a second, and after the first the ball can no longer steer out.</summary>
public sealed class ObjectWater : Liquid
{
    const float BREATH_TIME = 1;

    [Authored]
    Entity m_bubble = null!;

    Body? m_drowning;

    protected override void LateFrame()
    {
        m_bubble.SetActive(m_drowning is not null && Health > 0);
        if (m_drowning is not null)
            m_bubble.Position = m_drowning.Position;
    }

    protected override IEnumerator<Wait> IHold(Body ball)
    {
        Run(ISink(ball, () => m_drowning = ball));
        while (Health > 0)
        {
            yield return Wait.Seconds(BREATH_TIME);
            TakeControls();
            GameController.UpdateHealth(-1, checkMaxHealth: true);
        }
    }

    protected override void Restore(Body ball) => m_drowning = null;
}
