/*
 * Checks what a save point restores after a death and how its healing drop behaves. The tests roll
 * the ball over save points, change the level, then use DieAndRevive or Hurt from the base class
 * and look at where the ball and pieces are. Pieces listed in m_resetObjects are put back by the
 * save point touched last.
 */
namespace Vantorel.Game.Tests.Level.Pickups;

public sealed class SavePointTests : PickupTest
{
    [Fact]
    public void A_death_costs_a_heart_and_returns_the_ball_with_its_coins_and_the_listed_ground_and_its_lever_rewound()
    {
        StartWith(
            "{save-point: [4, 0], m_resetObjects: [ground-moving]}",
            "{coin: [7, 0.5]}",
            "{lever: [11, 0], m_keys: [rise]}",
            "{ground-moving: [20, 5], m_keyTrigger: rise}"
        );
        // UpdateHeart adds to the total, so the difference sets it to exactly 3 whatever it was,
        // and one death leaves 2.
        MainController.UpdateHeart(3 - MainModel.totalHeart);
        Play("right until ground-moving.y > 6");

        DieAndRevive();

        Assert.Equal((2, 3, 1), (MainModel.totalHeart, Health, Coins));
        Assert.Equal(4, Ball.Position.X, 0.1f);
        Play("wait 1\nexpect abs(ground-moving.y - 5) < 0.01");
        // The ground rises again only if the lever was rewound as well.
        Play("right until ground-moving.y > 6");
    }

    [Fact]
    public void Only_the_latest_save_point_puts_its_pieces_back_and_under_any_parent()
    {
        StartYaml(
            """
            extends: level-spring
            ground: [{sharp: [[-40, 0], [110, 0]]}]
            children:
              shelf: {at: [30, 4], rotation: 90, scale: 2, children: {late: {at: [1, 0]}, lost: {}}}
              early: {at: [20, 5]}
            pieces:
              - {save-point: [3, 0], m_resetObjects: [early]}
              - {save-point: [9, 0], m_resetObjects: [lost, late], m_invisible: true}
            """
        );
        // Rolling back over the first save point must not make it the latest again.
        Play("right until x > 10\nleft until x < 2");
        // The destroyed piece is listed before the other one, so its absence must not stop the
        // rest from being put back.
        Named("lost").Destroy();
        Named("early").Position = Named("late").Position = new(50, 9);

        DieAndRevive();

        Assert.Equal(9, Ball.Position.X, 0.1f);
        Assert.Equal(new(50, 9), Named("early").Position);
        // Under the shelf, local (1, 0) is doubled and turned by 90 degrees to (0, 2), which added
        // to (30, 4) gives (30, 6).
        Assert.Equal(0, Vector2.Distance(new(30, 6), Named("late").Position), 0.001f);
        // Two save points were touched but one sound was played, as the invisible one is silent.
        Assert.Equal(1, Speakers.Current.TimesPlayed("save-point"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 3)]
    public void The_healing_drop_rises_first_and_then_catches_a_running_ball(int heal, int health)
    {
        StartWith($"{{save-point: [4, 0], m_healValue: {heal}}}");
        Hurt(2);
        Play("right until heal-drop.exists\nright for 1.8\nexpect health = 1\nright for 1.5\nexpect heal-drop.gone");
        // Health is 1 after the blow, so a heal of 1 gives 2, while a heal of 5 stops at the full
        // 3.
        Assert.Equal(health, Health);
    }

    [Fact]
    public void The_healing_drop_is_not_wasted_on_a_ball_that_was_just_hit()
    {
        StartWith("{save-point: [4, 0], m_healValue: 1}");
        Play("right until heal-drop.exists\nwait 0.9");

        Hurt(1);

        Play("wait until heal-drop.gone\nexpect health = 3");
    }
}
