namespace Vantorel.Engine.Tweens;

/// <summary>Something whose filled share, from 0 to 1, can be tweened.</summary>
public interface IFilled
{
    /// <summary>The share that shows, from 0 (none) to 1 (all).</summary>
    float Fill { get; set; }
}
