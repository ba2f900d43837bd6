/*
 * Checks how a key follows the pair of balls and how it opens its gate. Both tests start a flat
 * level, fetch the key by name and use the inherited Swap to change which ball the played steps
 * drive. Recorded trigger events show the gate opening, and the follower lists of both balls show
 * who holds the key.
 */
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class KeyTests : TwoBallTest
{
    [Fact]
    public void The_key_moves_to_the_ball_under_control_and_a_swap_in_its_flight_leaves_it_on_its_way()
    {
        StartTwoBalls("{key-redblue: [-6, 1.2], m_key: gate, name: key}", "{gate: [12, 0], m_key: gate}");
        ObjectKeyRedBlue key = Named("key").Require<ObjectKeyRedBlue>();
        Swap();
        // Blue, starting at -3, is under control here, so it is the one that reaches the key at
        // -6.
        Play("roll to -6.5\nwait 1");
        Assert.Equal([key], Blue.movement.GetAllFollowingObject());

        Swap();
        Assert.Empty(Blue.movement.GetAllFollowingObject());
        Assert.Equal([key], Red.movement.GetAllFollowingObject());
        Assert.Equal(1, key.index);
        Play("wait 1");
        Assert.InRange(Vector2.Distance(key.Position, Red.Position + new Vector2(-1, 1)), 0, 0.5f);

        List<(string, bool, Entity?)> raised = Record(GameController.triggerEvent);
        // The key count drops to 0 once the key is spent, which puts the next swap inside its
        // flight to the gate.
        Play("right until keys = 0");
        Swap();
        Play("wait 1");
        Assert.Contains(("gate", true, null), raised);
        Assert.False(key.Exists());
        Assert.Empty(Red.movement.GetAllFollowingObject());
        Assert.Empty(Blue.movement.GetAllFollowingObject());
    }

    [Fact]
    public void A_gate_calls_the_key_that_one_ball_takes_while_the_other_waits_at_it()
    {
        StartTwoBalls("{gate: [-10, 0], m_key: gate}", "{key-redblue: [8, 1.2], m_key: gate, name: key}");
        ObjectKeyRedBlue key = Named("key").Require<ObjectKeyRedBlue>();
        List<(string, bool, Entity?)> raised = Record(GameController.triggerEvent);
        Swap();
        Play("roll to -8.5\nwait 0.5");
        Swap();
        // Red takes the key at 8 while blue waits at -8.5, near the gate at -10.
        Play("roll to 8.5\nwait 2");

        Assert.Contains(("gate", true, null), raised);
        Assert.False(key.Exists());
    }
}
