/*
 * Tests the flying monsters against both balls: a landing from above, a meeting with the body, a
 * big ball and a statue. Each test places a bat by its template, brings a ball to it and compares
 * the shared health with the coins paid. The bats get an empty path.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Modes.RedBlue.Monsters;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class TwoBallFlyerTests : TwoBallTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_ball_from_above_kills_a_tough_bat_at_once_and_it_pays_once(bool blue)
    {
        // Gives the bat 3 health, so dying from a single landing differs from losing one point.
        Options.Content.Put(
            "templates/rb-bat-tough.yaml",
            """
            extends: rb-bat
            ObjectMonsterFly2RedBlue: {health: 3, healthProgress: bar}
            center/: {children: {bar: {extends: health-bar, at: [0, 1]}}}
            """
        );
        StartTwoBalls("{rb-bat-tough: [8, 1.5], path: [], deadKeys: [gate]}");
        ObjectMonsterFly2RedBlue bat = Scene.Find<ObjectMonsterFly2RedBlue>()!;
        List<string> keys = [];
        Listen(GameController.triggerEvent, (key, _, _) => keys.Add(key));
        Body ball = (blue ? Blue : Red).movement.playerRigidbody;

        ball.Position = bat.Position + new Vector2(0, 3);
        Session.TickUntil(() => bat.isDead);
        Tick(2);
        Assert.True(ball.Velocity.Y > 5);

        Wait(4);
        Assert.True(bat.Entity.IsGone);
        Assert.Equal((3, 10, 10), (Health, Coins, MainModel.leaderboardScore.monsters));
        // The whole list is compared, so a dead key sent twice would fail.
        Assert.Equal(["gate"], keys);
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData(", m_healthReduce: 0", 3)]
    public void A_ball_meeting_the_body_is_thrown_off_and_hurt_unless_the_bat_is_harmless(string harm, int health)
    {
        StartTwoBalls($"{{rb-bat: [4, 1], path: []{harm}}}");
        ObjectBase bat = Scene.Find<ObjectBase>()!;

        // Red is steered right, so a speed to the left can come only from being thrown back.
        Play("right until vx < -3");

        Assert.Equal((health, false), (Health, bat.isDead));
    }

    [Fact]
    public void A_big_ball_throws_a_bat_away_dead_and_any_ball_breaks_a_statue_unhurt()
    {
        StartTwoBalls("{rb-bat: [5, 1], path: []}", "{rb-bat-gold: [-8, 0.5]}");
        // Only red is made big; blue keeps its size and still breaks the statue.
        GameController.EatBigMikeObjectRedBlue(20, "", "", hasAds: false, Red.Entity);

        Play("wait 1\nright until x > 8");
        Swap();
        Play("left until x < -7\nwait 3");

        Assert.Empty(Scene.FindAll<ObjectBase>());
        // The coins are for both kills together, and the full 3 pips show that neither touch hurt.
        Assert.Equal((3, 50), (Health, Coins));
    }
}
