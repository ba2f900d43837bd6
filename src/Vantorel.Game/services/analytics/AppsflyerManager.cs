/*
 * Starts the attribution back end when SystemController raises its start-up event, with the host,
 * key and identifier taken from the current settings. The component can also act as the back end's
 * conversion listener, and its callbacks then write what they hear to that back end's own log.
 */
namespace Vantorel.Game.Services.Analytics;

/// <summary>Starts the attribution back end and logs what it says about conversions.</summary>
public sealed class AppsflyerManager : Component, IConversionListener
{
    [Authored]
    public bool isDebug;

    /// <summary>
    /// Decides in OnInit whether this component is passed as the listener. When it is false the
    /// back end gets null and has no listener to call.
    /// </summary>
    [Authored]
    public bool getConversionData;

    public string devKey => ServiceSettings.Current.attributionDevKey;
    public string appID => ServiceSettings.Current.attributionAppId;

    static IAttribution Attribution => HostServices.Get<IAttribution>();

    protected override void Created()
    {
        Entity.Persist();
        Listen(SystemController.initAppsflyerEvent, OnInit);
    }

    public void onConversionDataSuccess(string data) => Attribution.Log("didReceiveConversionData", data);

    public void onConversionDataFail(string error) => Attribution.Log("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string data) => Attribution.Log("onAppOpenAttribution", data);

    public void onAppOpenAttributionFailure(string error) => Attribution.Log("onAppOpenAttributionFailure", error);

    void OnInit() =>
        Attribution.Start(
            ServiceSettings.Current.attributionHost,
            devKey,
            appID,
            isDebug,
            getConversionData ? this : null
        );
}
