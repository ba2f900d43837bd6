namespace Vantorel.Engine.Animation.Skeletons;

/// <summary>One part of a posed rig, ready to draw.</summary>
internal readonly record struct PlacedPart(Sprite Sprite, Matrix3x2 Matrix, float Alpha)
{
    public void Draw(DrawList list, in Paint paint) =>
        list.Sprite(Sprite, Matrix, paint with { Tint = paint.Tint with { A = paint.Tint.A * Alpha } });
}
