using Vantorel.Engine.Physics.Geometry;

namespace Vantorel.Engine.Physics;

/// <summary>A filled shape of any number of corners, convex or not, wound either way.</summary>
public sealed class PolygonCollider : Collider
{
    Vector2[] m_points = [];

    /// <summary>The corners in the entity's own space. Assign the array again after changing it.</summary>
    [Authored]
    public Vector2[] Points
    {
        get => m_points;
        set => Reshape(ref m_points, value);
    }

    private protected override Outline Describe(Outline into, in Matrix3x2 placement) =>
        into.Set(OutlineKind.Area, m_points, placement);
}
