using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Modes.RedBlue.Bosses;

/// <summary>
/// The part of a ghost that an orb flies into. A boss's own body meets no bullets, so this part takes the orb's blow and
/// passes it on.
/// </summary>
public sealed class GhostCore : Component
{
    [Handler]
    public void OnHit() => Entity.Parent?.Send(MonsterMessage.HIT);
}
