namespace Vantorel.Game.Enemies.Flyers;

/// <summary>Flies its entity to and fro along a path at an even speed, facing the way it goes.</summary>
public sealed class PathFlight : Component
{
    /// <summary>Measured from where the flyer is placed. Without points it hovers.</summary>
    [Authored("path")]
    Vector2[] m_path = [];

    /// <summary>Seconds for one pass.</summary>
    [Authored]
    float m_moveTime = 4;

    [Authored]
    bool m_ignoreFlip;

    [Authored]
    Entity m_figure = null!;

    Tween? m_moveTweener;
    float m_lastPosX;

    public Vector2[] GetPath() => m_path;

    /// <summary>Moves one point, before the flight has begun. Copies of a flyer share a path, so the rest keep theirs.</summary>
    public void UpdatePath(Vector2 value, int index) => m_path = [.. m_path[..index], value, .. m_path[(index + 1)..]];

    public void Hover() => m_moveTweener?.TimeScale = 0;

    public void FlyOn() => m_moveTweener?.TimeScale = 1;

    /// <summary>Ends the flight for good.</summary>
    public void Stop()
    {
        m_moveTweener?.Kill();
        IsEnabled = false;
    }

    protected override void Started()
    {
        if (m_path.Length == 0)
            return;
        Vector2 origin = Entity.LocalPosition;
        Vector2[] points = Array.ConvertAll(m_path, point => origin + point);
        Entity.LocalPosition = points[0];
        m_lastPosX = Position.X;
        m_moveTweener = Entity.TweenLocalPath(points, m_moveTime).Eased(Ease.Linear).Looped(LoopType.Yoyo);
    }

    protected override void PhysicsStep()
    {
        if (!m_ignoreFlip && m_moveTweener is { TimeScale: > 0 })
            m_figure.Face(Position.X - m_lastPosX);
        m_lastPosX = Position.X;
    }
}
