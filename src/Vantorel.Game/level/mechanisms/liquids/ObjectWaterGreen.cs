namespace Vantorel.Game.Level.Mechanisms.Liquids;

/// <summary>A poisonous swamp, which bears the ball for a second before it swallows it.</summary>
public sealed class ObjectWaterGreen : DeadlyLiquid
{
    protected override float GraceTime => 1;

    protected override bool Affects(Collider other) => other.HasTag(GameTag.PLAYER);
}
