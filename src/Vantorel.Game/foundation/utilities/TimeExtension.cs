using System.Globalization;

namespace Vantorel.Game.Foundation.Utilities;

/// <summary>Clock texts such as "01:15".</summary>
public static class TimeExtension
{
    /// <summary>Whatever is too large for the layout's first field is dropped: 75 s as <c>Sec</c> reads "15".</summary>
    public static string FormatTime(this FormatTimeType formatType, int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        ReadOnlySpan<object?> fields = [time.Hours, time.Minutes, time.Seconds];
        return string.Format(
            CultureInfo.InvariantCulture,
            formatType.ToDescriptionString(),
            fields[^(int)formatType..]
        );
    }

    public static string ToDescriptionString(this FormatTimeType formatType) =>
        formatType switch
        {
            FormatTimeType.Sec => "{0:D2}",
            FormatTimeType.MinSec => "{0:D2}:{1:D2}",
            FormatTimeType.HouMinSec => "{0:D2}:{1:D2}:{2:D2}",
            _ => "",
        };
}
