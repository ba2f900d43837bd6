namespace Vantorel.Game.Popups.Rewards;

/// <summary>The seven-day calendar of gifts.</summary>
public sealed class PopupDailyReward : Component
{
    const int LAST_DAY = 6;

    public static bool hasDailyReward =>
        Settings.GetInt(DataKey.DAILY_REWARD_COUNT, -1) < LAST_DAY
        && StoredValue.GetDay(DataKey.DAILY_REWARD_TIME) != DateOnly.FromDateTime(Calendar.Now);
}
