namespace Vantorel.Game.Gameplay.Effects;

/// <summary>Keeps a tiled picture flowing: waves, wind, a beam.</summary>
public sealed class ScrollingSprite : Component
{
    /// <summary>Tiles a second, to the right and up.</summary>
    [Authored]
    Vector2 m_flow;

    [Authored]
    SpriteRenderer m_picture = null!;

    protected override void Frame()
    {
        Vector2 scroll = m_picture.Scroll - m_flow * Time.Delta;
        m_picture.Scroll = new(MathX.Repeat(scroll.X, 1), MathX.Repeat(scroll.Y, 1));
    }
}
