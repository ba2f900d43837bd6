namespace Vantorel.Game.Foundation.Progress;

/// <summary>An advantage that a boss offers before its fight, for coins or a video.</summary>
[Authored]
public abstract class BoostOffer
{
    public int price;
    public int ratio;

    /// <summary>Whether this boss offers it.</summary>
    public bool active;
}
