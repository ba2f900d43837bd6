namespace Vantorel.Game.Foundation.Progress;

/// <summary>The once-a-day rule: the local date on which something was last done, saved under a key.</summary>
public static class DailyStamp
{
    static DateOnly Today => DateOnly.FromDateTime(Calendar.Now);

    /// <summary>Any other date is a new day, a later one too. A stamp that is no date counts as today's, once.</summary>
    public static bool IsNewDay(string key)
    {
        if (Settings.GetString(key) == "")
            return true;
        if (StoredValue.GetDay(key) is { } day)
            return day != Today;
        Settings.Delete(key);
        Settings.Flush();
        return false;
    }

    public static void Write(string key)
    {
        StoredValue.SetDay(key, Today);
        Settings.Flush();
    }
}
