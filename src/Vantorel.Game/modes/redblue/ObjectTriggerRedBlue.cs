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
    BoxCollider m_collider = null!;

    [Authored]
    bool m_value = true;

    readonly List<Collider> m_overlapColliders = [];
    bool m_stop;

    protected override void BallEntered(Collider ball)
    {
        if (m_stop || !Accepts(ball))
            return;
        Rect zone = m_collider.Bounds;
        Query.OverlapBox(zone.Center, zone.Size, 0, ContactFilter.Any, m_overlapColliders);
        int ballCount = m_overlapColliders.Where(Accepts).Select(inside => inside.Entity).Distinct().Count();
        if (ballCount < m_acceptables.Length)
            return;
        m_stop = true;
        GameController.DoTrigger(m_key, m_value, null);
        Entity.Destroy();
    }

    bool Accepts(Collider other) =>
        other.Get<PlayerViewRedBlue>() is { } ball && m_acceptables.Contains(ball.playerType);
}
