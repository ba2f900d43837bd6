namespace Vantorel.Game.Modes.RedBlue;

/// <summary>A block that the ice ball makes, over lava or round a fire monster.</summary>
public sealed class ObjectIceBlock : Component
{
    /// <summary>It has begun to melt.</summary>
    public readonly Signal onDisappear = new();
}
