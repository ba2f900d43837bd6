namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Gives a platform's collider and picture one width.</summary>
public sealed class Deck : Component, IBuildable
{
    [Authored]
    BoxCollider? m_box;

    [Authored]
    SpriteRenderer m_picture = null!;

    /// <summary>Whether the entity's place is the deck's left end instead of its middle, as a hinge needs.</summary>
    [Authored]
    bool m_fromLeftEnd;

    [Authored]
    public float Width { get; set; } = 3;

    public void Build()
    {
        if (Width <= 0)
            throw new ContentException(Entity.Source, "a platform's width must be above zero");
        m_box?.Size = m_box.Size with { X = Width };
        m_picture.Size = m_picture.Size with { X = Width };
        if (!m_fromLeftEnd)
            return;
        m_box?.Offset = m_box.Offset with { X = Width / 2 };
        m_picture.Entity.LocalPosition = m_picture.Entity.LocalPosition with { X = Width / 2 };
    }
}
