/*
 * Gives FidgetingBall its idle time and its gestures; the base class does the playing and picks a
 * gesture at random after each pause.
 */
namespace Vantorel.Game.Home.Widgets;

/// <summary>The ball at home, which takes its time between gestures.</summary>
public sealed class BallUi : FidgetingBall
{
    const float S_MAX_TIME_IDLE = 5;

    /// <summary>
    /// Don't add the idle clip: the base ignores its completion, so the fidgeting would stop there.
    /// </summary>
    [Authored, Clips(Of = nameof(m_ball))]
    string[] m_animsHome =
    [
        PlayerAnim.LAUGH,
        PlayerAnim.SKIN_BUY,
        PlayerAnim.GET_ADS_1,
        PlayerAnim.GET_ADS_2,
        PlayerAnim.LIKE,
        PlayerAnim.COIN_EYES,
        PlayerAnim.HEART_EYES,
        PlayerAnim.WOW,
        PlayerAnim.GLASS_1,
        PlayerAnim.GLASS_2,
        PlayerAnim.GLASS_3,
        PlayerAnim.GLASS_4,
        PlayerAnim.GLASS_5,
        PlayerAnim.RIGHT_HAND,
        PlayerAnim.LEFT_HAND,
    ];

    protected override float IdleTime => S_MAX_TIME_IDLE;
    protected override string[] Gestures => m_animsHome;
}
