namespace Vantorel.Engine.Tweens;

/// <summary>Something whose opacity, from 0 to 1, can be tweened.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}
