namespace Vantorel.Engine.Host;

/// <summary>The date, as the running world's clock gives it.</summary>
public static class Calendar
{
    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => Instant.DateTime;

    /// <summary>The date and time in UTC.</summary>
    public static DateTime UtcNow => Instant.UtcDateTime;

    /// <summary>Whole seconds since 1970 began in UTC.</summary>
    public static long UnixSeconds => Instant.ToUnixTimeSeconds();

    static DateTimeOffset Instant => World.Current.Options.Clock.Now;
}
