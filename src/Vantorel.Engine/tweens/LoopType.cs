namespace Vantorel.Engine.Tweens;

/// <summary>How a looping tween begins its next lap.</summary>
public enum LoopType
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Back the way it came.</summary>
    Yoyo,

    /// <summary>From where it ended, going as far again.</summary>
    Incremental,
}
