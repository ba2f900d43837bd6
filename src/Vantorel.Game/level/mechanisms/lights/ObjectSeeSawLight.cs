/*
 * Fits a plank's picture, its collider and the lights at both ends to one authored length; Build
 * works in that order because each step reads the size set before it.
 */
namespace Vantorel.Game.Level.Mechanisms.Lights;

/// <summary>Lays out a seesaw with a light at each end.</summary>
public sealed class ObjectSeeSawLight : Component, IBuildable
{
    const float LIGHT_INSET = 0.5f;

    /// <summary>How much larger the plank's picture is than its collider.</summary>
    static readonly Vector2 s_margin = new(0.18f, 0.25f);

    [Authored]
    float m_size = 5;

    [Authored]
    float m_lightInner = 1;

    [Authored]
    float m_lightOutter = 3;

    [Authored]
    SpriteRenderer m_floor = null!;

    [Authored]
    BoxCollider m_floorCollider = null!;

    [Authored]
    PointLight m_leftLight = null!;

    [Authored]
    PointLight m_rightLight = null!;

    public void Build()
    {
        m_floor.Size = m_floor.Size with { X = m_size };
        m_floorCollider.Size = m_floor.Size - s_margin;
        // Measured from the collider, not the wider picture: at the default size of 5 the collider
        // is 4.82 wide, so the lights sit 4.82 / 2 - 0.5 = 1.91 either side of the middle.
        float reach = m_floorCollider.Size.X / 2 - LIGHT_INSET;
        m_leftLight.Entity.LocalPosition = new(-reach, 0);
        m_rightLight.Entity.LocalPosition = new(reach, 0);
        UpdateLightSize();
    }

    public void UpdateLightSize()
    {
        m_leftLight.InnerRadius = m_rightLight.InnerRadius = m_lightInner;
        m_leftLight.OuterRadius = m_rightLight.OuterRadius = m_lightOutter;
    }
}
