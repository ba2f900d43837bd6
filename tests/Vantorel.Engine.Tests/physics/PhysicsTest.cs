/*
 * Builds the scenes of the physics tests from one-line entity descriptions and reads back their
 * outcome. Make adds name and place to the members that a caller writes, and Floor, Ball and Crate
 * build on it. Ball and Crate carry a ContactLog, which LogOf finds again from any component of
 * the same entity.
 */
namespace Vantorel.Engine.Tests.Physics;

/// <summary>A ball like the game's and a floor whose top is at height 0.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static ContactFilter Any => ContactFilter.Any;

    protected Entity Make(string name, string members, float x = 0, float y = 0) =>
        Spawn($"{{name: {name}, at: [{x}, {y}], {members}}}");

    protected Entity Floor(string more = "") =>
        Make("floor", $"BoxCollider: {{size: [400, 2], offset: [0, -1]}}, {more}");

    /// <summary>
    /// The default height equals the radius, so the ball starts just touching the floor; Crate
    /// starts 0.02 above it.
    /// </summary>
    protected Body Ball(float x = 0, float y = 0.5f) =>
        Make(
                "ball",
                "layer: player, Body: {mass: 2.5, gravityScale: 3, drag: 2, angularDrag: 4}, CircleCollider: {friction: 0.6}, ContactLog: {}",
                x,
                y
            )
            .Require<Body>();

    protected Body Crate(float x = 0, float y = 0.52f) =>
        Make("crate", "Body: {gravityScale: 3}, BoxCollider: {}, ContactLog: {}", x, y).Require<Body>();

    protected static ContactLog LogOf(Component component) => component.Entity.Require<ContactLog>();

    protected static void InEachStep(Entity entity, Action action) => entity.Add<EachStep>().InStep = action;

    /// <summary>
    /// Compares the distance between the points, not each axis by itself.
    /// </summary>
    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>What the log gains in the next ticks.</summary>
    protected string After(ContactLog log, int ticks = 1)
    {
        Tick(ticks);
        return log.Take();
    }
}
