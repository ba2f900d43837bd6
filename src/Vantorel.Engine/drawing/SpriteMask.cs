namespace Vantorel.Engine.Drawing;

/// <summary>An unseen shape that reveals or hides the renderers that have a <see cref="MaskMode"/>.</summary>
public sealed class SpriteMask : Component
{
    [Authored]
    public Sprite? Sprite { get; set; }

    protected override void Enabled() => Stage.Current.Masks.Add(this);

    protected override void Disabled() => Stage.Current.Masks.Remove(this);

    internal void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.Sprite(Sprite, Entity.WorldMatrix, Paint.Plain);
    }
}
