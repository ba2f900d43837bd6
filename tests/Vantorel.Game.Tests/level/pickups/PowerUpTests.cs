/*
 * Checks the giant berry, which makes the ball four times as large for a while, and the gold
 * potion, whose spreading circle turns walkers to gold. The tests wait through timed stages and
 * look at size, position, music and piece counts at moments between them.
 */
namespace Vantorel.Game.Tests.Level.Pickups;

public sealed class PowerUpTests : PickupTest
{
    [Fact]
    public void The_berry_comes_to_the_ball_which_grows_fourfold_to_its_own_music_and_shrinks_back_free_to_move()
    {
        StartWith(
            "{giant-berry: [12, 3], name: berry, duration: 3}",
            "{giant-berry: [-12, 3], name: rooted, m_canFly: false}"
        );
        // The berry has not moved after 2 seconds but has reached the ball by 4.5, while the one
        // with m_canFly off stays where it was.
        Play("wait 2\nexpect berry.x > 11.9\nwait 2.5\nexpect berry.gone and rooted.x < -11.9");
        Assert.Equal(4, Ball.Entity.Scale.X, 0.01f);
        // A ball at rest has its centre at its radius: 0.5 normally, and 0.5 × 4 = 2 when grown.
        Assert.Equal(2, Ball.Position.Y, 0.1f);
        Assert.Contains(Speakers.Current.Playing, source => source.Clip?.Key == "music-big-ball");

        Play("wait 3.5\nexpect grounded and abs(y - 0.5) < 0.05\njump right until x > 5");
        Assert.Equal(1, Ball.Entity.Scale.X, 0.01f);
        Assert.DoesNotContain(Speakers.Current.Playing, source => source.Clip?.Key == "music-big-ball");
    }

    [Fact]
    public void In_a_nook_the_ball_is_not_pressed_into_the_ground_and_finishes_growing_outside()
    {
        // The island's underside hangs about 1.2 above the ground and a wall closes the right end,
        // so a ball 4 units across can't fit until it rolls out to the left.
        StartYaml(
            """
            extends: level-spring
            bounds: [-30, -9, 30, 20]
            ground:
              - sharp: [[-40, 0], [0.7, 0], [0.7, 3], [40, 3]]
              - island: [[-5, 2.2], [-2, 2.3], [1, 2.2], [0.6, 1.3], [-2, 1.2], [-4.5, 1.3]]
            pieces:
              - {giant-berry: [0, 0.5]}
            """
        );
        Play("right for 3\nexpect y > 0.45 and y < 1\nleft until x < -14");
        Assert.Equal(4, Ball.Entity.Scale.X, 0.01f);
    }

    [Fact]
    public void The_potion_boosters_circle_gilds_monsters_as_it_reaches_them_and_no_farther()
    {
        StartWith(
            "{walker: [5, 0], m_moveSpeed: 0}",
            "{walker: [10, 0], m_moveSpeed: 0}",
            "{walker: [16, 0], m_moveSpeed: 0}"
        );
        Tick();
        GameController.UseBooster(BoosterType.GoldPotion);
        // The circle has reached the walker at x = 5 after 1.6 seconds and the one at 10 after
        // 3.2; the one at 16 stays as it was.
        Play("wait 1.6\nexpect walker-gold.count = 1\nwait 1.6");
        Play("expect walker-gold.count = 2 and walker.count = 1 and gold-potion.gone");
        Assert.Equal(0, Speakers.Current.TimesPlayed("power-up"));
    }

    [Fact]
    public void A_berry_without_keys_sets_off_no_unwired_piece()
    {
        // Neither piece is given a key, so two missing keys must not count as a match and start
        // the cutscene.
        StartWith("{giant-berry: [3, 1]}", "{cutscene-greeting: [60, 0]}");

        Play("right until giant-berry.gone\nwait 1\nexpect input");

        Assert.False(MainModel.inCutscene);
    }
}
