/*
 * Sends a ball through a portal whose public key matches several others, and checks where and how
 * it comes out.
 */
namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class TeleportRedBlueTests : TwoBallTest
{
    [Fact]
    public void Of_two_portals_with_one_id_the_last_brings_the_ball_out_at_its_full_size_and_others_kinds_hear_nothing()
    {
        StartTwoBalls(
            "{teleport-redblue: [4, 1], rotation: 0, m_privateKey: a, m_publicKey: b}",
            "{teleport-redblue: [20, 1], rotation: 0, m_privateKey: b, m_publicKey: a}",
            "{teleport-redblue: [30, 1], rotation: 0, m_privateKey: b, m_publicKey: a}",
            "{teleport: [50, 1], rotation: 0, m_privateKey: b, m_publicKey: a}"
        );
        Play("right until x > 15");
        // Portals at 20, 30 and 50 carry the private key b; the ball appears at 30, the last of
        // its own kind.
        Assert.InRange(Red.Position.X, 29, 33);
        Play("wait 0.5");
        Assert.Equal(Vector2.One, Red.Entity.LocalScale);
        Assert.InRange(Red.Position.X, 30, 36);
    }
}
