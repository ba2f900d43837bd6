namespace Vantorel.Engine.Physics.Geometry;

/// <summary>How the points of an <see cref="Outline"/> are joined.</summary>
internal enum OutlineKind
{
    /// <summary>One or two points, grown by a radius: a point, a circle or a capsule.</summary>
    Round,

    /// <summary>An open line through the points.</summary>
    Chain,

    /// <summary>A closed, hollow line.</summary>
    Loop,

    /// <summary>A closed line and everything inside it.</summary>
    Area,
}
