using Vantorel.Engine.Physics.Geometry;

namespace Vantorel.Engine.Physics;

/// <summary>A rectangle, centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 m_size = Vector2.One;

    /// <summary>Width and height, before scaling.</summary>
    [Authored]
    public Vector2 Size
    {
        get => m_size;
        set => Reshape(ref m_size, value);
    }

    private protected override Outline Describe(Outline into, in Matrix3x2 placement) => into.SetBox(m_size, placement);
}
