namespace Vantorel.Engine.Drawing;

/// <summary>A particle as it was born. All later states follow from its age, so ticks never touch it.</summary>
readonly record struct Particle(
    double Born,
    float Life,
    Vector2 Origin,
    Vector2 Velocity,
    float Scale,
    float Size,
    float Angle,
    float Spin,
    float Phase,
    Color Color
);
