namespace Vantorel.Engine.Animation;

/// <summary>A handle on one bone of a <see cref="Rig"/>.</summary>
public sealed class Bone
{
    readonly Rig m_rig;
    readonly int m_index;

    internal Bone(Rig rig, int index) => (m_rig, m_index) = (rig, index);

    /// <summary>
    /// Its pivot in the world, in the present pose. Setting it pins the bone to that spot of the rig, whatever the clips
    /// say; bones that aim at it follow.
    /// </summary>
    public Vector2 Position
    {
        get => Vector2.Transform(m_rig.Skeleton.Bones.Pivot(m_index), m_rig.BoneToWorld(m_index));
        set
        {
            if (Matrix3x2.Invert(m_rig.SheetToWorld, out Matrix3x2 toSheet))
                PlaceOnSheet = Vector2.Transform(value, toSheet);
        }
    }

    /// <summary>The angle in the world, anticlockwise, by which what stands upright on the sheet is turned.</summary>
    public float Rotation
    {
        get
        {
            Vector2 up = Vector2.TransformNormal(-Vector2.UnitY, m_rig.BoneToWorld(m_index));
            return MathF.Atan2(-up.X, up.Y) / MathX.Deg2Rad;
        }
    }

    /// <summary>Degrees, anticlockwise, that are added to whatever the clips turn it by.</summary>
    public float Turn { get; set; }

    internal Vector2? PlaceOnSheet { get; private set; }
}
