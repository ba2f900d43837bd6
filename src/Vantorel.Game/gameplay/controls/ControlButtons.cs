namespace Vantorel.Game.Gameplay.Controls;

/// <summary>The on-screen left, right and jump buttons, each held for as long as a pointer rests on it.</summary>
public abstract class ControlButtons : Component
{
    protected bool m_leftEnter;
    protected bool m_rightEnter;
    protected bool m_jumpEnter;

    protected void ReleaseButtons() => m_leftEnter = m_rightEnter = m_jumpEnter = false;

    [Handler]
    void OnLeftPointerEnter() => m_leftEnter = true;

    [Handler]
    void OnLeftPointerExit() => m_leftEnter = false;

    [Handler]
    void OnRightPointerEnter() => m_rightEnter = true;

    [Handler]
    void OnRightPointerExit() => m_rightEnter = false;

    [Handler]
    void OnJumpPointerEnter() => m_jumpEnter = true;

    [Handler]
    void OnJumpPointerExit() => m_jumpEnter = false;
}
