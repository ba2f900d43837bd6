/*
 * Checks that loose coin pieces pay the pair correctly and choose the right ball. Both tests fire
 * a spawner by its trigger key and then read the coin totals.
 */
namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class TwoBallCoinBurstTests : TwoBallTest
{
    [Fact]
    public void A_piece_that_both_balls_touch_at_once_pays_once()
    {
        StartTwoBalls("{coin-spawner: [-0.5, 1.2], m_key: spill, m_numberCoin: 1, BoxCollider: {size: [0.01, 0.01]}}");
        // Puts blue at -1 and leaves red at 0, so the spawner at -0.5 is midway between them.
        Blue.movement.playerRigidbody.Position = new(-1, 0.5f);
        Tick(2);

        GameController.DoTrigger("spill", true, null);
        GameController.DoTrigger("spill", true, null);
        Wait(1);

        // One piece is worth 20, and neither the second ball nor the second trigger adds to it.
        Assert.Equal((20, 20), (Coins, MainModel.leaderboardScore.coins));
    }

    [Fact]
    public void Loose_pieces_fly_to_the_red_ball_even_while_the_blue_one_is_steered()
    {
        StartTwoBallLevel("", new(20, 0.5f), "{coin-spawner: [15, 1], m_key: spill, m_autoCollect: true}");
        Swap();
        GameController.DoTrigger("spill", true, null);
        Tick(2);
        Dictionary<Entity, Vector2> lastSeen = Scene
            .Entities()
            .Where(entity => entity is { Name: "piece", IsActive: true })
            .ToDictionary(piece => piece, piece => piece.Position);
        Assert.Equal(10, lastSeen.Count);

        for (int tick = 0; tick < 240; tick++)
        {
            // Positions are noted before each tick, so a collected piece keeps the last place it
            // was seen.
            foreach (Entity piece in lastSeen.Keys.Where(piece => !piece.IsGone))
                lastSeen[piece] = piece.Position;
            Tick();
        }

        Assert.Equal(200, Coins);
        // Blue starts 5 units from the spawner and red 15, so ending near red cannot be put down
        // to distance.
        Assert.All(lastSeen.Values, last => Assert.InRange(Vector2.Distance(last, Red.Position), 0, 2));
    }
}
