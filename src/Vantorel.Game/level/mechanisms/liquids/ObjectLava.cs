using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Level.Mechanisms.Liquids;

/// <summary>Lava takes the controls at once and kills soon after. Only the ice ball crosses it.</summary>
public sealed class ObjectLava : DeadlyLiquid
{
    protected override float GraceTime => 0;

    protected override bool Affects(Collider other) => other.Get<PlayerIce>() is null;
}
