/*
 * Checks the two ways a cage gives its skin: a standing cage names it as the level's reward, while
 * a hanging one unlocks it at once.
 */
namespace Vantorel.Game.Tests.Level.Pickups;

public sealed class RescueTests : PickupTest
{
    [Theory]
    [InlineData("false", true)]
    [InlineData("true", false)]
    public void A_touched_cage_makes_its_skin_the_levels_reward_unless_it_is_a_fake(string fake, bool rewarded)
    {
        StartWith($"{{cage: [4, 0], m_skin: 34, m_fakeRescue: {fake}}}");
        Play("roll to 4\nwait until cage.gone");
        Assert.Equal(rewarded, MainModel.levelResult!.skin == 34);
        // The skin is not unlocked yet, even when it is the reward.
        Assert.DoesNotContain("34", MainModel.unlockSkins);
    }

    [Fact]
    public void A_hanging_cage_falls_through_the_ball_and_grants_its_skin_at_once()
    {
        StartWith("{cage-hanging: [0, 0], m_skin: 34}");
        List<(string, Vector2)> bought = Record(GameController.buySkinIngameEvent);
        Play("wait 1\nexpect abs(cage.y - 2.2) < 0.05\njump until grounded\nwait 0.5");
        // The cage has dropped from 2.2 to the ground without pushing the ball aside.
        Play("expect abs(cage.y) < 0.05 and abs(x) < 0.01 and y < 0.6\nwait until cage.gone");
        Assert.Equal("34", Assert.Single(bought).Item1);
        Assert.Contains("34", MainModel.unlockSkins);
    }
}
