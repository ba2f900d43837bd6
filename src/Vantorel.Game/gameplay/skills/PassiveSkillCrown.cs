/*
 * After the frame's movement, places the crown one scaled unit above the ball, while the ball
 * exists.
 */
namespace Vantorel.Game.Gameplay.Skills;

/// <summary>Floats over the ball.</summary>
public sealed class PassiveSkillCrown : BallAttachment
{
    public PassiveSkillCrown() => m_offsetY = 1;

    protected override void LateFrame()
    {
        if (m_player.Exists())
            KeepTo(m_player);
    }
}
