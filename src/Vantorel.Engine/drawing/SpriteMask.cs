namespace Vantorel.Engine.Drawing;

/// <summary>An unseen shape that reveals or hides the renderers that have a <see cref="MaskMode"/>.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>The shape of the mask, placed by the entity; none masks nothing.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <inheritdoc/>
    protected override void Enabled() => Stage.Current.Masks.Add(this);

    /// <inheritdoc/>
    protected override void Disabled() => Stage.Current.Masks.Remove(this);

    internal void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.Sprite(Sprite, Entity.WorldMatrix, Paint.Plain);
    }
}
