namespace Vantorel.Game.Foundation.Progress;

/// <summary>The once-a-day rule: the local date on which something was last done, saved under a key.</summary>
public static class DailyStamp
{
    static DateOnly Today => DateOnly.FromDateTime(Calendar.Now);

    /// <summary>
    /// Any day after the stamp is a new day. A stamp after today, left before the clock was set back, holds until its
    /// day has passed, so that a day is paid once however the clock is turned. A stamp that is no date counts as
    /// today's, once.
    /// </summary>
    public static bool IsNewDay(string key)
    {
        if (Settings.GetString(key) == "")
            return true;
        if (StoredValue.GetDay(key) is { } day)
            return day < Today;
        Settings.Delete(key);
        Settings.Flush();
        return false;
    }

    /// <summary>Stamps today, unless a later day is stamped already.</summary>
    public static void Write(string key)
    {
        StoredValue.SetDay(key, StoredValue.GetDay(key) is { } day && day > Today ? day : Today);
        Settings.Flush();
    }
}
