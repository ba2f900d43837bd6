/*
 * Carries a video's course back to AdsManager, where the rewarded report sets a flag that the
 * closed report reads.
 */
namespace Vantorel.Game.Services.Ads;

/// <summary>What an <see cref="IAdNetwork"/> reports.</summary>
public interface IAdListener
{
    void OnInitialized();

    void OnVideoOpened();

    void OnVideoRewarded();

    void OnVideoClosed();

    void OnVideoShowFailed();

    void OnImpression(ImpressionData? data);
}
