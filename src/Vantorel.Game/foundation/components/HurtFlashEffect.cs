namespace Vantorel.Game.Foundation.Components;

/// <summary>Covers a hurt actor's rig with a flat colour: a few quick flashes, or one that fades.</summary>
public sealed class HurtFlashEffect : Component
{
    const int DefaultFlashCount = 3;

    [Authored]
    public int flashCount = DefaultFlashCount;

    [Authored]
    public Color flashColor = Color.White;

    [Authored]
    public float interval = 1 / 60f;

    [Authored]
    public float fadeTime = 2;

    /// <summary>When unset, the first renderer on or below this entity.</summary>
    [Authored]
    Renderer? m_renderer;

    Routine? m_fadeTimer;

    public void Flash() => Run(IFlash());

    public void Fade() => Restart(ref m_fadeTimer, IFade());

    // Switching the entity off ends the routines, which would otherwise leave it white for good.
    protected override void Disabled() => SetFill(0);

    IEnumerator<Wait> IFlash()
    {
        if (flashCount < 0)
            flashCount = DefaultFlashCount;
        for (int i = 0; i < flashCount; i++)
        {
            SetFill(1);
            yield return Wait.Seconds(interval);
            SetFill(0);
            yield return Wait.Seconds(interval);
        }
    }

    IEnumerator<Wait> IFade()
    {
        for (float left = fadeTime; left > 0; left -= Time.Delta)
        {
            SetFill(left / fadeTime);
            yield return Wait.Frame;
        }
        SetFill(0);
    }

    void SetFill(float phase)
    {
        m_renderer ??= Entity.GetInChildren<Renderer>();
        m_renderer?.Fill = flashColor with { A = flashColor.A * phase };
    }
}
