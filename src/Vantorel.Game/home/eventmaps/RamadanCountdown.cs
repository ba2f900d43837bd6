using System.Globalization;

namespace Vantorel.Game.Home.EventMaps;

/// <summary>
/// The time left of the Ramadan event, on its map. It runs with Home while the event is on, whether or not the map is
/// open, and survives restarts; when it is over the event's last day begins, and the levels stay open to play.
/// </summary>
public sealed class RamadanCountdown : Component
{
    const double EVENT_SECONDS = 14 * DAY;
    const double DAY = 24 * 60 * 60;

    [Authored]
    Entity m_countdownObj = null!;

    [Authored]
    Label m_timerText = null!;

    protected override void Started()
    {
        m_countdownObj.SetActive(RemoteConfig.ramadan);
        if (!RemoteConfig.ramadan)
            return;
        bool lastDay = Settings.GetInt(DataKey.RAMADAN_END) == 1;
        PersistedCountdown countdown = new(
            DataKey.RAMADAN_START_TIME,
            DataKey.RAMADAN_COUNTDOWN_TIME,
            lastDay ? DAY : EVENT_SECONDS
        );
        Run(countdown.IRun(Show, End));
    }

    /// <summary>Days and hours while a day or more is left, then hours, minutes and seconds.</summary>
    public static string Format(int seconds) =>
        seconds < DAY
            ? FormatTimeType.HouMinSec.FormatTime(seconds)
            : string.Create(CultureInfo.InvariantCulture, $"{seconds / (int)DAY}d {seconds % (int)DAY / 3600}h");

    void Show(int seconds) => m_timerText.Text = Format(seconds);

    void End()
    {
        Settings.SetInt(DataKey.RAMADAN_END, 1);
        m_countdownObj.SetActive(false);
    }
}
