/*
 * Build fits the sleeping column to its collider's authored height. The first ball to enter calls
 * WakeUp, which tweens that height to m_height, and Grow moves the cloud and stretches the wind at
 * each step. m_active is never cleared, so it wakes once and stays up. Apart from that, m_player
 * follows the ball inside, for the camera.
 */
using Vantorel.Game.Gameplay.Effects;

namespace Vantorel.Game.Level.Mechanisms.Springs;

/// <summary>A cloud that sleeps until the ball comes under it, then climbs and draws the ball up in its wind.</summary>
public sealed class ObjectCloudFan : WindColumn, IBuildable
{
    const float AUDIBLE_DISTANCE = 10;

    [Authored]
    float m_timeMove = 2;

    [Authored]
    bool m_alwaysUpdateCameraY;

    [Authored, Clips("sleep", "wake_up")]
    public Rig cloud = null!;

    [Authored]
    ScrollingSprite m_windScroll = null!;

    [Authored]
    SoundClip? m_audioWake;

    bool m_active;
    Entity? m_player;

    public void Build() => Reach(m_collider.Size.Y, surfaceLevel: 0);

    protected override void TriggerEntered(Collider other)
    {
        if (!other.HasTag(GameTag.PLAYER))
            return;
        m_player = other.Entity;
        if (!m_active)
            WakeUp();
    }

    protected override void TriggerExited(Collider other)
    {
        // Another ball's leaving does not clear the one being followed.
        if (other.Entity == m_player)
            m_player = null;
    }

    protected override void Frame()
    {
        if (m_alwaysUpdateCameraY && m_player is not null)
            GameController.UpdateTargetYCamera(m_player.Position.Y);
    }

    void WakeUp()
    {
        m_active = true;
        m_windScroll.IsEnabled = true;
        cloud.Play("wake_up", loop: true);
        SoundManager.PlaySound3D(m_audioWake, AUDIBLE_DISTANCE, loop: false, Position);
        Tween.Value(this, m_collider.Size.Y, m_height, m_timeMove, Grow).Eased(Ease.Linear);
    }

    void Grow(float height)
    {
        // Must come before Reach, which overwrites the old height: from 3 to 3.5 the cloud climbs
        // 0.5.
        cloud.Entity.LocalPosition += new Vector2(0, height - m_collider.Size.Y);
        Reach(height, height);
    }
}
