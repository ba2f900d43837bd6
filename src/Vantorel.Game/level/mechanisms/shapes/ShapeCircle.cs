using Vantorel.Engine.Geometry;

namespace Vantorel.Game.Level.Mechanisms.Shapes;

/// <summary>Makes a shape into a circle, or an open one into an arc, clockwise from its right.</summary>
public sealed class ShapeCircle : Component, IBuildable
{
    const float HANDLE_SCALE = 0.71f;

    [Authored]
    SplineShape m_shape = null!;

    [Authored]
    float m_radius = 5;

    /// <summary>How many of the circle's runs an arc leaves out. There are about three for each unit of radius.</summary>
    [Authored]
    int m_piceCut = 1;

    public void Build() => UpdateCirCle();

    public void UpdateCirCle()
    {
        int runs = (int)(360 / (2 / m_radius * 60));
        int count = m_shape.IsOpen ? runs - m_piceCut + 1 : runs;
        if (count < 3)
            throw new ContentException(Entity.Source, "this circle is too small, or too much of it is cut away");
        m_shape.Points =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => SplinePoint.Continuous(At(i - 1), At(i), At(i + 1), HANDLE_SCALE)),
        ];

        Vector2 At(int point) => MathX.Direction(-point * 360f / runs) * m_radius;
    }
}
