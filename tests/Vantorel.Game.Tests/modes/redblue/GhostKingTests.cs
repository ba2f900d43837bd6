/*
 * Plays the level of the crowned ghost against its real boss: a full win, the last blow, the stun
 * by lamp and the timing of its bullets. The shorter tests share an opening in which the popup is
 * closed and control is swapped to the blue ball, and then wait for the ghost to reach the wanted
 * phase. Control matters throughout, since blue lights the lamp and red takes the orb that hurts
 * the ghost. Waits carry a limit in ticks, 60 to a second.
 */
using Vantorel.Game.Enemies.Projectiles;
using Vantorel.Game.Modes.RedBlue;
using Vantorel.Game.Modes.RedBlue.Bosses;
using Vantorel.Game.Tests.Bosses;
using static Vantorel.Game.Modes.RedBlue.Bosses.GhostBossRedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class GhostKingTests : BossTest
{
    const string LEVEL = "redblue_bossghostking";

    /// <summary>
    /// Looked up anew on each use, so a test that outlives the ghost keeps it in a local variable.
    /// </summary>
    ObjectBossRedBlue Ghost => Find<ObjectBossRedBlue>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_crowned_ghost_falls_with_boosts_or_after_a_revival(bool boosted) =>
        WinBoostedOrRevived(LEVEL, boosted);

    [Fact]
    public void A_hurt_that_takes_its_last_hit_point_kills_it_and_opens_the_way_home()
    {
        StartLevel(LEVEL);
        // The controls are off while the popup is up, so the script waits for them to go and come
        // back before it presses the swap button.
        Play("wait until not input\nclick button-close\nwait until input\nwait 0.5\nclick button-switch");
        Session.TickUntil(() => Ghost.State == BodyState.Moving, limit: 1200);
        ObjectBossRedBlue ghost = Ghost;
        // This leaves a single hit point, so the next hurt is the deadly one.
        ghost.Hurt(ghost.currentHp - 1);

        // Out and about, with the blue ball under control.
        ghost.Entity.Send("OnHurt");
        Play("wait until ghost.gone and stars = 3");

        // Blue was in control when the ghost died; control must have passed to red by itself.
        Assert.Equal(PlayerType.Red, MainModel.currentPlayer);
        Assert.Equal(1, Speakers.Current.TimesPlayed("boss-beaten"));
        string route = RouteOf(LEVEL);
        // The rest of the level is played from the recorded route, starting at its marker comment.
        // If that comment were reworded, IndexOf would give -1 and the slice would throw.
        Play(route[route.IndexOf("# The blue ball goes home first", StringComparison.Ordinal)..]);
        Assert.True(Won);
    }

    [Fact]
    public void A_lamp_lit_while_it_shoots_stuns_it_hands_over_the_controls_and_the_orb_costs_it_a_hit_point()
    {
        StartLevel(LEVEL);
        Play("wait until not input\nclick button-close\nwait until input\nwait 0.5\nclick button-switch");
        ObjectBossRedBlue ghost = Ghost;
        Entity lamp = Named("lamp");
        // The lamp is active at first, so the test waits for it to go before waiting for it to
        // return; otherwise the second wait would end at once.
        Session.TickUntil(() => !lamp.IsActive, limit: 600);

        // Two passes, then it shows itself at the right wall and shoots at the red ball.
        Session.TickUntil(() => lamp.IsActive, limit: 3000);
        Assert.Equal(BodyState.Idle, ghost.State);
        Assert.True(ghost.Position.X > lamp.Position.X);
        Assert.Equal(PlayerType.Blue, MainModel.currentPlayer);

        // A bullet has to exist before the lamp is lit, or the check that the stun clears them
        // would prove nothing.
        Session.TickUntil(() => Scene.FindAll<ObjectEnemyBullet>().Count > 0, limit: 120);
        Play("right until ghost.clip is shy");
        Assert.Equal((BodyState.Stun, PlayerType.Red), (ghost.State, MainModel.currentPlayer));
        Assert.Empty(Scene.FindAll<ObjectEnemyBullet>());

        int health = ghost.currentHp;
        // Red is now the ball that rolls, and it takes the orb, which costs the ghost one hit
        // point.
        Play("right until not bullet-energy.exists");
        Assert.Equal(health - 1, ghost.currentHp);
        Assert.Empty(Hurts);
    }

    [Fact]
    public void Its_three_bullets_appear_a_second_apart_circle_it_and_fly_at_the_red_ball_half_a_second_apart()
    {
        StartLevel(LEVEL);
        List<long> ready = Record(GameController.bossReadyEvent);
        Play("wait until not input\nclick button-close\nwait until input\nwait 0.5\nclick button-switch");
        Assert.Single(ready);
        Entity lamp = Named("lamp");
        // Bullets are children of this holder while they circle; a change of parent is how the
        // loop below knows that one was fired.
        Entity spin = Ghost.Entity.Find("spin")!;
        Session.TickUntil(() => !lamp.IsActive, limit: 600);
        Session.TickUntil(() => lamp.IsActive, limit: 3000);

        // When each bullet appears and when it leaves the holder, in ticks since the ghost began shooting.
        long shooting = Time.Tick;
        Dictionary<ObjectEnemyBullet, (long Made, long Fired, Vector2 From, Vector2 Red)> seen = [];
        Dictionary<ObjectEnemyBullet, Vector2> last = [];
        for (int tick = 0; tick < 6 * 60; tick++)
        {
            Tick();
            Vector2 red = Scene.FindAll<PlayerViewRedBlue>().First(ball => ball.playerType == PlayerType.Red).Position;
            foreach (ObjectEnemyBullet shot in Scene.FindAll<ObjectEnemyBullet>())
            {
                long now = Time.Tick - shooting;
                // A bullet seen for the first time gets -1 as its firing tick, meaning not yet
                // fired.
                if (!seen.TryGetValue(shot, out var record))
                    seen[shot] = record = (now, -1, shot.Position, red);
                // Position and target are overwritten at the moment of firing, because the flight
                // is judged from there and not from where the bullet appeared.
                if (record.Fired < 0 && shot.Entity.Parent != spin)
                    seen[shot] = record with { Fired = now, From = shot.Position, Red = red };
                // Kept on each tick, since a bullet may be gone by the end of the loop and its
                // last place is still needed.
                last[shot] = shot.Position;
            }
        }

        Assert.Equal(3, seen.Count);
        var shots = seen.OrderBy(pair => pair.Value.Made).ToList();
        Assert.Equal([0L, 60, 120], shots.Select(pair => RoundToTen(pair.Value.Made - shots[0].Value.Made)));
        // Counted from the first bullet's appearance: the first leaves after four seconds, the
        // others 30 ticks apart.
        Assert.Equal([240L, 270, 300], shots.Select(pair => RoundToTen(pair.Value.Fired - shots[0].Value.Made)));
        foreach ((ObjectEnemyBullet shot, var record) in shots)
        {
            // Fired, it heads for where the red ball was, at six units a second.
            Vector2 flown = last[shot] - record.From;
            Vector2 aim = Vector2.Normalize(record.Red - record.From);
            Assert.True(flown.Length() > 1, $"a bullet fired at tick {record.Fired} flew only {flown.Length():0.00}");
            // A dot product above 0.99 allows the flight to stray about 8 degrees from the aim.
            Assert.True(Vector2.Dot(Vector2.Normalize(flown), aim) > 0.99f, $"flew {flown}, aimed {aim}");
        }
    }

    /// <summary>
    /// Allows a few ticks of slack: 57 and 64 both become 60, while 66 becomes 70.
    /// </summary>
    static long RoundToTen(long ticks) => (long)Math.Round(ticks / 10.0) * 10;
}
