namespace Vantorel.Game.Level.Mechanisms.Switches;

/// <summary>An unseen zone that raises its key when the ball first enters.</summary>
public sealed class ObjectTrigger : BallZone
{
    [Authored, RaisesKey]
    string m_key = "";

    [Authored]
    bool m_value = true;

    /// <summary>It only switches itself off, and fires again once something has switched it on.</summary>
    [Authored]
    bool m_persistent;

    bool m_stop;

    protected override void BallEntered(Collider ball)
    {
        if (m_stop)
            return;
        m_stop = true;
        GameController.DoTrigger(m_key, m_value, null);
        if (!m_persistent)
        {
            Entity.Destroy();
            return;
        }
        Entity.SetActive(false);
        m_stop = false;
    }
}
