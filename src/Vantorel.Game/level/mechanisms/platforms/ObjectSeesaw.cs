namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Sizes the plank of a seesaw. The tilting is its hinge's work.</summary>
public sealed class ObjectSeesaw : Component, IBuildable
{
    const float ROUNDED_ENDS = 0.18f;

    [Authored("width")]
    float m_size = 7;

    [Authored]
    SpriteRenderer m_floor = null!;

    [Authored]
    BoxCollider m_box = null!;

    public void Build() => UpdateSize();

    public void UpdateSize()
    {
        m_floor.Size = m_floor.Size with { X = m_size };
        m_box.Size = m_box.Size with { X = m_size - ROUNDED_ENDS };
    }
}
