namespace Vantorel.Engine.Cameras;

/// <summary>How a camera shake moves.</summary>
public enum ImpulseShape
{
    /// <summary>A hard jolt that dies away.</summary>
    Explosion,

    /// <summary>A trembling that swells and fades.</summary>
    Rumble,

    /// <summary>The impulse's own curve, repeated for as long as it lasts.</summary>
    Custom,
}
