/*
 * Carries out booster and boost events for one ball. A used boost item is only noted as a flag; a
 * later event plays the noted effects one after the other, clears the flags and reports that the
 * boss fight can start. The magnet has its own event and is hidden again when the ball dies.
 */
using Vantorel.Game.Level.Pickups.Boosters;

namespace Vantorel.Game.Gameplay.Ball;

/// <summary>What the player buys for the ball: the magnet, the gold potion, and the two boosts before a boss fight.</summary>
public sealed class BallBoosters : BallPart
{
    const float BOOST_SHOW_TIME = 2.5f;

    [Authored]
    Entity m_magnet = null!;

    [Authored]
    Template m_goldPotionPrefab = null!;

    [Authored]
    Template m_effectBoostDamage = null!;

    [Authored]
    Template m_effectBoostHealth = null!;

    [Authored]
    SoundClip? m_audioBoostDamage;

    [Authored]
    SoundClip? m_audioBoostHp;

    [Authored]
    SoundClip? m_audioMagnet;

    bool m_boostDamage;
    bool m_boostHealth;

    protected override void Started()
    {
        m_magnet.SetActive(false);
        Listen(GameController.useBoosterEvent, OnUseBooster);
        Listen(GameController.activeMagnetEvent, OnActiveMagnet);
        Listen(GameController.useBoostItemEvent, OnUseBoostItem);
        Listen(GameController.boostItemEvent, () => Run(IShowBoosts()));
        Listen(GameController.ballHurtEvent, OnHurt);
    }

    /// <summary>
    /// The magnet's entity isn't touched here: OnActiveMagnet switches it on when activeMagnetEvent
    /// is raised. The potion is created at the ball and broken at once.
    /// </summary>
    void OnUseBooster(BoosterType type)
    {
        if (type == BoosterType.Magnet)
            GameController.ActiveMagnet();
        else if (type == BoosterType.GoldPotion)
            m_goldPotionPrefab.Instantiate<ObjectGoldPotion>(View.parent, Position).Broken();
    }

    void OnActiveMagnet()
    {
        m_magnet.SetActive(true);
        SoundManager.PlaySound(m_audioMagnet);
    }

    void OnHurt(bool isDead)
    {
        if (isDead)
            m_magnet.SetActive(false);
    }

    void OnUseBoostItem(BoostOffer item)
    {
        // Flags are only ever added here, so using damage and then health leaves both set.
        m_boostDamage |= item is BoostDamageItem;
        m_boostHealth |= item is BoostHealthItem;
    }

    /// <summary>
    /// Both boosts take 5 seconds in all, one takes 2.5, and with none the routine goes on without
    /// waiting.
    /// </summary>
    IEnumerator<Wait> IShowBoosts()
    {
        if (m_boostDamage)
            yield return Show(m_effectBoostDamage, m_audioBoostDamage);
        if (m_boostHealth)
            yield return Show(m_effectBoostHealth, m_audioBoostHp);
        m_boostDamage = m_boostHealth = false;
        // Both balls of a pair show the boosts; one start is enough for the fight.
        if (Entity.Require<PlayerIdentity>().Colour == PlayerType.Red)
            GameController.BossReady();
    }

    /// <summary>
    /// The wait lasts as long as the effect lives, so the next boost starts when this one is gone.
    /// </summary>
    Wait Show(Template effect, SoundClip? sound)
    {
        SoundManager.PlaySound(sound);
        effect.Instantiate(View.parent, Position).Destroy(BOOST_SHOW_TIME);
        return Wait.Seconds(BOOST_SHOW_TIME);
    }
}
