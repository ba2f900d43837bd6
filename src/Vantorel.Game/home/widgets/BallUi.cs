namespace Vantorel.Game.Home.Widgets;

/// <summary>The ball at home: it idles, and every few seconds makes some gesture.</summary>
public sealed class BallUi : Component
{
    const float S_MAX_TIME_IDLE = 5;

    [Authored, Clips(PlayerAnim.IDLE_IN_HOME)]
    Rig m_ball = null!;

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

    bool m_customAnim;

    /// <summary>Loops one clip for good.</summary>
    public void SetAnimation(string clip)
    {
        m_customAnim = true;
        StopRoutines();
        m_ball.Play(clip, loop: true);
    }

    protected override void Enabled()
    {
        if (!m_customAnim)
            Run(IFidget());
    }

    IEnumerator<Wait> IFidget()
    {
        while (true)
        {
            m_ball.Play(PlayerAnim.IDLE_IN_HOME, loop: true);
            yield return Wait.Seconds(S_MAX_TIME_IDLE);
            string gesture = Rng.Cosmetic.Pick(m_animsHome);
            m_ball.Play(gesture, loop: true);
            yield return Wait.Seconds(m_ball.DurationOf(gesture));
        }
    }
}
