namespace Vantorel.Game.Foundation.Progress;

/// <summary>A wait in real time that goes on while the game is closed: its start and its length are saved.</summary>
public sealed class PersistedCountdown(string startKey, string lengthKey, double defaultSeconds)
{
    /// <summary>Only reads. A countdown that has never run has all of its time left.</summary>
    public bool IsOver => Remaining < 0;

    double Length => StoredValue.GetSeconds(lengthKey, defaultSeconds);

    /// <summary>
    /// Never more than the whole length. A clock set back before the start holds the countdown at its length until
    /// the clock has passed the start again: taking up the wait from now instead would let a clock turned back and
    /// forth again pay early.
    /// </summary>
    double Remaining => Math.Min(Length, Length - (Calendar.UtcNow - StoredValue.GetInstant(startKey)).TotalSeconds);

    /// <summary>
    /// Starts the countdown or takes it up again, and shows the whole seconds left once a second, read from the clock
    /// each time, so that it keeps to the date however the game's ticks went meanwhile.
    /// </summary>
    public IEnumerator<Wait> IRun(Action<int> show, Action onEnd)
    {
        StoredValue.SetInstant(startKey, StoredValue.GetInstant(startKey));
        StoredValue.SetSeconds(lengthKey, Length);
        Settings.Flush();
        for (double remaining = Remaining; remaining > 0; remaining = Remaining)
        {
            show(int.CreateSaturating(remaining));
            yield return Wait.Seconds(1);
        }
        onEnd();
    }

    /// <summary>The next run starts afresh. Saved by the next flush, together with whatever the countdown paid.</summary>
    public void Clear()
    {
        Settings.Delete(startKey);
        Settings.Delete(lengthKey);
    }
}
