namespace Vantorel.Engine.Tweens;

/// <summary>Applies one moment of a tween.</summary>
/// <param name="from">The value read when the tween began.</param>
/// <param name="time">The share of the lap that has passed, from 0 to 1.</param>
/// <param name="progress">The share of the way: eased, and past 1 in an overshoot or an incremental loop.</param>
public delegate void TweenStep<in T>(T from, float time, float progress);
