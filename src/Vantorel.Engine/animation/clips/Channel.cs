namespace Vantorel.Engine.Animation.Clips;

/// <summary>One number of a <see cref="Pose"/>.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
}
