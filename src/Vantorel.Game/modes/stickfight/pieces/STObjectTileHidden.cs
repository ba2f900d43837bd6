using Vantorel.Game.Level.Mechanisms.Spawning;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>False ground that fades while the hero is behind it.</summary>
public sealed class STObjectTileHidden : ObjectTileHidden
{
    protected override bool Reveals(Collider player) => player.Get<STPlayerController>() is not null;
}
