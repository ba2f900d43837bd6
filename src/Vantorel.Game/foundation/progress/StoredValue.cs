using System.Globalization;

namespace Vantorel.Game.Foundation.Progress;

/// <summary>
/// The forms that values take in the settings store. They are the same in every culture, and a value that can't be
/// parsed or lies out of range reads as its default. Nothing here flushes.
/// </summary>
public static class StoredValue
{
    const string DAY_FORMAT = "MM/dd/yyyy";

    /// <summary>No stored instant or duration is longer than this, so adding two of them is still a date.</summary>
    const double MAX_SECONDS = 1e11;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int GetInRange(string key, int min, int max, int fallback)
    {
        int value = Settings.GetInt(key, fallback);
        return value >= min && value <= max ? value : fallback;
    }

    /// <summary>An amount that can't be negative.</summary>
    public static int GetCount(string key, int fallback = 0) => GetInRange(key, 0, int.MaxValue, fallback);

    /// <summary>A position in a list of <paramref name="count"/> entries; the first by default.</summary>
    public static int GetIndex(string key, int count) => GetInRange(key, 0, count - 1, 0);

    public static bool GetFlag(string key, bool fallback = false) => GetInRange(key, 0, 1, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value) => Settings.SetInt(key, value ? 1 : 0);

    /// <summary>The entries of a comma list, empty ones included. An empty text has none.</summary>
    public static List<string> Split(string text) => text.Length == 0 ? [] : [.. text.Split(',')];

    public static List<string> GetList(string key, string fallback = "") =>
        Split(Settings.GetString(key, "") is { Length: > 0 } text ? text : fallback);

    /// <summary>A list of integers from <paramref name="min"/> up; empty unless every entry is one.</summary>
    public static List<int> GetInts(string key, int min = 0)
    {
        List<int> values = [];
        foreach (string entry in GetList(key))
        {
            if (!int.TryParse(entry, NumberStyles.Integer, Invariant, out int value) || value < min)
                return [];
            values.Add(value);
        }
        return values;
    }

    /// <summary>A list of enumeration names; empty unless every entry is one.</summary>
    public static List<T> GetNames<T>(string key)
        where T : struct, Enum
    {
        List<string> names = GetList(key);
        return names.TrueForAll(name => Enum.IsDefined(typeof(T), name)) ? names.ConvertAll(Enum.Parse<T>) : [];
    }

    public static void SetList<T>(string key, IEnumerable<T> entries) =>
        Settings.SetString(key, string.Join(',', entries.Select(entry => Convert.ToString(entry, Invariant))));

    public static double GetSeconds(string key, double fallback) =>
        double.TryParse(Settings.GetString(key, ""), NumberStyles.Float, Invariant, out double seconds)
        && seconds is >= 0 and <= MAX_SECONDS
            ? seconds
            : fallback;

    public static void SetSeconds(string key, double seconds) => Settings.SetString(key, seconds.ToString(Invariant));

    /// <summary>An instant in UTC, stored as seconds since 1970; now by default.</summary>
    public static DateTime GetInstant(string key) =>
        GetSeconds(key, -1) is >= 0 and var seconds ? DateTime.UnixEpoch.AddSeconds(seconds) : Calendar.UtcNow;

    public static void SetInstant(string key, DateTime utc) => SetSeconds(key, (utc - DateTime.UnixEpoch).TotalSeconds);

    public static DateOnly? GetDay(string key) =>
        DateOnly.TryParseExact(
            Settings.GetString(key, ""),
            DAY_FORMAT,
            Invariant,
            DateTimeStyles.None,
            out DateOnly day
        )
            ? day
            : null;

    public static void SetDay(string key, DateOnly day) => Settings.SetString(key, day.ToString(DAY_FORMAT, Invariant));
}
