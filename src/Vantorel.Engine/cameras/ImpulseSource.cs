namespace Vantorel.Engine.Cameras;

/// <summary>Fires camera shakes in an authored direction and size.</summary>
public sealed class ImpulseSource : Component
{
    /// <summary>How far a shake of strength 1 throws the camera, in world units.</summary>
    [Authored]
    public Vector2 Velocity { get; set; } = new(0.1f, -0.25f);

    public void Fire(ImpulseShape shape, float seconds, float strength = 1, Curve? curve = null) =>
        new Impulse(shape, seconds, curve).Fire(Velocity * strength);
}
