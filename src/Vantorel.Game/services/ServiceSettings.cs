/*
 * Holds the settings that the service classes read through Current, which asks the host for a
 * record first and falls back to the content entry "services". A record from the host replaces the
 * content entry as a whole, since nothing merges the two field by field.
 */
namespace Vantorel.Game.Services;

/// <summary>Addresses, keys and identifiers of the outside services. A service without its address stays idle.</summary>
public sealed class ServiceSettings : Config
{
    [Authored]
    public string leaderboardAddress = "";

    /// <summary>
    /// DatacordaManager checks this before it starts, then builds its "/predictions" request from
    /// it.
    /// </summary>
    [Authored]
    public string predictionAddress = "";

    [Authored]
    public string predictionGameId = "";

    [Authored]
    public string storeAddress = "";

    [Authored]
    public string policyAddress = "";

    [Authored]
    public string termsAddress = "";

    [Authored]
    public string socialPageAddress = "";

    /// <summary>
    /// AdsManager picks between this key and the iOS one by the operating system it finds at run
    /// time.
    /// </summary>
    [Authored]
    public string adsAndroidAppKey = "";

    [Authored]
    public string adsIosAppKey = "";

    [Authored]
    public string biddingAndroidStoreUrl = "";

    [Authored]
    public string biddingIosStoreUrl = "";

    [Authored]
    public string attributionHost = "";

    [Authored]
    public string attributionDevKey = "";

    [Authored]
    public string attributionAppId = "";

    [Authored]
    public string developerAccessCode = "";

    /// <summary>The shipped settings, unless the host supplies others.</summary>
    public static ServiceSettings Current =>
        HostServices.Find<ServiceSettings>() ?? Content.Get<ServiceSettings>("services");
}
