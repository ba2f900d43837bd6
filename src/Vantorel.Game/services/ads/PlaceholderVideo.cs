namespace Vantorel.Game.Services.Ads;

/// <summary>The card that stands in for a rewarded video. It counts real time, since the game is stopped behind it.</summary>
public sealed class PlaceholderVideo : Component
{
    const int SECONDS = 3;

    [Authored]
    Image m_progress = null!;

    [Authored]
    Label m_countdown = null!;

    Action<bool>? m_closed;

    /// <param name="closed">Told once whether the card was watched to its end.</param>
    public void Play(Action<bool> closed)
    {
        m_closed = closed;
        Entity.Persist();
        Run(ICountDown());
    }

    [Handler]
    public void CloseOnclick()
    {
        SoundManager.PlayClick();
        Close(watched: false);
    }

    IEnumerator<Wait> ICountDown()
    {
        for (int second = 0; second < SECONDS; second++)
        {
            m_countdown.Text = $"Reward in {SECONDS - second}";
            for (int tick = 0; tick < Time.TicksPerSecond; tick++)
            {
                m_progress.Fill = (second + tick * Time.RealDelta) / SECONDS;
                yield return Wait.Frame;
            }
        }
        Close(watched: true);
    }

    void Close(bool watched)
    {
        Action<bool>? closed = m_closed;
        m_closed = null;
        Entity.Destroy();
        closed?.Invoke(watched);
    }
}
