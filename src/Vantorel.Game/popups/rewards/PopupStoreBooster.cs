namespace Vantorel.Game.Popups.Rewards;

/// <summary>The store where boosters are earned with videos.</summary>
public sealed class PopupStoreBooster : Component
{
    const int CARDS = 3;

    /// <summary>Setting this puts every card back on offer.</summary>
    public static bool hasToRenew
    {
        set
        {
            if (!value)
                return;
            Settings.Delete(DataKey.SOLD_OUT_BOOSTER);
            for (int card = 0; card < CARDS; card++)
                PlayerPrefController.SetAdsWatched(card, 0);
            Settings.Flush();
        }
    }
}
