namespace Vantorel.Game.Popups.Skins;

/// <summary>Keeps a store's ball lively: whenever a clip ends it idles for a while, then strikes another pose.</summary>
public sealed class BallStoreUi : Component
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

    [Authored, Clips(PlayerAnim.IDLE_IN_HOME)]
    Rig m_ball = null!;

    [Authored, Clips(Of = nameof(m_ball))]
    string[] m_animations = [];

    Routine? m_pause;

    protected override void Started()
    {
        Listen(m_ball.Completed, OnAnimComplete);
        PlayNormal();
    }

    void OnAnimComplete(RigEntry entry)
    {
        if (entry.Name != PlayerAnim.IDLE_IN_HOME)
            PlayNormal();
    }

    void PlayNormal()
    {
        m_ball.Play(PlayerAnim.IDLE_IN_HOME, loop: true);
        Restart(ref m_pause, RandomAnim());
    }

    IEnumerator<Wait> RandomAnim()
    {
        yield return Wait.Seconds(m_idleTime);
        m_ball.Play(Rng.Cosmetic.Pick(m_animations is [] ? s_defaultAnimations : m_animations));
    }
}
