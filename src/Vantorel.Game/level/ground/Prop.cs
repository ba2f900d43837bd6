/*
 * Draws a placed sprite with a lean that varies by time and horizontal position.
 */
namespace Vantorel.Game.Level.Ground;

/// <summary>One placed picture of scenery, which may lean in the wind.</summary>
readonly record struct Prop(Sprite Sprite, Matrix3x2 Placement, Color Tint, float Sway = 0)
{
    const float WindSpeed = 1.7f;
    const float GustSpacing = 0.45f;

    /// <summary>
    /// The sine weights add up to 1, so growing by the full sway covers the furthest lean.
    /// </summary>
    public Rect Bounds { get; } = Sprite.Bounds.Grown(Sway * Sprite.Size.Y).Transformed(Placement);

    public void Draw(DrawList list, in Matrix3x2 toWorld, in Paint paint)
    {
        Matrix3x2 placed = Placement * toWorld;
        var gust = Time.Now * WindSpeed - placed.Translation.X * GustSpacing;
        var lean = Sway * (0.7f * MathF.Sin(gust) + 0.3f * MathF.Sin(gust * 2.3f));
        // The shear shifts a point by `lean` times its height, so the sprite's origin stays put.
        list.Sprite(Sprite, new Matrix3x2(1, 0, lean, 1, 0, 0) * placed, paint with { Tint = paint.Tint * Tint });
    }
}
