namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>A strip of spikes. Each half throws what touches it off towards its own end.</summary>
public class ObjectFlax : Component, IBuildable
{
    const int DEADLY_DAMAGE = 10;

    /// <summary>How far in from each end the spikes begin to hurt.</summary>
    const float HARMLESS_END = 0.15f;

    [Authored("width")]
    float m_width = 5;

    [Authored]
    int m_forceMagnitude = 10000;

    [Authored]
    bool m_instantKill;

    [Authored]
    BoxCollider m_left = null!;

    [Authored]
    BoxCollider m_right = null!;

    [Authored]
    SpriteRenderer m_item = null!;

    /// <summary>The wall under a strip that floors a pit.</summary>
    [Authored]
    BoxCollider? m_footing;

    public bool InstantKill => m_instantKill;

    public int GetDamage() => m_instantKill ? DEADLY_DAMAGE : 1;

    public void Build()
    {
        ResizeWidth();
        UpdateForce();
    }

    public void ResizeWidth()
    {
        float half = m_width / 2 - HARMLESS_END;
        m_left.Size = m_right.Size = m_left.Size with { X = half };
        m_left.Entity.LocalPosition = m_left.Entity.LocalPosition with { X = -half / 2 };
        m_right.Entity.LocalPosition = m_left.Entity.LocalPosition with { X = half / 2 };
        m_item.TileWhole(m_width);
        if (m_footing?.Get<SpriteRenderer>() is { } wall)
            m_footing.Size = wall.Size = wall.Size with { X = m_width + 2 * HARMLESS_END };
    }

    public void UpdateForce() =>
        m_left.Entity.Require<AreaEffector>().Force = m_right.Entity.Require<AreaEffector>().Force = m_forceMagnitude;
}
