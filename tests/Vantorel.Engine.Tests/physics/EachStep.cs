namespace Vantorel.Engine.Tests.Physics;

/// <summary>Does something before every physics step, or in every frame as a tween would.</summary>
public sealed class EachStep : Component
{
    public Action? InStep { get; set; }
    public Action? InFrame { get; set; }

    protected override void PhysicsStep() => InStep?.Invoke();

    protected override void Frame() => InFrame?.Invoke();
}
