namespace Vantorel.Engine.Maths;

/// <summary>Launch velocities for a body without drag. Gravity is its downward acceleration, gravity scale included.</summary>
public static class Ballistics
{
    /// <summary>The throw that peaks <paramref name="height"/> above the higher of the two points and comes down on the target.</summary>
    public static Vector2 LaunchByApex(Vector2 from, Vector2 to, float height, float gravity)
    {
        float apex = Math.Max(from.Y, to.Y) + Math.Max(height, 0.01f);
        float rise = MathF.Sqrt(2 * (apex - from.Y) / gravity);
        float fall = MathF.Sqrt(2 * (apex - to.Y) / gravity);
        return gravity > 0 ? new Vector2((to.X - from.X) / (rise + fall), gravity * rise) : Vector2.Zero;
    }

    /// <summary>The flatter of the two throws at <paramref name="speed"/> that hit the target; zero when it is out of reach.</summary>
    public static Vector2 LaunchBySpeed(Vector2 from, Vector2 to, float speed, float gravity)
    {
        Vector2 way = to - from;
        float energy = speed * speed - gravity * way.Y;
        float margin = energy * energy - gravity * gravity * way.LengthSquared();
        if (margin < 0 || energy <= 0 || way == Vector2.Zero)
            return Vector2.Zero;

        float time = MathF.Sqrt(2 * way.LengthSquared() / (energy + MathF.Sqrt(margin)));
        return way / time + new Vector2(0, gravity * time / 2);
    }
}
