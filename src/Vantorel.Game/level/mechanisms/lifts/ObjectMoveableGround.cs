namespace Vantorel.Game.Level.Mechanisms.Lifts;

/// <summary>Ground that a key moves, and that jumps back to its start on a revival.</summary>
public sealed class ObjectMoveableGround : ResettableLift
{
    [Authored, HearsKey]
    string m_keyTrigger = "null";

    /// <summary>Activated on a revival, for ground whose first trigger works only once.</summary>
    [Authored]
    Entity? m_backupTrigger;

    public override string Key => m_keyTrigger;

    protected override void Rewind()
    {
        base.Rewind();
        m_movingPlatform.ResetPlatform();
        m_backupTrigger?.SetActive(true);
    }
}
