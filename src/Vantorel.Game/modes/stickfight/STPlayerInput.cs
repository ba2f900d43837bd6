using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// The stick mode's own keys and buttons, which publish six commands of their own. B launches whatever carries it as a
/// spring would, which is how a fighter's flight is tried out.
/// </summary>
public sealed class STPlayerInput : ControlButtons
{
    /// <summary>A speed of 50 at 45 degrees.</summary>
    static readonly Vector2 s_testBounce = new(35.355339f, 35.355339f);

    public static readonly Signal leftAction = new();
    public static readonly Signal rightAction = new();
    public static readonly Signal jumpAction = new();
    public static readonly Signal fightAction = new();
    public static readonly Signal releaseMoveAction = new();
    public static readonly Signal dashAction = new();

    bool m_stop = true;
    bool m_activeMove;

    public void Stop(bool isFinish) => (m_stop, m_leftEnter, m_rightEnter, m_jumpEnter) = (true, false, false, false);

    public void Resume() => (m_stop, m_leftEnter, m_rightEnter, m_jumpEnter) = (false, false, false, false);

    public void OnReadyPlay()
    {
        m_stop = false;
        Entity.SetActive(true);
    }

    protected override void Created() => Listen(App.PauseChanged, _ => ReleaseButtons());

    protected override void Enabled()
    {
        m_stop = false;
        ReleaseButtons();
        m_activeMove = false;
    }

    protected override void Frame()
    {
        if (m_stop)
            return;
        if (Keyboard.WasPressed(Key.Left))
            m_leftEnter = true;
        if (Keyboard.WasPressed(Key.Right))
            m_rightEnter = true;
        if (Keyboard.WasReleased(Key.Left))
            m_leftEnter = false;
        if (Keyboard.WasReleased(Key.Right))
            m_rightEnter = false;

        PublishButtons();

        if (m_activeMove && !m_leftEnter && !m_rightEnter && !Keyboard.IsHeld(Key.Left) && !Keyboard.IsHeld(Key.Right))
        {
            m_activeMove = false;
            releaseMoveAction.Raise();
        }
        if (Keyboard.WasPressed(Key.S))
            fightAction.Raise();
        if (Keyboard.WasPressed(Key.D))
            dashAction.Raise();
        if (Keyboard.WasPressed(Key.B))
            Entity.TrySend("OnBounce", s_testBounce);
    }

    // Left wins over right; a button jump is one jump a press, and stands in for the keys' that frame.
    void PublishButtons()
    {
        if (m_leftEnter)
        {
            m_activeMove = true;
            leftAction.Raise();
        }
        else if (m_rightEnter)
        {
            m_activeMove = true;
            rightAction.Raise();
        }
        if (m_jumpEnter)
        {
            m_jumpEnter = false;
            jumpAction.Raise();
            return;
        }
        if (Keyboard.WasPressed(Key.Up) || Keyboard.WasPressed(Key.Space))
        {
            m_jumpEnter = false;
            jumpAction.Raise();
        }
    }

    [Handler]
    void FightOnclick()
    {
        if (!m_stop)
            fightAction.Raise();
    }
}
