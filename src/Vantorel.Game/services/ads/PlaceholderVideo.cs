namespace Vantorel.Game.Services.Ads;

/// <summary>The card that stands in for a rewarded video. It counts real time, since the game is stopped behind it.</summary>
public sealed class PlaceholderVideo : Component
{
    [Authored]
    float m_duration = 3;

    Action<bool>? m_closed;

    /// <param name="closed">Told once whether the card was watched to its end.</param>
    public void Play(Action<bool> closed)
    {
        m_closed = closed;
        Entity.Persist();
        Run(ICountDown());
    }

    [Handler]
    public void CloseOnclick() => Close(watched: false);

    IEnumerator<Wait> ICountDown()
    {
        yield return Wait.RealSeconds(m_duration);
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
