using Vantorel.Game.Level.Mechanisms.Liquids;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// Water of one ball's colour. That ball passes through it as if it were not there; the other floats, sinks and drowns,
/// costing the pair's whole health at the first blow, unless it gets out first.
/// </summary>
public sealed class ObjectWaterRedBlue : Liquid
{
    const float BREATH_TIME = 0.1f;
    const int DROWNING_HIT = 10;

    /// <summary>The colour of the ball that this water carries.</summary>
    [Authored]
    PlayerType m_type;

    /// <summary>The water's volume, through which it floats what falls in.</summary>
    [Authored]
    Collider m_collider = null!;

    public PlayerType playerType => m_type;

    protected override void Started()
    {
        foreach (PlayerViewRedBlue ball in Scene.FindAll<PlayerViewRedBlue>())
        {
            if (ball.playerType == m_type)
                m_collider.Ignore(ball.movement.m_collider);
        }
    }

    protected override bool Affects(Collider other) =>
        other.Get<PlayerViewRedBlue>() is { } ball && ball.playerType != m_type;

    protected override IEnumerator<Wait> IHold(Body ball)
    {
        Run(ISink(ball));
        // A blow refused while the pair is spared after a hurt is tried again until it lands.
        while (Health > 0)
        {
            yield return Wait.Seconds(BREATH_TIME);
            TakeControls();
            GameController.UpdateHealth(-DROWNING_HIT, checkMaxHealth: true);
        }
    }

    protected override void Restore(Body ball) { }
}
