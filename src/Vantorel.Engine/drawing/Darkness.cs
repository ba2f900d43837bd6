namespace Vantorel.Engine.Drawing;

/// <summary>Dims all that is drawn before it to its colour, except where a <see cref="PointLight"/> shines.</summary>
public sealed class Darkness : Renderer
{
    /// <summary>A deep blue darkness on its own layer. The colour's alpha says how dark: 0 leaves the picture as it is.</summary>
    public Darkness()
    {
        SortingLayer = SortingLayer.Darkness;
        Color = new Color(0.12f, 0.12f, 0.24f, 1);
    }

    /// <summary>The whole world, so that it is never out of view.</summary>
    public override Rect Bounds => new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    /// <inheritdoc/>
    public override void Draw(DrawList list)
    {
        list.BeginLights(Color.Lerp(Color.White, Color with { A = 1 }, Alpha));
        foreach (PointLight light in Stage.Current.Lights)
            light.Draw(list);
        list.EndLights();
    }
}
