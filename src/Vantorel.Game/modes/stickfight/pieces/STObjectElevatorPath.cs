using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms.Lifts;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// Drives its platform by a trigger key. Listed for reset, it goes back to its first node when the hero is revived, and the
/// lever that last moved it is put back too, so that the climb can be made again.
/// </summary>
public sealed class STObjectElevatorPath : ResettableLift
{
    [Authored, HearsKey]
    string m_key = "";

    /// <summary>A trigger that was used up in moving it, armed again at a reset.</summary>
    [Authored]
    Entity? m_backupTrigger;

    public override string Key => m_key;

    protected override void Rewind()
    {
        base.Rewind();
        m_backupTrigger?.SetActive(true);
        ((STMovingPlatform)m_movingPlatform).RestartMove();
    }
}
