/*
 * Keeps the trail under the ball and shows it only while the ball is alive and grounded. Otherwise
 * Frame stops the particles, disables the trail renderer and leaves the position where it last
 * was. Growing rescales the offset, the width and the trail's duration.
 */
namespace Vantorel.Game.Gameplay.Skills;

/// <summary>The fire, ice or rainbow that the ball leaves on the ground.</summary>
public sealed class PassiveSkillTrail : BallAttachment
{
    const float WIDTH = 0.4f;
    const float LIFE = 0.3f;
    const float BIG_LIFE = 0.6f;

    [Authored]
    Particles m_particle = null!;

    [Authored]
    Trail? m_trailRenderer;

    public PassiveSkillTrail() => m_offsetY = -0.5f;

    protected override void Frame()
    {
        if (!m_player.Exists())
            return;
        bool rolling = m_player.isGrounded && !m_player.isDead;
        if (rolling)
            KeepTo(m_player);
        m_trailRenderer?.IsEnabled = rolling;
        if (!rolling)
            m_particle.Stop();
        else if (!m_particle.IsPlaying)
            m_particle.Play();
    }

    protected override void OnActiveBigMike(bool active)
    {
        base.OnActiveBigMike(active);
        if (m_trailRenderer is not { } trail)
            return;
        // The base call must come first, as the width is taken from the scale it sets: at scale 1
        // it is 0.4.
        trail.StartWidth = trail.EndWidth = WIDTH * Entity.LocalScale.Y;
        trail.Seconds = active ? BIG_LIFE : LIFE;
    }
}
