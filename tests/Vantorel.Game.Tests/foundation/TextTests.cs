/*
 * Checks how times and coin amounts are turned into text for a layout or a language.
 */
using System.Globalization;

namespace Vantorel.Game.Tests.Foundation;

public sealed class TextTests
{
    /// <summary>
    /// 90005 seconds is one day, 1 hour and 5 seconds; the day is dropped.
    /// </summary>
    [Theory]
    [InlineData(FormatTimeType.Sec, 75, "15")]
    [InlineData(FormatTimeType.MinSec, 3661, "01:01")]
    [InlineData(FormatTimeType.HouMinSec, 90005, "01:00:05")]
    public void Time_texts_drop_what_does_not_fit(FormatTimeType layout, int seconds, string text) =>
        Assert.Equal(text, layout.FormatTime(seconds));

    [Theory]
    [InlineData("de-DE", "1,234,567")]
    [InlineData("vi-VN", "1.234.567")]
    public void Coins_are_grouped_by_language(string language, string text)
    {
        CultureInfo usual = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new(language);
        string shown = GameUtils.CoinToString(1234567);
        // Restored before the assertion, so a mismatch cannot leave the language changed.
        CultureInfo.CurrentUICulture = usual;

        Assert.Equal(text, shown);
    }
}
