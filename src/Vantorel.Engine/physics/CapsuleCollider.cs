/*
 * Turns a width and height into two end points and a radius, measured after the entity's transform
 * so that scaling is counted.
 */
using Vantorel.Engine.Physics.Geometry;

namespace Vantorel.Engine.Physics;

/// <summary>A pill that fills its size, lying along the longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    Vector2 m_size = new(0.5f, 1);

    /// <summary>Width and height, before scaling.</summary>
    [Authored]
    public Vector2 Size
    {
        get => m_size;
        set => Reshape(ref m_size, value);
    }

    private protected override Outline Describe(Outline into, in Matrix3x2 placement)
    {
        var longHalf = Vector2.TransformNormal(new(m_size.X / 2, 0), placement);
        var shortHalf = Vector2.TransformNormal(new(0, m_size.Y / 2), placement);
        // Compared after scaling, since uneven scale can change which side is longer.
        if (shortHalf.LengthSquared() > longHalf.LengthSquared())
            (longHalf, shortHalf) = (shortHalf, longHalf);
        float radius = shortHalf.Length();
        // The default 0.5 by 1 size, unscaled, gives radius 0.25 and tip (0, 0.25), so the rounded
        // ends reach 0.5.
        Vector2 tip = longHalf - longHalf.Normalized() * radius;
        // Only the translation is passed, because the tips already carry rotation and scale.
        return into.Set(OutlineKind.Round, [-tip, tip], Matrix3x2.CreateTranslation(placement.Translation), radius);
    }
}
