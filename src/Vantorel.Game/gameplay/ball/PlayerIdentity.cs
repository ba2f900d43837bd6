namespace Vantorel.Game.Gameplay.Ball;

/// <summary>Tells level pieces which ball touched them.</summary>
public sealed class PlayerIdentity : Component
{
    public enum IdentityType
    {
        Normal = 0,
        Red = 1,
        Blue = 2,
    }

    [Authored]
    IdentityType m_type;

    public IdentityType Type => m_type;
}
