namespace Vantorel.Game.Popups.Rewards;

/// <summary>What one day of the calendar gives.</summary>
public sealed record DailyGift(int Coins = 0, int Hearts = 0, string? Skin = null)
{
    /// <summary>Hearts that come with coins fly this much later, when the coins have gone.</summary>
    const float HEART_DELAY = 1.5f;

    public void Grant()
    {
        if (Skin is not null)
            MainController.BuyCoinSkin(0, Skin);
        if (Coins > 0)
            MainController.BonusCoin(Coins);
        if (Hearts == 0)
            return;
        if (Coins == 0)
        {
            MainController.BonusHeart(Hearts);
            return;
        }
        // Only their flight waits, so quitting meanwhile loses nothing.
        MainModel.UpdateHeart(Hearts);
        CoroutineHelper.NewCoroutine(IShowHearts());
    }

    IEnumerator<Wait> IShowHearts()
    {
        yield return Wait.Seconds(HEART_DELAY);
        MainController.bonusHeartEvent.Raise(Hearts);
    }
}
