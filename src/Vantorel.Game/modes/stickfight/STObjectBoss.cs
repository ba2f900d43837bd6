namespace Vantorel.Game.Modes.StickFight;

/// <summary>What the stick-fight bosses share.</summary>
public abstract class STObjectBoss : Component
{
    [Authored]
    public float maxHP;

    public float m_currentHP;
}
