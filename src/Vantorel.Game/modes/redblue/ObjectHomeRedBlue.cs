using Vantorel.Game.Level.Pickups.Goals;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// The house of one colour. The level is won once each ball stands in its own: the house whose ball came first, and stayed,
/// calls the finish when the other ball enters its house.
/// </summary>
public sealed class ObjectHomeRedBlue : HomeDoor
{
    /// <summary>A ball entered (true) or left (false) the house of its own colour.</summary>
    public static readonly Signal<bool, PlayerType> homeFinishEvent = new();

    [Authored]
    PlayerType m_playerType;

    bool m_readyFinish;

    public PlayerType playerType => m_playerType;

    public override bool Welcomes(Collider other) =>
        other.HasTag(GameTag.PLAYER) && other.Get<PlayerViewRedBlue>() is { } ball && ball.playerType == m_playerType;

    protected override void Created()
    {
        Listen(homeFinishEvent, OnFinish);
        Listen(GameController.finishEvent, (_, _) => Celebrate());
    }

    protected override void TriggerEntered(Collider other)
    {
        if (m_stop || !Welcomes(other))
            return;
        m_soundWheel.Stop();
        m_readyFinish = true;
        homeFinishEvent.Raise(true, m_playerType);
    }

    protected override void TriggerExited(Collider other)
    {
        if (m_stop || !Welcomes(other))
            return;
        m_readyFinish = false;
        homeFinishEvent.Raise(false, m_playerType);
    }

    // The finish stops every house at once, so the level finishes once even when both balls arrive in one step.
    void OnFinish(bool finished, PlayerType type)
    {
        if (type != m_playerType && !m_stop && finished && m_readyFinish)
            Finish();
    }
}
