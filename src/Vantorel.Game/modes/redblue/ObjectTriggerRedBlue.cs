using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>An unseen zone that raises its key once every ball that it lists is inside it at once.</summary>
public sealed class ObjectTriggerRedBlue : BallZone
{
    [Authored, RaisesKey]
    string m_key = "";

    [Authored]
    PlayerType[] m_acceptables = [];

    [Authored]
    bool m_value = true;

    // Kept from the zone's own reports: a ball is met a hair before a query would find it overlapping.
    readonly HashSet<PlayerType> m_inside = [];
    bool m_stop;

    protected override void BallEntered(Collider ball)
    {
        if (m_stop || ColourOf(ball) is not { } colour)
            return;
        m_inside.Add(colour);
        if (m_inside.Count < m_acceptables.Distinct().Count())
            return;
        m_stop = true;
        GameController.DoTrigger(m_key, m_value, null);
        Entity.Destroy();
    }

    protected override void BallLeft(Collider ball)
    {
        if (ColourOf(ball) is { } colour)
            m_inside.Remove(colour);
    }

    PlayerType? ColourOf(Collider other) =>
        other.Get<PlayerViewRedBlue>() is { } ball && m_acceptables.Contains(ball.playerType) ? ball.playerType : null;
}
