using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms.Switches;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>A button in the floor that only one ball can press. It raises its keys once, until a revive resets it.</summary>
public sealed class ObjectSwitchRedBlue : FloorButton
{
    [Authored]
    PlayerType m_acceptablePlayer;

    [Authored, RaisesKey]
    string[] m_keys = [];

    public bool m_actived => m_on;

    /// <summary>Lets it be pressed again, when the piece it moved has been put back.</summary>
    [Handler]
    public void ResetState() => m_on = false;

    protected override void TriggerEntered(Collider other)
    {
        if (m_on || !other.HasTag(GameTag.PLAYER) || other.Get<PlayerViewRedBlue>()?.playerType != m_acceptablePlayer)
            return;
        Sink();
        foreach (string key in m_keys)
            GameController.DoTrigger(key, true, Entity);
    }
}
