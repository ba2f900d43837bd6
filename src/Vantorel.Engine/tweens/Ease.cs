namespace Vantorel.Engine.Tweens;

/// <summary>How a tween's pace changes: <c>In</c> starts slowly, <c>Out</c> ends slowly, <c>Back</c> overshoots.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InOutQuint,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
}
