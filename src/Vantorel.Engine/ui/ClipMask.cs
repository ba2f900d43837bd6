namespace Vantorel.Engine.Ui;

/// <summary>Keeps everything at and below its entity, rigs and the pointer included, inside its upright box.</summary>
public sealed class ClipMask : Widget
{
    internal override bool Admits(Vector2 point) => Box.Contains(point);

    internal override void BeginDraw(DrawList list) => list.PushClip(Box.Area, Entity.WorldMatrix);

    internal override void EndDraw(DrawList list) => list.PopClip();
}
