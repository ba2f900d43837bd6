namespace Vantorel.Game.Level.Mechanisms.Teleports;

/// <summary>A portal's exit zone: what has left it may travel again.</summary>
public sealed class ObjectTeleportChild : Component
{
    [Authored]
    ObjectTeleport m_teleport = null!;

    protected override void TriggerExited(Collider other) => m_teleport.RemoveIgnore(other.Entity);
}
