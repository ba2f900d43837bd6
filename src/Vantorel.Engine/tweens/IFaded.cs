namespace Vantorel.Engine.Tweens;

/// <summary>Something whose opacity, from 0 to 1, can be tweened.</summary>
public interface IFaded
{
    /// <summary>The opacity, from 0 (unseen) to 1.</summary>
    float Alpha { get; set; }
}
