namespace Vantorel.Game.Level.Mechanisms.Switches;

/// <summary>One of a level's buttons that appear and are pressed in turn, round and round.</summary>
public sealed class ObjectPressGroup : FloorButton
{
    [Authored, RaisesKey]
    string m_key = "";

    /// <summary>Makes the buttons look again at whose turn it is.</summary>
    public static readonly Signal updateEvt = new();

    static int s_turn;
    static int s_total;

    /// <summary>Its place in the order, from 0.</summary>
    [Authored]
    int m_priority;

    /// <summary>The next button waits until someone else raises <see cref="updateEvt"/>.</summary>
    [Authored]
    bool m_delayExcute;

    Routine? m_release;

    bool HasTurn => m_priority == s_turn;

    protected override void Created()
    {
        if (m_priority == 0)
            (s_turn, s_total) = (0, Scene.FindAll<ObjectPressGroup>().Count);
        Listen(updateEvt, OnUpdate);
    }

    protected override void Enabled() => Restart(ref m_release, IRelease());

    protected override void Started() => Entity.SetActive(HasTurn);

    protected override void TriggerEntered(Collider other)
    {
        if (!HasTurn || m_on || !other.HasTag(GameTag.PLAYER))
            return;
        Sink().OnComplete(PassTurn);
        GameController.DoTrigger(m_key, true, null);
    }

    [ResetOnLaunch]
    static void Reset() => s_turn = s_total = 0;

    void PassTurn()
    {
        s_turn = s_turn + 1 < s_total ? s_turn + 1 : 0;
        if (!m_delayExcute)
            updateEvt.Raise();
    }

    void OnUpdate()
    {
        Entity.SetActive(HasTurn);
        if (HasTurn)
            Restart(ref m_release, IRelease());
    }

    IEnumerator<Wait> IRelease()
    {
        m_on = true;
        yield return Wait.Frame;
        Rise().OnComplete(() => m_on = false);
    }
}
