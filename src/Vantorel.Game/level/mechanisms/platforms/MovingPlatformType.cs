namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>What a platform does at the ends of its path.</summary>
public enum MovingPlatformType
{
    /// <summary>Turns round. The only kind that sets off by itself.</summary>
    PingPong,

    /// <summary>Stops, and waits to be sent back.</summary>
    Elevator,

    /// <summary>Goes on to the other end.</summary>
    Loop,
}
