/*
 * Gives each hook a bit, so that one value holds a set of them. ComponentKind finds a member by
 * its method's name, so the two must be renamed together.
 */
namespace Vantorel.Engine.Objects.Lifecycle;

/// <summary>The hooks of <see cref="Component"/>, each under its method's name.</summary>
[Flags]
internal enum Hooks
{
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Reparented = 1 << 8,
    ChildrenChanged = 1 << 9,
    Moved = 1 << 10,
    CollisionEntered = 1 << 11,
    CollisionStayed = 1 << 12,
    CollisionExited = 1 << 13,
    TriggerEntered = 1 << 14,
    TriggerStayed = 1 << 15,
    TriggerExited = 1 << 16,
}
