namespace Vantorel.Game.Level.Mechanisms.Springs;

/// <summary>A boardwalk on a cloud: a steady platform of any whole width.</summary>
public sealed class ObjectWoodCloud : Component, IBuildable
{
    const float THICKNESS = 0.8f;

    /// <summary>From end to end, rounded down to whole planks.</summary>
    [Authored("width")]
    float m_width = 4;

    [Authored]
    SpriteRenderer m_refSizeRenderer = null!;

    [Authored]
    BoxCollider m_collider = null!;

    /// <summary>How much of the width the two rounded ends take.</summary>
    [Authored]
    float m_colliderOffset = 2;

    public void Build() => UpdateSize();

    public void UpdateSize()
    {
        m_refSizeRenderer.Size = m_refSizeRenderer.Size with
        {
            X = MathF.Max(MathF.Truncate(m_width), m_colliderOffset),
        };
        UpdateColliderSize();
    }

    public void UpdateColliderSize() => m_collider.Size = new(m_refSizeRenderer.Size.X, THICKNESS);
}
