namespace Vantorel.Engine.Objects;

// Position, rotation and scale. The local values are the truth; the world values are worked out when they are read.
public sealed partial class Entity
{
    Vector2 m_localPosition;
    float m_localRotation;
    Vector2 m_localScale = Vector2.One;

    Matrix3x2 m_worldMatrix;
    float m_worldRotation;
    Vector2 m_worldScale;
    bool m_worldStale = true;
    bool m_hearsMoves;

    /// <summary>The position in the parent's space; for a widget, measured from its anchor.</summary>
    public Vector2 LocalPosition
    {
        get => m_localPosition;
        set => SetLocalPlacement(value, m_localRotation, m_localScale);
    }

    /// <summary>Degrees anticlockwise, read from 0 to 360.</summary>
    public float LocalRotation
    {
        get => m_localRotation;
        set => SetLocalPlacement(m_localPosition, value, m_localScale);
    }

    /// <summary>The scale relative to the parent; a negative axis mirrors the entity and its children.</summary>
    public Vector2 LocalScale
    {
        get => m_localScale;
        set => SetLocalPlacement(m_localPosition, m_localRotation, value);
    }

    /// <summary>The position in the world. Under a parent of zero scale a write changes nothing.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = PositionInParent(value);
    }

    /// <summary>The rotation in the world, in degrees from 0 to 360.</summary>
    public float Rotation
    {
        get => Refreshed().m_worldRotation;
        set => LocalRotation = RotationInParent(value);
    }

    /// <summary>The scale in the world: the product of the local scales from the root down.</summary>
    public Vector2 Scale => Refreshed().m_worldScale;

    /// <summary>Takes local points to the world.</summary>
    public Matrix3x2 WorldMatrix => Refreshed().m_worldMatrix;

    /// <summary>The world direction of the local x axis, leaving scale aside.</summary>
    public Vector2 Right => MathX.Direction(Rotation);

    /// <summary>The world direction of the local y axis, leaving scale aside.</summary>
    public Vector2 Up => Right.Perpendicular();

    /// <summary>The point in the parent's space from which <see cref="LocalPosition"/> is measured.</summary>
    internal Vector2 Origin
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved(this);
        }
    }

    // A mirrored parent turns its children the other way round.
    float Handedness => MathX.Sign(Scale.X * Scale.Y);

    /// <summary>A point of this entity's space in the world.</summary>
    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this entity's space; zero while the entity has no extent.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => TryToLocal(worldPoint) ?? Vector2.Zero;

    /// <summary>Writes the world position and rotation as one move.</summary>
    public void SetPlacement(Vector2 position, float rotation) =>
        SetLocalPlacement(PositionInParent(position), RotationInParent(rotation), m_localScale);

    /// <summary>Writes all three local values as one move.</summary>
    public void SetLocalPlacement(Vector2 position, float rotation, Vector2 scale)
    {
        rotation = MathX.Repeat(rotation, 360);
        if (position == m_localPosition && rotation == m_localRotation && scale == m_localScale)
            return;
        (m_localPosition, m_localRotation, m_localScale) = (position, rotation, scale);
        MarkMoved(this);
    }

    Vector2? TryToLocal(Vector2 worldPoint)
    {
        Matrix3x2 linear = WorldMatrix with { Translation = Vector2.Zero };
        if (!Matrix3x2.Invert(linear, out Matrix3x2 inverse))
            return null;
        Vector2 local = Vector2.Transform(worldPoint - Position, inverse);
        return float.IsFinite(local.X + local.Y) ? local : null;
    }

    Vector2 PositionInParent(Vector2 world) =>
        Parent is null ? world : (Parent.TryToLocal(world) - Origin) ?? m_localPosition;

    float RotationInParent(float world) => Parent is null ? world : (world - Parent.Rotation) * Parent.Handedness;

    void KeepWorldPlacement(Vector2 position, float rotation, Vector2 scale)
    {
        Vector2 outer = Parent?.Scale ?? Vector2.One;
        m_localPosition = PositionInParent(position);
        m_localRotation = MathX.Repeat(RotationInParent(rotation), 360);
        m_localScale = new(
            outer.X == 0 ? m_localScale.X : scale.X / outer.X,
            outer.Y == 0 ? m_localScale.Y : scale.Y / outer.Y
        );
    }

    void MarkMoved(Entity origin)
    {
        m_worldStale = true;
        for (int i = 0; i < m_children.Count; i++)
            m_children[i].MarkMoved(origin);
        if (!m_hearsMoves)
            return;
        foreach (Component component in m_components)
            component.Moved(origin);
    }

    Entity Refreshed()
    {
        if (!m_worldStale)
            return this;
        m_worldStale = false;
        Vector2 right = m_localRotation == 0 ? Vector2.UnitX : MathX.Direction(m_localRotation);
        Vector2 x = right * m_localScale.X;
        Vector2 y = right.Perpendicular() * m_localScale.Y;
        Vector2 at = m_localPosition + Origin;
        m_worldMatrix = new(x.X, x.Y, y.X, y.Y, at.X, at.Y);
        (m_worldRotation, m_worldScale) = (m_localRotation, m_localScale);
        if (Parent is not null)
        {
            m_worldMatrix *= Parent.WorldMatrix;
            m_worldRotation = MathX.Repeat(Parent.Rotation + m_localRotation * Parent.Handedness, 360);
            m_worldScale *= Parent.Scale;
        }
        return this;
    }
}
