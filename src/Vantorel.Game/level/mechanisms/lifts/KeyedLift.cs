using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Level.Mechanisms.Lifts;

/// <summary>Sends its platform to the end of its path while a trigger key is on, and back when the key goes off.</summary>
public abstract class KeyedLift : Component
{
    [Authored]
    protected MovingPlatform m_movingPlatform = null!;

    bool m_state;
    Entity? m_triggerSource;

    /// <summary>The trigger key that drives it.</summary>
    public abstract string Key { get; }

    protected override void Created() => Listen(GameController.triggerEvent, OnTrigger);

    protected virtual void Drive(bool forward)
    {
        if (forward)
            m_movingPlatform.MoveForward();
        else
            m_movingPlatform.MoveBackward();
    }

    /// <summary>Forgets the key's state, and has the switch that last moved it do the same.</summary>
    protected void RewindSwitch()
    {
        m_state = false;
        m_triggerSource?.TrySend("ResetState");
    }

    void OnTrigger(string key, bool state, Entity? source)
    {
        if (key != Key || state == m_state)
            return;
        m_triggerSource = source ?? m_triggerSource;
        m_state = state;
        Drive(state);
    }
}
