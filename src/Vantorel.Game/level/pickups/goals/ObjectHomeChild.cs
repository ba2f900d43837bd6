namespace Vantorel.Game.Level.Pickups.Goals;

/// <summary>The area in front of a home, in which its door stands open.</summary>
public sealed class ObjectHomeChild : Component
{
    [Authored]
    ObjectHome m_home = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            m_home.EnterArea();
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            m_home.ExitArea();
    }
}
