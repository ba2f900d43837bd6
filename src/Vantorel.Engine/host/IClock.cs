namespace Vantorel.Engine.Host;

/// <summary>Where a world gets the date.</summary>
public interface IClock
{
    /// <summary>The present instant, with the player's offset from UTC.</summary>
    DateTimeOffset Now { get; }
}
