using Vantorel.Game.Level.Mechanisms.Teleports;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>A portal of the two-ball mode, which carries either ball and pairs only with portals of its own kind.</summary>
public sealed class ObjectTeleportRedBlue : ObjectTeleport
{
    public static readonly Signal<string, ObjectTeleport, Collider, Vector2> m_trigger = new();

    protected override Signal<string, ObjectTeleport, Collider, Vector2> Channel => m_trigger;
}
