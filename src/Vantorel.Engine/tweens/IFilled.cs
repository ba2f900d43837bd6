namespace Vantorel.Engine.Tweens;

/// <summary>Something whose filled share, from 0 to 1, can be tweened.</summary>
public interface IFilled
{
    float Fill { get; set; }
}
