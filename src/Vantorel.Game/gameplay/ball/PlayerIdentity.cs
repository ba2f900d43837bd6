namespace Vantorel.Game.Gameplay.Ball;

/// <summary>Tells level pieces which ball touched them, and anyone which ball the player is steering.</summary>
public sealed class PlayerIdentity : Component
{
    public enum IdentityType
    {
        Normal = 0,
        Red = 1,
        Blue = 2,
    }

    static readonly List<PlayerIdentity> s_balls = [];

    [Authored]
    IdentityType m_type;

    public IdentityType Type => m_type;

    /// <summary>The colour of a ball of the two-ball mode; the one ball of any other level counts as red.</summary>
    public PlayerType Colour => m_type == IdentityType.Blue ? PlayerType.Blue : PlayerType.Red;

    /// <summary>Whether the controls drive this ball: always the one ball, or the one of two that is under control.</summary>
    public bool IsUnderControl => m_type == IdentityType.Normal || Colour == MainModel.currentPlayer;

    public PlayerMovement Movement => Entity.Require<PlayerMovement>();

    public PlayerView View => Entity.Require<PlayerView>();

    /// <summary>
    /// The ball that the player steers, for whatever follows, chases or aims at "the ball": none outside a level, or
    /// while it is switched off.
    /// </summary>
    public static PlayerIdentity? UnderControl => s_balls.Find(ball => ball.IsUnderControl && ball.Entity.IsActive);

    /// <summary>The red ball of two, or the one ball of any other level, while it is switched on.</summary>
    public static PlayerIdentity? Red => s_balls.Find(ball => ball.Colour == PlayerType.Red && ball.Entity.IsActive);

    protected override void Created() => s_balls.Add(this);

    protected override void Destroyed() => s_balls.Remove(this);

    [ResetOnLaunch]
    static void Reset() => s_balls.Clear();
}
