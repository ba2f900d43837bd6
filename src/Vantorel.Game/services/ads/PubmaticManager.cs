/*
 * Reads the store addresses from the settings when the component is created and passes the ad
 * network a parsed one.
 */
namespace Vantorel.Game.Services.Ads;

/// <summary>Hands the game's store page to the header bidders at launch.</summary>
public sealed class PubmaticManager : Component
{
    static string m_androidStoreURL => ServiceSettings.Current.biddingAndroidStoreUrl;
    static string m_iosStoreURL => ServiceSettings.Current.biddingIosStoreUrl;

    protected override void Created() => SetStoreURL(m_androidStoreURL, m_iosStoreURL);

    /// <summary>
    /// Text that is no absolute address, such as "shop/game", becomes null instead of throwing.
    /// </summary>
    public void SetStoreURL(string androidURL, string iosURL) =>
        HostServices
            .Get<IAdNetwork>()
            .SetApplicationInfo(Uri.TryCreate(androidURL, UriKind.Absolute, out Uri? url) ? url : null);
}
