namespace Vantorel.Game.Foundation.Configuration;

/// <summary>A skin won by freeing a caged ball.</summary>
public sealed class RescueSkinConfig : SkinEntry
{
    /// <summary>The global number of the cage's level, counted without the two-ball worlds.</summary>
    public int level;
}
