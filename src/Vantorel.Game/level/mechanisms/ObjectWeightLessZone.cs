namespace Vantorel.Game.Level.Mechanisms;

/// <summary>A zone in which the ball floats and can jump in mid-air.</summary>
public sealed class ObjectWeightLessZone : Component;
