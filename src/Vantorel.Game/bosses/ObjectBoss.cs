namespace Vantorel.Game.Bosses;

/// <summary>What the campaign's bosses share.</summary>
public abstract class ObjectBoss : Component
{
    [Authored]
    public int health;

    protected int m_currentHp;

    public int currentHp => m_currentHp;
}
