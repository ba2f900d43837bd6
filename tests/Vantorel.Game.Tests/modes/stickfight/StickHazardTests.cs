/*
 * Each test lays a hazard on flat ground and lets it strike whoever stands in it, then compares
 * the hit points lost with the damage written in the hazard's own settings. Those settings keep
 * the damage to the fighter apart from the damage to monsters. Sounds are checked through
 * Speakers.Current, by counting how often a clip was started or by asking whether it is still
 * playing.
 */
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>The stick fight's maces, saws, spike strips and falling spikes, against the fighter and his foes.</summary>
public sealed class StickHazardTests : StickTest
{
    const string FLAT = "{sharp: [[-40, 0], [200, 0]], decor: false}";

    static bool ChainRattles =>
        Speakers.Current.Playing.Any(source => source.Clip?.Key == "stick-mace-chain" && source.IsPlaying);

    /// <summary>
    /// The hazards are placed at or above the spot where the fighter starts, except the spike strip
    /// at 1.5. He presses no key, so each has to reach him by itself within 300 ticks.
    /// </summary>
    [Theory]
    [InlineData("{stick-mace: [0, 4.5], m_playerDamage: 35}", 35, null)]
    [InlineData("{stick-saw: [0, 0.7], m_playerDamage: 25}", 25, "stick-saw-buzz")]
    [InlineData("{stick-flax: [1.5, 0], m_playerDamage: 15}", 15, null)]
    [InlineData("{stick-spike-falling: [0, 6], m_playerDamage: 45}", 45, "stick-spike-shatter")]
    public void EachHazardTakesItsOwnDamageFromTheHeroWithASoundOfItsOwn(string hazard, int damage, string? sound)
    {
        StartStick([FLAT], [hazard]);
        Session.TickUntil(() => STGameModel.hp < 200, limit: 300);
        Assert.Equal(200 - damage, STGameModel.hp);
        if (sound is not null)
            Assert.True(Speakers.Current.TimesPlayed(sound) > 0, $"{hazard} is heard as {sound}");
    }

    [Fact]
    public void AHazardGivesAMonsterItsMonsterDamageAndSparesAPost()
    {
        StartStick(
            [FLAT],
            [
                "{stick-bandit: [12, 0], name: bandit, knockbackStrength: 0}",
                "{stick-saw: [12, 0.7], m_monsterDamage: 7}",
                "{stick-post: [20, 0], name: post}",
                "{stick-saw: [20, 0.7], m_monsterDamage: 7}",
            ]
        );
        // Half a second inside the saw costs the bandit a single 7, so staying in contact does not
        // add up over these ticks.
        Tick(30);
        STObjectInteractive bandit = Named("bandit").Require<STObjectInteractive>();
        STObjectInteractive post = Named("post").Require<STObjectInteractive>();
        Assert.Equal(bandit.maxHP - 7, bandit.currentHP);
        Assert.Equal(post.maxHP, post.currentHP);
    }

    [Fact]
    public void AMacePoundsAgainWhileHeStaysUnderItAndItsChainFallsSilentWhenTheMaceIsGone()
    {
        StartStick([FLAT], ["{stick-mace: [3, 4.5], name: mace}"]);
        Session.TickUntil(() => Speakers.Current.TimesPlayed("stick-mace-slam") == 2, limit: 600);
        // The chain has to be heard first, or the silence after Destroy would prove nothing.
        Session.TickUntil(() => ChainRattles, limit: 300);

        Named("mace").Destroy();
        Tick(2);
        Assert.False(ChainRattles, "the chain's loop stops with its mace");
    }

    [Fact]
    public void WhileImmuneHeWalksThroughASpikeStripUnhurtAndUnthrown()
    {
        StartStick([FLAT], ["{stick-flax: [4, 0], width: 4, m_playerDamage: 15}"]);
        // Set by hand and not through a hurt, so it does not run out while he crosses the strip.
        STGameController.UpdatePlayerImmunity(true);
        Play("right until hero.x > 7");
        Assert.Equal(200, STGameModel.hp);
        Assert.True(Hero.Body.Velocity.Y < 1, "the strip does not throw him while he is immune");

        STGameController.UpdatePlayerImmunity(false);
        // The same strip on the way back, now without immunity, takes its 15 and leaves 185.
        Play("left until hero.x < 5.5");
        Session.TickUntil(() => STGameModel.hp < 200, limit: 120);
        Assert.Equal(185, STGameModel.hp);
    }
}
