namespace Vantorel.Game.Level.Mechanisms;

/// <summary>Something that trails the ball once it is collected.</summary>
public abstract class ObjectFollowable : Component
{
    /// <summary>How many have been collected in this level.</summary>
    public static int followableObjectsCollectedCount;

    [ResetOnLaunch]
    static void Reset() => followableObjectsCollectedCount = 0;
}
