namespace Vantorel.Game.Bosses;

/// <summary>A boss that flees from a ball that comes near.</summary>
public abstract class ObjectBossWizard : ObjectBoss
{
    public bool m_isPlayerNearby;
}
