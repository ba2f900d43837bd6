namespace Vantorel.Game.Modes.RedBlue;

/// <summary>The red ball's fire ability: it melts the ice blocks that it lands on.</summary>
public sealed class PlayerFire : BallElement
{
    /// <summary>The costume of fire, which melts ice whichever ball wears it.</summary>
    public const string SKIN = "101";

    protected override string Skin => SKIN;
}
