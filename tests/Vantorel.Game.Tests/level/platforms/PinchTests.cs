/*
 * Lets islands, doors, a drawbridge and rising ground close in on the ball, and checks on 200
 * successive ticks that no solid has moved over its middle. A script then has to jump and roll the
 * ball free, which shows that it was not left wedged.
 */
namespace Vantorel.Game.Tests.Level.Platforms;

public sealed class PinchTests : LevelTest
{
    const string SLAB = "outline: [[-2, 0], [2, 0], [2, -1], [-2, -1]]";

    [Theory]
    [InlineData(0, 0.5f, "{island-moving: [0, 4], path: [[0, 0], [0, -5]], " + SLAB + "}")]
    [InlineData(0, 0.5f, "{island-moving: [0, 4], path: [[0, 0], [0, -5]], speed: 80, " + SLAB + "}")]
    [InlineData(0.2f, 0.5f, "{island-moving: [0, 4], path: [[0, 0], [0, -5]]}")]
    [InlineData(-1, 0.5f, "{island-moving: [0, 4], path: [[0, 0], [0, -5]]}")]
    [InlineData(0, 0.5f, "{door: [0, 0], m_key: k, m_openFirst: true}")]
    [InlineData(0.2f, 0.5f, "{door: [0, 0], m_key: k, m_openFirst: true}")]
    [InlineData(0, 0.5f, "{drawbridge: [-4, 0.2], m_key: k}")]
    [InlineData(0, 2.5f, "{ground-moving: [0, 2], m_keyTrigger: k}", "{platform: [0, 5], width: 8}")]
    [InlineData(0, 0.5f, "{island-moving: [-4, 1], " + SLAB + "}", "{door: [1, 0]}")]
    public void ThePinchedBallIsNeverSwallowedAndGetsOut(float x, float y, params string[] pieces)
    {
        StartWith(pieces);
        Ball.Position = new(x, y);
        // Starts the pieces keyed with k; the islands have no key.
        GameController.DoTrigger("k", true, null);
        // Leaves out the ball's own layer, or the circle would find the ball itself.
        var ground = ContactFilter.Solid(~(LayerMask)Ball.Entity.Layer);

        for (int i = 0; i < 200; i++, Tick())
            Assert.Null(Query.OverlapCircle(Ball.Position, 0.3f, ground));

        Play("jump right until x > 6 or y > 3.5");
    }
}
