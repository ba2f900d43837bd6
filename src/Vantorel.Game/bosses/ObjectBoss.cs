namespace Vantorel.Game.Bosses;

/// <summary>What the campaign's bosses share.</summary>
public abstract class ObjectBoss : Component
{
    [Authored]
    public int health;

    public int m_currentHp;
}
