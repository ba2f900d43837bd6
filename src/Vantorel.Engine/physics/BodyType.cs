namespace Vantorel.Engine.Physics;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyType
{
    /// <summary>Gravity, forces and collisions move it.</summary>
    Dynamic,

    /// <summary>Only its velocity and its own moves do. It pushes dynamic bodies and passes through the rest.</summary>
    Kinematic,

    /// <summary>It stays where it is put.</summary>
    Static,
}
