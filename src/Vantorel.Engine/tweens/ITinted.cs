namespace Vantorel.Engine.Tweens;

/// <summary>Something whose colour can be tweened.</summary>
public interface ITinted : IFaded
{
    /// <summary>The colour that multiplies what is drawn; its alpha is <see cref="IFaded.Alpha"/>.</summary>
    Color Color { get; set; }

    float IFaded.Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
