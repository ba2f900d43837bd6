namespace Vantorel.Game.Home.Widgets;

/// <summary>A ball in the interface. Whenever a clip ends it idles for a while, and then makes some gesture.</summary>
public abstract class FidgetingBall : Component
{
    [Authored, Clips(PlayerAnim.IDLE_IN_HOME)]
    protected Rig m_ball = null!;

    Routine? m_pause;
    bool m_customAnim;

    protected abstract float IdleTime { get; }
    protected abstract string[] Gestures { get; }

    /// <summary>Loops one clip for good.</summary>
    public void SetAnimation(string clip)
    {
        m_customAnim = true;
        m_pause?.Stop();
        m_ball.Play(clip, loop: true);
    }

    protected override void Created() => Listen(m_ball.Completed, OnAnimComplete);

    protected override void Enabled() => PlayNormal();

    void OnAnimComplete(RigEntry entry)
    {
        if (entry.Name != PlayerAnim.IDLE_IN_HOME)
            PlayNormal();
    }

    void PlayNormal()
    {
        if (m_customAnim)
            return;
        m_ball.Play(PlayerAnim.IDLE_IN_HOME, loop: true);
        Restart(ref m_pause, RandomAnim());
    }

    IEnumerator<Wait> RandomAnim()
    {
        yield return Wait.Seconds(IdleTime);
        m_ball.Play(Rng.Cosmetic.Pick(Gestures));
    }
}
