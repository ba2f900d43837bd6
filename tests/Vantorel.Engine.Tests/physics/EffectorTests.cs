/*
 * Checks what effectors do to a ball or crate by ticking the world and then comparing position,
 * velocity or log. Expected values follow from the scene: the ball weighs 2.5 and has a radius of
 * 0.5, and drag and gravity are switched off where a pure push is measured.
 */
namespace Vantorel.Engine.Tests.Physics;

public sealed class EffectorTests : PhysicsTest
{
    [Theory]
    [InlineData("EdgeCollider: {points: [[-3, 0], [0.1, 0], [3, 0]]}", 20, 2.5f)]
    [InlineData("EdgeCollider: {points: [[-3, 0], [3, 0]]}", 40, 2.5f)]
    [InlineData("BoxCollider: {size: [6, 0.6], offset: [0, -0.3]}", 20, 2.5f)]
    [InlineData("EdgeCollider: {points: [[-3, 0], [3, 0]]}", 12.5f, 0.5f)]
    public void AOneWayLedgeHoldsOnlyABallThatClearedIt(string ledge, float jump, float height)
    {
        Floor();
        ContactLog log = Make("ledge", $"{ledge}, OneWayEffector: {{}}, ContactLog: {{}}", 0, 2).Require<ContactLog>();
        Body ball = Ball();
        ball.Velocity = new(0, jump);
        // The ledge's own log is read: passing upward must leave no entry, and landing leaves one
        // enter without an exit. A ball at rest on it lies at 2 + 0.5 = 2.5, while a jump of 12.5
        // falls short and ends on the floor at 0.5.
        Assert.Equal(height > 2 ? "[ball" : "", After(log, 180));
        Near(new(0, height), ball.Position);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void AConveyorBringsACrateToItsSpeed(float speed)
    {
        Floor($"SurfaceEffector: {{speed: {speed}}}");
        Body crate = Crate();
        Tick(60);
        Near(new(speed, 0), crate.Velocity);
    }

    [Fact]
    public void ABallFloatsByItsDensityAndSinksWhenItGrowsHeavy()
    {
        // The ball's mass over its area (a circle of diameter 1, so pi/4), doubled: about 6.37. It
        // then floats half under, with its centre at the surface level of 2. At a mass of 8 its
        // own density is about 10.2, so it sinks.
        float density = 2 * 2.5f / (MathF.PI / 4);
        Make(
            "pool",
            $"BoxCollider: {{size: [9, 20], isTrigger: true}}, BuoyancyEffector: {{surfaceLevel: 2, density: {density}, drag: 4}}"
        );
        Body ball = Ball(0, -3);
        Tick(400);
        Near(new(0, 2), ball.Position);
        ball.Mass = 8;
        Tick(120);
        Assert.True(ball.Position.Y < 0);
    }

    [Theory]
    [InlineData("AreaEffector: {force: 150, angle: 0}, scale: [-1, 1]", -1)]
    [InlineData("PointEffector: {force: 150}", 1)]
    [InlineData("BuoyancyEffector: {surfaceLevel: 9, flow: 150, flowAngle: 180}", -1)]
    [InlineData("PointEffector: {force: 150, layers: ground}", 0)]
    [InlineData("PointEffector: {force: 150}, usedByEffector: false", 0)]
    [InlineData("PointEffector: {force: 150, enabled: false}", 0)]
    public void AForceEffectorPushesAtEachStepUnlessItIsHeldOff(string effector, float gain)
    {
        Make("field", $"CircleCollider: {{radius: 5, isTrigger: true}}, {effector}");
        Body ball = Ball(1, 0);
        (ball.Drag, ball.GravityScale) = (0, 0);
        Tick(3);
        // A force of 150 on a mass of 2.5 accelerates by 60, so a speed of 2 stands for 1/30 s of
        // pushing. The ball lies right of the centre, hence the plus sign for a point effector,
        // and the mirrored scale turns the area effector's push to the left.
        Near(new(2 * gain, 0), ball.Velocity);
    }

    [Fact]
    public void AnIgnoredPairIsOutOfAnEffectorsReachUntilItIsHeededAgain()
    {
        Collider field = Make("field", "CircleCollider: {radius: 5, isTrigger: true}, PointEffector: {force: 150}")
            .Require<Collider>();
        Body ball = Ball(1, 0);
        (ball.Drag, ball.GravityScale) = (0, 0);

        field.Ignore(ball.Entity.Require<Collider>());
        Tick(3);
        Near(Vector2.Zero, ball.Velocity);

        field.Ignore(ball.Entity.Require<Collider>(), false);
        Tick(3);
        Near(new(2, 0), ball.Velocity);
    }
}
