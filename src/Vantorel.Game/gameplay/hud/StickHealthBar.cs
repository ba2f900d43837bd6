/*
 * Slides the bar's fill to the current share of the maximum hit points, first dropping any running
 * tween so that two do not fight over it.
 */
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Gameplay.Hud;

/// <summary>The stick fighter's hit points.</summary>
public sealed class StickHealthBar : Component
{
    const float FILL_TIME = 0.5f;

    [Authored]
    Image m_healthBar = null!;

    protected override void Created() => Listen(STGameController.updatePlayerHpEvent, OnUpdateStickHP);

    void OnUpdateStickHP(int last, int current)
    {
        m_healthBar.KillTweens();
        m_healthBar.TweenFill((float)current / STGameConstant.PLAYER_MAX_HEALTH, FILL_TIME);
    }
}
