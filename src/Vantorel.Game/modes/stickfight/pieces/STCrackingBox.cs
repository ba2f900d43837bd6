/*
 * Handles a box's death in two steps. Dead runs the base death and shows the breaking effect at
 * once, then Break follows after m_brokenDelay with the sound and the loot. Loot and effect are
 * placed under the box's parent, so they outlive the box that OnDeadFinish destroys.
 */
using Vantorel.Game.Level.Pickups.Containers;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>A box that breaks under the hero's blows and throws out what its rows roll: coins, hearts and potions.</summary>
public sealed class STCrackingBox : STObjectInteractive
{
    const float THROW_HEIGHT = 1;

    [Authored]
    CrackingChestReward[] m_rewards = [];

    [Authored]
    Vector2 m_force;

    [Authored]
    float m_brokenDelay = 0.02f;

    [Authored]
    Template? m_effectBroken;

    [Authored]
    Template m_coinObj = null!;

    [Authored]
    Template m_heartObj = null!;

    [Authored]
    Template m_healPotionMini = null!;

    [Authored]
    Template m_healPotionLarge = null!;

    [Authored]
    SoundClip[] m_audiosBreak = [];

    [Authored]
    BoxCollider m_collider = null!;

    protected override void Started() => spine.Play(ANIM_IDLE, loop: true);

    protected override void Dead()
    {
        base.Dead();
        After(m_brokenDelay, Break);
        // Without an effect only the look is skipped, as Break is already scheduled.
        if (m_effectBroken?.Instantiate(Entity.Parent, m_collider.Bounds.Center) is not { } effect)
            return;
        effect.LocalScale = Vector2.One;
        // An attacker at X 5 and a box at X 3 turn the effect by 90; one on the left, or gone,
        // leaves it as authored.
        if (AttackerCache?.attackerTransform is { IsGone: false } attacker && attacker.Position.X > Position.X)
            effect.LocalRotation = 90;
    }

    // It leaves no puff behind: the pieces of the box are its death.
    protected override void OnDeadFinish() => Entity.Destroy();

    void Break()
    {
        if (m_audiosBreak.Length > 0)
            SoundManager.PlaySound(Rng.Cosmetic.Pick(m_audiosBreak));
        m_collider.IsEnabled = false;
        // Rows roll separately, so one box may throw several items or none.
        foreach (CrackingChestReward row in m_rewards)
            if (row.Rolls())
                row.Throw(Item(row.rewardType), Entity.Parent, Position + new Vector2(0, THROW_HEIGHT), m_force);
    }

    /// <summary>
    /// Any type not named here falls back to a coin.
    /// </summary>
    Template Item(CrackingChestRewardType type) =>
        type switch
        {
            CrackingChestRewardType.HealPotionLarge => m_healPotionLarge,
            CrackingChestRewardType.HealPotionMini => m_healPotionMini,
            CrackingChestRewardType.Heart => m_heartObj,
            _ => m_coinObj,
        };
}
