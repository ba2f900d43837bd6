namespace Vantorel.Engine.Tweens;

/// <summary>Something whose colour can be tweened.</summary>
public interface ITinted : IFaded
{
    Color Color { get; set; }

    float IFaded.Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
