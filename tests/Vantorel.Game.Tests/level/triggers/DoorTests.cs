/*
 * Checks how keys follow the ball and open gates, and how doors answer their triggers. The ball is
 * steered by scripts, while Raise sends a key's state directly and Overhear collects the states
 * raised for it. Whether a door is shut is tested by rolling against it and seeing on which side
 * the ball ends up.
 */
using Vantorel.Game.Level.Mechanisms.Doors;

namespace Vantorel.Game.Tests.Level.Triggers;

public sealed class DoorTests : WiringTest
{
    [Fact]
    public void AKeyTrailsTheBallAndFliesToItsGateInHalfASecondWhileItsLyingTwinStaysPut()
    {
        StartWith(
            "{key: [-5, 1], m_key: k, name: taken}",
            "{key: [20, 1], m_key: k, name: twin}",
            "{gate: [8, 0], m_key: k}"
        );
        List<bool> raised = Overhear("k");
        // The first run has no key yet and must stop at the gate; the way back to -7 picks up the
        // one at -5.
        Play("right for 2.5\nexpect x < 8\nroll to -7\nwait 2");
        Assert.Empty(raised);
        Assert.InRange(Vector2.Distance(Ball.Position + new Vector2(-1, 1), Named("taken").Position), 0, 0.05f);

        Play("right until keys = 0");
        // The gate's trigger comes only when the key arrives, about 30 ticks after it has left the
        // ball.
        Assert.InRange(Session.TickUntil(() => raised.Count > 0), 28, 31);
        Play("right until x > 10");
        Assert.Single(raised);
        Assert.Equal(new Vector2(20, 1), Named("twin").Position);
    }

    [Fact]
    public void FollowersQueueBehindTheBallAndCloseUpWhenAKeyLeaves()
    {
        StartWith(
            "{energy-bean: [3, 1]}",
            "{key: [6, 1], m_key: a, name: first}",
            "{key: [9, 1], m_key: b, name: second}",
            "{gate: [18, 0], m_key: a}"
        );
        Play("roll to 12\nwait 3");
        AssertTrails("first", 2);
        AssertTrails("second", 3);

        // Gate a uses up the first key, so the second moves from place 3 to 2, a unit nearer the
        // ball.
        Play("right until keys = 1\nroll to 24\nwait 3");
        AssertTrails("second", 2);
        // The difference is positive: the bean is ahead of the ball, not in the trail with the
        // keys.
        Assert.Equal(2.4f, Named("energy-bean").Position.X - Ball.Position.X, 0.1f);

        void AssertTrails(string key, int place)
        {
            Assert.Equal(place, Named(key).Require<ObjectKey>().index);
            Assert.InRange(Vector2.Distance(Ball.Position + new Vector2(-place, 1), Named(key).Position), 0, 0.05f);
        }
    }

    [Fact]
    public void ADoorOpenedAndShutInOneFrameStaysShut()
    {
        StartWith("{door: [4, 0], m_key: k}");
        Raise("k");
        Raise("k", false);
        Play("right for 2\nexpect x < 4");
    }

    [Fact]
    public void ADoorThatStartsOpenShowsOnlyItsFirstMove()
    {
        StartWith("{door: [4, 0], m_key: k, m_openFirst: true, m_activeCamera: true}");
        Play("right until x > 6");
        List<bool> input = Record(GameController.activeInputEvent);
        Raise("k");
        Play("wait until input\nleft for 2\nexpect x > 4");
        Raise("k");
        Play("left until x < 2");
        // The door shuts and opens again, but input is taken and given back just once, for the
        // first move.
        Assert.Equal([false, true], input);
    }
}
