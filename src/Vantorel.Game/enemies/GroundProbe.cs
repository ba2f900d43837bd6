namespace Vantorel.Game.Enemies;

/// <summary>How a monster feels its way. A direction is 1 for right and -1 for left.</summary>
public static class GroundProbe
{
    /// <summary>The solid thing within <paramref name="reach"/> to one side, if any.</summary>
    public static Collider? Wall(Vector2 from, int direction, float reach, LayerMask layers) =>
        Query.Ray(from, new(direction, 0), reach, ContactFilter.Solid(layers))?.Collider;

    /// <summary>Whether there is a floor within <paramref name="reach"/> below a point.</summary>
    public static bool HasFloor(Vector2 from, float reach, LayerMask layers) =>
        Query.Ray(from, -Vector2.UnitY, reach, ContactFilter.Solid(layers)) is not null;

    /// <summary>Whether the floor ends under a body's leading edge.</summary>
    public static bool IsAtLedge(Rect body, int direction, float margin, LayerMask layers)
    {
        Vector2 edge = body.Center + new Vector2(direction * body.Width / 2, 0);
        return !HasFloor(edge, body.Height / 2 + margin, layers);
    }

    /// <summary>Whether a wall or a ledge keeps a body from walking on.</summary>
    public static bool IsBlocked(Rect body, int direction, float margin, LayerMask layers) =>
        Wall(body.Center, direction, body.Width / 2 + margin, layers) is not null
        || IsAtLedge(body, direction, margin, layers);
}
