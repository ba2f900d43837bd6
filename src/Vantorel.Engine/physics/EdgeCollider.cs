using Vantorel.Engine.Physics.Geometry;

namespace Vantorel.Engine.Physics;

/// <summary>A line through points, solid from both sides and with no inside.</summary>
public sealed class EdgeCollider : Collider
{
    Vector2[] m_points = [];
    bool m_loop;

    /// <summary>The points in the entity's own space. Assign the array again after changing it.</summary>
    [Authored]
    public Vector2[] Points
    {
        get => m_points;
        set => Reshape(ref m_points, value);
    }

    /// <summary>Whether the last point is joined to the first.</summary>
    [Authored]
    public bool Loop
    {
        get => m_loop;
        set => Reshape(ref m_loop, value);
    }

    private protected override Outline Describe(Outline into, in Matrix3x2 placement) =>
        into.Set(m_loop ? OutlineKind.Loop : OutlineKind.Chain, m_points, placement);
}
