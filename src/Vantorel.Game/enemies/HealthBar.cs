namespace Vantorel.Game.Enemies;

/// <summary>The bar over a hurt actor. It shows for a moment after each hit, and a pale bar trails the loss.</summary>
public sealed class HealthBar : Component
{
    const float MAX_WIDTH_PROGRESS = 0.78125f;
    const float SHOWN_TIME = 1.5f;
    const float TRAIL_DELAY = 0.3f;
    const float TRAIL_TIME = 0.2f;

    [Authored]
    SpriteRenderer m_front = null!;

    [Authored]
    SpriteRenderer m_healthBlack = null!;

    Tween? m_hpTweener;
    Routine? m_hpTimer;

    public void Show()
    {
        Entity.SetActive(true);
        m_hpTimer?.Stop();
        m_hpTimer = After(SHOWN_TIME, Hide);
    }

    /// <summary>Sets the share of health that is left. An empty bar hides as soon as the trail has caught up.</summary>
    public void Fill(float share)
    {
        float before = m_front.Size.X;
        float width = MathF.Max(share, 0) * MAX_WIDTH_PROGRESS;
        SetWidth(m_front, width);
        m_hpTweener?.Kill();
        m_hpTweener = Tween
            .Value(this, before, width, TRAIL_TIME, trail => SetWidth(m_healthBlack, trail))
            .After(TRAIL_DELAY)
            .Then(share <= 0 ? Hide : null);
    }

    void Hide() => Entity.SetActive(false);

    static void SetWidth(SpriteRenderer bar, float width)
    {
        bar.Size = bar.Size with { X = width };
        bar.IsEnabled = width > 0;
    }
}
