namespace Vantorel.Game.Level.Mechanisms.Shapes;

/// <summary>The figure that <see cref="ObjectShaping"/> lays pieces out in.</summary>
public enum ShapingType
{
    Circle,
    Polygon,
}
