namespace Vantorel.Engine.Tweens;

/// <summary>How a tween's pace changes: <c>In</c> starts slowly, <c>Out</c> ends slowly, <c>Back</c> overshoots.</summary>
public enum Ease
{
    /// <summary>An even pace.</summary>
    Linear,

    /// <summary>Starts slowly, along a quarter of a sine wave.</summary>
    InSine,

    /// <summary>Ends slowly, along a quarter of a sine wave.</summary>
    OutSine,

    /// <summary>Starts and ends slowly, along half a sine wave.</summary>
    InOutSine,

    /// <summary>Starts slowly, with the square of time.</summary>
    InQuad,

    /// <summary>Ends slowly, with the square of time.</summary>
    OutQuad,

    /// <summary>Starts and ends slowly, with the square of time.</summary>
    InOutQuad,

    /// <summary>Starts slowly, with the cube of time.</summary>
    InCubic,

    /// <summary>Ends slowly, with the cube of time.</summary>
    OutCubic,

    /// <summary>Starts and ends slowly, with the cube of time.</summary>
    InOutCubic,

    /// <summary>Starts very slowly, with the fifth power of time.</summary>
    InQuint,

    /// <summary>Ends very slowly, with the fifth power of time.</summary>
    OutQuint,

    /// <summary>Starts and ends very slowly, with the fifth power of time.</summary>
    InOutQuint,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots the end a little and comes back to it.</summary>
    OutBack,

    /// <summary>Draws back at the start and overshoots at the end.</summary>
    InOutBack,

    /// <summary>Drops onto the end value and bounces on it, each bounce lower, like a ball.</summary>
    OutBounce,

    /// <summary>Overshoots and wobbles about the end value, dying away.</summary>
    OutElastic,

    /// <summary>Wobbles about the start value, ever wider, and then snaps to the end.</summary>
    InElastic,
}
