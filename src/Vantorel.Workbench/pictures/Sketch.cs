namespace Vantorel.Workbench.Pictures;

/// <summary>Ways of drawing that the map and the contact sheets share.</summary>
static class Sketch
{
    public static readonly Color ink = Color.FromRgb(0x33263f);
    public static readonly Color sky = Color.FromRgb(0xcfe9f7);

    /// <summary>An area of the running world on a plain sky, ready to be drawn over.</summary>
    public static DrawList Of(Rect area, Vector2 pixels)
    {
        DrawList list = new();
        list.Reset(Vector2.Round(pixels));
        Stage.Current.DrawWorld(list, area);
        list.Background = sky;
        return list;
    }

    /// <summary>White letters with a rim. The box is in the list's present units, the height in pixels.</summary>
    public static void Write(this DrawList list, string text, Rect box, float height, Color? color = null)
    {
        TextLayout layout = new();
        layout.Set(text, new(height, MinSize: height / 2), Rect.Around(default, box.Size / list.PixelSize));
        Matrix3x2 placement = Matrix3x2.CreateScale(list.PixelSize) * Matrix3x2.CreateTranslation(box.Center);
        list.Text(layout, placement, color ?? Color.White, new(ink, 0.14f));
    }

    public static void Line(this DrawList list, Color color, float pixels, params ReadOnlySpan<Vector2> points) =>
        list.Stroke(points, pixels * list.PixelSize, closed: false, Matrix3x2.Identity, color);
}
