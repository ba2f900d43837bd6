using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Popups;

/// <summary>The content of one kind of popup, and what the buttons of all of them do.</summary>
public abstract class Popup(PopupType type) : Component
{
    /// <summary>A button that costs a video. All that the video earns is saved at once.</summary>
    protected static void OfferVideo(string placement, Action earned)
    {
        SoundManager.PlayClick();
        AdsManager.api.ShowVideoReward(placement, () => Settings.SaveTogether(earned));
    }

    protected void Close() => MainController.ClosePopup(type);

    protected void ClickAndClose()
    {
        SoundManager.PlayClick();
        Close();
    }
}
