using Vantorel.Engine.Assets;
using Vantorel.Engine.Templates;
using Vantorel.Game.Services.Ads;

namespace Vantorel.Desktop.Services;

/// <summary>Shows a placeholder card in place of a video. It earns nothing, so it reports no impression.</summary>
sealed class LocalAdNetwork : IAdNetwork
{
    const string CARD = "placeholder-video";

    IAdListener? m_listener;
    PlaceholderVideo? m_card;

    public bool IsRewardedVideoAvailable =>
        m_card is null or { IsGone: true } && Content.Find<Template>(CARD) is not null;

    public bool PausesGame { private get; set; }

    public void Initialize(string appKey, IAdListener listener)
    {
        m_listener = listener;
        listener.OnInitialized();
    }

    public void ShowRewardedVideo(string placementName)
    {
        IAdListener listener = m_listener ?? throw new InvalidOperationException("The ad network is not initialised.");
        float timeScale = Time.Scale;
        m_card = Content.Get<Template>(CARD).Instantiate<PlaceholderVideo>();
        if (PausesGame)
            Time.Scale = 0;
        listener.OnVideoOpened();
        m_card.Play(watched =>
        {
            m_card = null;
            // Restored before the reward runs, which may well set a time scale of its own.
            if (PausesGame)
                Time.Scale = timeScale;
            if (watched)
                listener.OnVideoRewarded();
            listener.OnVideoClosed();
        });
    }

    public void TrackNetworkState() { }

    public void InitializeAdQuality(string appKey) { }

    public void SetApplicationPaused(bool paused) { }

    public void SetApplicationInfo(Uri? storeUrl) { }
}
