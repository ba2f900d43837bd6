/*
 * Plays the ghost boss of the two-ball mode, from its HUD to its death. The fight tests first
 * close the opening panel and wait for input, because the ghost is watched only once the fight
 * runs. They then tick until the ghost reaches a given body state and check its health, the length
 * of its stun and the swap lesson. The first stun holds until the player swaps; later ones run out
 * by themselves.
 */
using Vantorel.Game.Modes.RedBlue.Bosses;
using Vantorel.Game.Tests.Bosses;
using static Vantorel.Game.Modes.RedBlue.Bosses.GhostBossRedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class SwapGhostTests : BossTest
{
    const string LEVEL = "redblue_bossswapghost";

    /// <summary>
    /// Searches the scene at each use, so it needs a ghost that is still there.
    /// </summary>
    ObjectBossGhostRedBlue Ghost => Find<ObjectBossGhostRedBlue>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ghost_falls_with_boosts_or_after_a_revival(bool boosted) => WinBoostedOrRevived(LEVEL, boosted);

    [Fact]
    public void Its_hud_wears_the_pairs_portrait_and_the_ghosts_face()
    {
        StartLevel(LEVEL);

        List<string?> pictures = [.. Scene.FindAll<Image>().Select(image => image.Sprite?.Name)];
        Assert.Contains("avatar-rb", pictures);
        Assert.Contains("bossswapghost", pictures);
    }

    [Fact]
    public void The_first_stun_waits_for_the_swap_and_then_gives_the_other_ball_its_length()
    {
        StartLevel(LEVEL);
        List<bool> lessons = [];
        Listen(GameController.showTutSwitchRBEvent, () => lessons.Add(true));
        Play("wait until not input\nclick button-close\nwait until input");

        // Nothing lands while it is out and about.
        Session.TickUntil(() => Ghost.State == BodyState.Moving, limit: 600);
        // The blow is sent while the ghost is moving, and its health must stay full.
        Ghost.Entity.Send("OnHurt");
        Assert.Equal(Ghost.health, Ghost.currentHp);

        Session.TickUntil(() => Ghost.State == BodyState.Stun, limit: 3000);
        // A stun lasts about 180 ticks once it runs, so 600 ticks without an end show that it is
        // being held.
        Tick(600);
        Assert.Equal((BodyState.Stun, 1), (Ghost.State, lessons.Count));

        Play("click button-switch");
        int stunned = Session.TickUntil(() => Ghost.State != BodyState.Stun, limit: 400);
        Assert.InRange(stunned, 170, 185);
        Assert.Equal(Ghost.health, Ghost.currentHp);

        // The next stun, with the blue ball under control, neither teaches nor waits.
        Session.TickUntil(() => Ghost.State == BodyState.Stun, limit: 3000);
        // No swap is made this time, and the stun still ends after its usual length.
        Assert.InRange(Session.TickUntil(() => Ghost.State != BodyState.Stun, limit: 400), 175, 185);
        Assert.Single(lessons);
    }

    [Fact]
    public void Its_last_blow_kills_it_hands_the_controls_back_to_the_red_ball_and_pays()
    {
        StartLevel(LEVEL);
        Play("wait until not input\nclick button-close\nwait until input");
        Session.TickUntil(() => Ghost.State == BodyState.Stun, limit: 3000);
        ObjectBossGhostRedBlue ghost = Ghost;
        // Leaves one point of health, so the next hit is the last.
        ghost.Hurt(ghost.currentHp - 1);

        // The switch puts blue in control, and blue strikes the last blow. That is why red being
        // current afterwards shows a handover.
        Play("click button-switch\nright until not ghost.clip is shy\nwait until ghost.gone and stars = 3");

        Assert.Equal(PlayerType.Red, MainModel.currentPlayer);
        Assert.Equal(1, Speakers.Current.TimesPlayed("boss-beaten"));
    }
}
