using Vantorel.Engine.Physics.Geometry;

namespace Vantorel.Engine.Physics;

/// <summary>A circle. Under uneven scale it stays a circle, with the area that the ellipse would have.</summary>
public sealed class CircleCollider : Collider
{
    float m_radius = 0.5f;

    /// <summary>The radius, before scaling.</summary>
    [Authored]
    public float Radius
    {
        get => m_radius;
        set => Reshape(ref m_radius, value);
    }

    private protected override Outline Describe(Outline into, in Matrix3x2 placement) =>
        into.SetCircle(placement.Translation, MathF.Abs(m_radius) * MathF.Sqrt(MathF.Abs(placement.GetDeterminant())));
}
