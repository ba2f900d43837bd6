namespace Vantorel.Game.Level.Ground;

/// <summary>A tree, flower or fence placed by hand. It leans in the same wind as the scattered ones.</summary>
public sealed class Decor : Renderer
{
    [Authored]
    public Sprite Sprite { get; set; } = null!;

    /// <inheritdoc cref="Scatter.sway"/>
    [Authored]
    public float Sway { get; set; }

    public override Rect Bounds => Prop.Bounds;

    Prop Prop => new(Sprite, Entity.WorldMatrix, Color.White, Sway);

    public override void Draw(DrawList list) => Prop.Draw(list, Matrix3x2.Identity, Paint);
}
