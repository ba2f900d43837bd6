/*
 * Tests offers that a ball picks up: a skin meant for one ball and a power that shrinks the
 * monsters. The skin test compares the two balls' rigs after blue takes the offer. The power test
 * counts the lights sent to the named monsters, times their arrival, and then rolls red through
 * them all.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class TwoBallOfferTests : TwoBallTest
{
    [Fact]
    public void The_blue_ball_taking_a_skin_offer_for_the_red_one_dresses_only_the_red_ball()
    {
        StartTwoBalls("{rb-offer-skin: [-7, 1], m_skin: 34, playerType: Red}");
        Swap();
        Play("left until x < -7\nwait 1");

        Assert.Equal("34", SkinOf(Red));
        Assert.NotEqual("34", SkinOf(Blue));
        Assert.Null(Scene.Find<ObjectAdsSkinRedBlue>());
    }

    /// <summary>
    /// With three spots the power comes after about 96 ticks; with none it comes at once.
    /// </summary>
    [Theory]
    [InlineData("[spot-a, spot-b, spot-c]", 96)]
    [InlineData("[]", 0)]
    public void The_small_monster_power_comes_as_the_lights_arrive_and_then_any_touch_kills(string spots, int ticks)
    {
        StartTwoBalls(
            $"{{rb-offer-small-monster: [2, 1], m_vfxMonsters: {spots}}}",
            "{rb-walker: [12, 0], m_moveSpeed: 0, name: spot-a}",
            "{rb-hopper: [16, 0], m_moveSpeed: 0, m_jumpTime: 0, name: spot-b}",
            "{rb-bat: [20, 1], path: [], name: spot-c}"
        );
        List<string> keys = [];
        Listen(GameController.triggerEvent, (key, _, _) => keys.Add(key));
        Red.movement.playerRigidbody.Position = new(2, 1);
        Session.TickUntil(() => keys.Count > 0);
        Assert.Equal(["small-monster"], keys);
        Assert.Equal(spots == "[]" ? 0 : 3, Scene.Entities().Count(entity => entity.Name == "rb-fx-shrink-light"));

        int waited = Session.TickUntil(() => Red.ActiveSmallMonster, limit: 200);
        Assert.InRange(waited, ticks - 4, ticks + 1);
        // Every monster shrinks to a third, including when no spots are named.
        Assert.All(Scene.FindAll<ObjectBase>(), monster => Assert.Equal(1 / 3f, monster.Entity.LocalScale.X, 0.01f));

        Play("right until x > 22\nwait 3");
        Assert.Empty(Scene.FindAll<ObjectBase>());
        // Three monsters at 10 coins each make 30, and no pip is lost.
        Assert.Equal((3, 30), (Health, Coins));
    }

    /// <summary>
    /// HasSkin picks out the rig that offers skin 34, worn or not; the result is the skin that rig
    /// wears now.
    /// </summary>
    static string SkinOf(PlayerView ball) => ball.Entity.GetAllInChildren<Rig>().First(rig => rig.HasSkin("34")).Skin;
}
