/*
 * Ticks jointed bodies until they settle and compares where they end up. Here a joint that names
 * nothing to connect to holds its body to a fixed point or to the parent entity, and the wheels
 * name the cart through `..`.
 */
namespace Vantorel.Engine.Tests.Physics;

public sealed class JointTests : PhysicsTest
{
    [Theory]
    [InlineData("[-10, 30]", 320, 290)]
    [InlineData("[30, -10]", 320, 290)]
    [InlineData("[0, -80]", 140, 220)]
    public void AHingeSwingsToItsLimitsCountedClockwiseFromTheStart(string limits, float start, float end)
    {
        // Gravity swings the arm towards 270 until a limit stops it. Clockwise lowers the angle:
        // 320 - 30 = 290, in whichever order the limits are given, and -80 from 140 gives 140 + 80
        // = 220.
        Entity arm = Make(
            "arm",
            $"Body: {{}}, BoxCollider: {{size: [2, 0.2], offset: [1, 0]}}, HingeJoint: {{limits: {limits}}}",
            5,
            5
        );
        // Set before the first tick, since the limits count from this angle and not from the
        // spawned one.
        arm.Rotation = start;
        Tick(200);
        Assert.Equal(end, arm.Rotation, 2.5f);
        Near(new(5, 5), arm.Position);
    }

    [Fact]
    public void ACageHangsFromItsMovingParentUntilTheJointIsDisabled()
    {
        Entity beam = Make(
            "beam",
            "children: {cage: {at: [0, -2], Body: {drag: 3}, BoxCollider: {}, DistanceJoint: {tiedAt: [0, 2]}}}"
        );
        Body cage = beam.GetInChildren<Body>()!;
        Tick(30);
        beam.Position = new(10, 0);
        // One tick without simulation must not lose the joint, nor the move of the beam made just
        // before.
        cage.Simulated = false;
        Tick();
        cage.Simulated = true;
        Tick(30);
        Near(new(10, -2), cage.Position);
        cage.Get<Joint>()!.IsEnabled = false;
        Tick(60);
        Assert.True(cage.Position.Y < -4);
    }

    [Fact]
    public void ACartRollsOnWheelsThatAreItsChildren()
    {
        const string WHEEL = "Body: {}, CircleCollider: {}, HingeJoint: {connected: ..}";
        Floor();
        Body cart = Make(
                "cart",
                $"Body: {{}}, BoxCollider: {{size: [3, 0.5]}}, children: {{a: {{at: [-1, -0.5], {WHEEL}}}, b: {{at: [1, -0.5], {WHEEL}}}}}",
                0,
                1
            )
            .Require<Body>();
        cart.AddImpulse(new(8, 0));
        Tick(120);
        Near(new(4, 1), cart.Position, 0.15f);
        Near(new(1, -0.5f), cart.Entity.Find("b")!.LocalPosition);
    }
}
