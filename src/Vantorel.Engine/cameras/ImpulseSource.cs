namespace Vantorel.Engine.Cameras;

/// <summary>Fires camera shakes in an authored direction and size.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>How far a shake of strength 1 throws the camera, in world units.</summary>
    [Authored]
    public Vector2 Velocity { get; set; } = new(0.1f, -0.25f);

    /// <summary>Fires a shake of this shape for <paramref name="seconds"/>, scaled by <paramref name="strength"/>; <paramref name="curve"/> is only for <see cref="ImpulseShape.Custom"/>.</summary>
    public void Fire(ImpulseShape shape, float seconds, float strength = 1, Curve? curve = null) =>
        new Impulse(shape, seconds, curve).Fire(Velocity * strength);
}
