/*
 * Supplies the base FidgetingBall with two settings, how long to idle and which clips to use as
 * gestures, and leaves the animating to it.
 */
using Vantorel.Game.Home.Widgets;

namespace Vantorel.Game.Popups.Skins;

/// <summary>A store's ball, which strikes one pose after another.</summary>
public sealed class BallStoreUi : FidgetingBall
{
    static readonly string[] s_defaultAnimations =
    [
        PlayerAnim.LAUGH,
        PlayerAnim.SKIN_BUY,
        PlayerAnim.GET_ADS_1,
        PlayerAnim.GET_ADS_2,
        PlayerAnim.LIKE,
        PlayerAnim.WOW,
        PlayerAnim.GLASS_1,
        PlayerAnim.GLASS_2,
        PlayerAnim.GLASS_3,
        PlayerAnim.GLASS_4,
        PlayerAnim.GLASS_5,
    ];

    [Authored]
    float m_idleTime = 2;

    [Authored, Clips(Of = nameof(m_ball))]
    string[] m_animations = [];

    protected override float IdleTime => m_idleTime;
    /// <summary>
    /// An empty authored list falls back to the defaults, while even a single authored clip
    /// replaces all eleven.
    /// </summary>
    protected override string[] Gestures => m_animations is [] ? s_defaultAnimations : m_animations;
}
