namespace Vantorel.Engine.Maths;

/// <summary>The arithmetic that games keep needing. Angles are degrees, anticlockwise from the x axis.</summary>
public static class MathX
{
    /// <summary>Multiplies degrees into radians.</summary>
    public const float Deg2Rad = MathF.PI / 180;

    /// <summary>Multiplies radians into degrees.</summary>
    public const float Rad2Deg = 180 / MathF.PI;

    const float SHORTEST_DIRECTION = 0.00001f;

    /// <summary>Holds a value between 0 and 1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies from one end to the other, between 0 and 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Equal but for rounding.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>-1 below zero, otherwise 1: a facing is never zero.</summary>
    public static int Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>Steps from one value towards another by at most <paramref name="maxStep"/>, without passing it.</summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>Steps from one point towards another by at most <paramref name="maxStep"/>, without passing it.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>Critically damped smoothing towards a target, which it never passes.</summary>
    /// <param name="speed">The smoothing's own state, kept by the caller between calls.</param>
    /// <param name="current">Where the value is now.</param>
    /// <param name="target">Where it is going.</param>
    /// <param name="smoothTime">Roughly the seconds that it takes to get there.</param>
    /// <param name="step">The seconds since the last call.</param>
    public static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float step)
    {
        Vector2 state = new(speed, 0);
        float result = SmoothDamp(new Vector2(current, 0), new Vector2(target, 0), ref state, smoothTime, step).X;
        speed = state.X;
        return result;
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float, float)"/>
    public static Vector2 SmoothDamp(
        Vector2 current,
        Vector2 target,
        ref Vector2 speed,
        float smoothTime,
        float step,
        float maxSpeed = float.PositiveInfinity
    )
    {
        smoothTime = MathF.Max(smoothTime, 0.0001f);
        float omega = 2 / smoothTime;
        float x = omega * step;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        Vector2 gap = (current - target).ClampedTo(maxSpeed * smoothTime);
        Vector2 pull = (speed + omega * gap) * step;
        speed = (speed - omega * pull) * decay;
        Vector2 result = current - gap + (gap + pull) * decay;
        if (Vector2.Dot(target - current, result - target) <= 0)
            return result;
        speed = Vector2.Zero;
        return target;
    }

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    /// <summary>The angle of a vector, in (-180, 180].</summary>
    public static float Angle(this Vector2 v) => MathF.Atan2(v.Y, v.X) * Rad2Deg;

    /// <summary>The unit vector along <paramref name="v"/>, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 v)
    {
        float length = v.Length();
        return length > SHORTEST_DIRECTION ? v / length : Vector2.Zero;
    }

    /// <summary>The vector turned anticlockwise by an angle.</summary>
    public static Vector2 Rotated(this Vector2 v, float degrees)
    {
        Vector2 turn = Direction(degrees);
        return new(v.X * turn.X - v.Y * turn.Y, v.X * turn.Y + v.Y * turn.X);
    }

    /// <summary>The vector turned a quarter anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 v) => new(-v.Y, v.X);

    /// <summary>The vector, shortened to <paramref name="maxLength"/> if it is longer.</summary>
    public static Vector2 ClampedTo(this Vector2 v, float maxLength) =>
        v.Length() > maxLength ? v.Normalized() * maxLength : v;
}
