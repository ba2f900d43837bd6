namespace Vantorel.Game.Modes.StickFight;

/// <summary>A stick-fight hit. Its owner reuses it, and every receiver sees the same object.</summary>
public sealed class DamageDealerInfo
{
    public int damage;

    /// <summary>Where knockback comes from. It may be gone by the time a kept record is read.</summary>
    public Entity? attackerTransform;
}
