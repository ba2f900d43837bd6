/*
 * Adds a picture to the arrow's build, picked from m_spriteTargets by the number of m_target, so
 * the sprites must keep the enum's order.
 */
namespace Vantorel.Game.Level.Mechanisms.Zones;

/// <summary>A guide arrow with a picture of what lies that way.</summary>
public sealed class ObjectArrowTarget : ObjectArrow
{
    [Authored]
    Target m_target;

    [Authored]
    SpriteRenderer m_rendererTarget = null!;

    [Authored]
    Sprite[] m_spriteTargets = [];

    public enum Target
    {
        BossNeo = 0,
        BossNeoHurt = 1,
        SaveBall = 2,
    }

    public override void Build()
    {
        base.Build();
        UpdateTarget();
    }

    /// <summary>
    /// An array too short for the number gives null instead of throwing.
    /// </summary>
    public void UpdateTarget() => m_rendererTarget.Sprite = m_spriteTargets.ElementAtOrDefault((int)m_target);
}
