using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>What a hazard does to whatever it touches.</summary>
public static class Harm
{
    /// <summary>Hurts the ball, or kills a monster by its weak point.</summary>
    public static void Strike(Collider victim, int damage)
    {
        if (victim.HasTag(GameTag.PLAYER))
            GameController.UpdateHealth(-damage, checkMaxHealth: true);
        else
            victim.Get<MonsterWeakPoint>()?.OnHit();
    }
}
