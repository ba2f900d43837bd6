namespace Vantorel.Game.Modes.RedBlue;

/// <summary>The blue ball's ice ability. Lava leaves a ball that has it alone.</summary>
public sealed class PlayerIce : Component;
