namespace Vantorel.Engine.Drawing;

/// <summary>Dims all that is drawn before it to its colour, except where a <see cref="PointLight"/> shines.</summary>
public sealed class Darkness : Renderer
{
    public Darkness()
    {
        SortingLayer = SortingLayer.Darkness;
        Color = new Color(0.12f, 0.12f, 0.24f, 1);
    }

    public override Rect Bounds => new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public override void Draw(DrawList list)
    {
        list.BeginLights(Color.Lerp(Color.White, Color with { A = 1 }, Alpha));
        foreach (PointLight light in Stage.Current.Lights)
            light.Draw(list);
        list.EndLights();
    }
}
