namespace Vantorel.Game.Foundation.Configuration;

/// <summary>A skin won from the nine-chest treasure.</summary>
public sealed class TreasureSkin : SkinEntry
{
    public int level;
}
