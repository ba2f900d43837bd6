/*
 * Checks what chests, boxes and blocks do when the ball, the big ball or a pushed boulder hits
 * them, and what they pay out. The scripts roll the ball into the pieces and compare coins,
 * floating texts and the pieces left standing.
 */
namespace Vantorel.Game.Tests.Level.Pickups;

public sealed class ContainerTests : PickupTest
{
    [Fact]
    public void A_chest_ignores_the_ball_and_pays_the_boulder_in_batches()
    {
        StartWith("{chest: [-4, 0], name: shut}", "{boulder: [3, 0.7]}", "{chest: [12, 0], coins: 33}");
        Play("left until x < -5\nexpect coins = 0\nright until coins > 0");
        Assert.Equal(["+100"], FloatingTexts);
        Play("wait until chest.gone\nexpect shut.exists");
        // Each coin is worth 5 points, so 33 coins make 165, shown as a batch of 20 coins and then
        // one of 13.
        Assert.Equal(["+100", "+65"], FloatingTexts);
        Assert.Equal((33, 33), (Coins, MainModel.leaderboardScore.coins));
    }

    [Fact]
    public void The_boulder_breaks_a_spiked_block_ahead_of_the_ball()
    {
        StartWith("{boulder: [3, 0.7]}", "{spike-block: [12, 0]}");
        Play("right until x > 15\nexpect spike-block.gone and hurts = 0");
    }

    [Fact]
    public void A_box_bumped_twice_within_its_delay_throws_its_rows_once()
    {
        StartWith(
            "{cracking-box: [3, 0], m_brokenDelay: 2, m_force_y: 1500, m_rewards: [{value: 2}, {value: 0}, "
                + "{rewardType: heal-potion-mini}, {rewardType: heart}, {value: 9, spawnRate: -1}]}"
        );
        Play("right for 0.6\nleft for 0.3\nright for 0.6\nleft until cracking-box.gone\nwait 2");
        // The bumps take 1.5 seconds, inside the delay of 2. A second throw would double the
        // heart, and the row with spawnRate -1 would add 9 coins. Coins already picked up are
        // counted with the loose ones.
        Play("expect coin-loose.count + coins = 3 and heart-loose.count = 1");
    }

    [Fact]
    public void A_stack_breaks_from_the_bumped_box_upwards()
    {
        StartWith(
            "{cracking-box: [3, 0]}",
            "{cracking-box: [4.2, 0], name: beside}",
            "{cracking-box: [3.6, 1.2], name: upper}"
        );
        Play("right until x > 1\nwait 2\nexpect upper.gone and beside.exists");
    }

    [Fact]
    public void The_big_ball_smashes_a_box_without_slowing()
    {
        StartWith("{giant-berry: [0, 0.5]}", "{cracking-box: [20, 0]}");
        // Checked every 0.02 seconds, so a brief loss of speed or a hop over the box is caught
        // too.
        Play("right until x > 15\nrepeat until x > 22\n  right for 0.02\n  expect vx > 9 and y < 2.1");
        Play("wait until cracking-box.gone");
    }
}
