namespace Vantorel.Game.Level.Mechanisms;

/// <summary>Something that trails the ball once it is collected.</summary>
public abstract class ObjectFollowable : Component
{
    /// <summary>How many have been collected in this level.</summary>
    public static int followableObjectsCollectedCount;

    /// <summary>Stick-fight keys announce themselves with this.</summary>
    public static readonly Signal<ObjectFollowable> followableObjectCollectEvent = new();

    public bool collected;

    /// <summary>Its place in the line behind the ball, from 1; 0 until it is collected.</summary>
    public int index;

    Vector2 m_velocity;

    /// <summary>One frame of following, with the lag of <paramref name="smoothTime"/>.</summary>
    protected void DriftTowards(Vector2 goal, float smoothTime) =>
        Position = MathX.SmoothDamp(Position, goal, ref m_velocity, smoothTime, Time.Delta);

    [ResetOnLaunch]
    static void Reset() => followableObjectsCollectedCount = 0;
}
