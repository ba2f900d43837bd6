/*
 * Breaks when the ball touches it and then spreads a growing circle until the whole entity is
 * destroyed. TriggerEntered plays the pick-up sound and effect and hands over to Broken, which
 * switches the bottle off and widens m_effColiider from nothing to m_radius. The bottle's own
 * collider doubles as the unbroken flag, so nothing else records that state.
 */
namespace Vantorel.Game.Level.Pickups.Boosters;

/// <summary>A potion whose golden circle spreads from where it breaks and turns the monsters in it to gold.</summary>
public sealed class ObjectGoldPotion : Dropable
{
    const float EARSHOT = 5;

    /// <summary>Seconds in which the circle grows to its full radius.</summary>
    [Authored]
    float m_showTime = 3;

    [Authored]
    float m_radius = 12;

    [Authored]
    BoxCollider m_collider = null!;

    /// <summary>The bottle and its glow.</summary>
    [Authored]
    Entity m_background = null!;

    [Authored]
    Template? m_explodeEff;

    [Authored]
    CircleCollider m_effColiider = null!;

    [Authored]
    Particles m_claimEff = null!;

    [Authored]
    Particles m_spreadEff = null!;

    [Authored]
    Particles m_coreSpreadEff = null!;

    [Authored]
    Particles m_core2SpreadEff = null!;

    [Authored]
    SoundClip? m_audioCollect;

    [Authored]
    SoundClip? m_audioSpread;

    [Authored]
    SoundClip? m_audioEatItem;

    readonly SoundSlot m_collectSound = new();
    readonly SoundSlot m_spreadSound = new();

    /// <summary>
    /// Calling this directly skips the eating sound and m_explodeEff, which come from
    /// TriggerEntered.
    /// </summary>
    public void Broken()
    {
        m_collider.IsEnabled = false;
        GameController.EatItem();
        m_background.SetActive(false);
        m_claimEff.Play();
        m_spreadEff.Play();
        m_collectSound.PlayAt(m_audioCollect, EARSHOT, Position);
        m_spreadSound.PlayAt(m_audioSpread, EARSHOT, Position);

        // The radius is zeroed before the circle wakes, so it can't catch anything at its authored
        // size. Growth is linear: with 12 over 3 seconds, it reaches 6 after 1.5 seconds.
        m_effColiider.Radius = 0;
        m_effColiider.Entity.SetActive(true);
        Tween
            .Value(this, 0, m_radius, m_showTime, radius => m_effColiider.Radius = radius)
            .Eased(Ease.Linear)
            .Then(() => Entity.Destroy());
    }

    protected override void Created()
    {
        m_effColiider.Entity.SetActive(false);
        // Both core particles live as long as the circle grows and span its full diameter, 24 for
        // a radius of 12, so the picture agrees with the collider.
        m_coreSpreadEff.Life = m_core2SpreadEff.Life = new(m_showTime, m_showTime);
        m_coreSpreadEff.Size = m_core2SpreadEff.Size = new(2 * m_radius, 2 * m_radius);
    }

    protected override void Started() => hasAds = false;

    protected override void Destroyed()
    {
        m_collectSound.Stop();
        m_spreadSound.Stop();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!m_collider.IsEnabled || !other.HasTag(GameTag.PLAYER))
            return;
        SoundManager.PlaySound(m_audioEatItem);
        m_explodeEff?.Instantiate(Entity.Parent, Position, 0);
        Broken();
    }
}
