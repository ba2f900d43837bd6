/*
 * Collects events in two queues, one holding typed parameters for analytics and one holding texts
 * for attribution. The static methods reach the queues through m_api, which creates the component
 * on first use, so callers need no set-up. Started launches the pump, which waits until
 * SystemVariable.firebaseReady is set and then empties both queues in the order of arrival.
 * Advertisement revenue is the exception: its attribution calls are made directly, and only its
 * analytics events are queued.
 */
using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Services.Analytics;

/// <summary>
/// Where the game reports what the player does. Each report is queued for the analytics and the attribution back end,
/// which are not usable in a launch's first moments; a pump sends one of each per frame once they are.
/// </summary>
public sealed partial class TrackingManager : Component
{
    public const string PARAM_GAME_LEVEL = "game_level";
    public const string PARAM_SKIN = "skin";
    public const string PARAM_IDLE_CHEST_INGAME = "idle_chest";
    public const string PARAM_INGAME_ACTION = "ingame_action";
    public const string PARAM_VALUE = "value";

    const string AD_IMPRESSION = "ad_impression";
    const string CURRENCY = "USD";

    static TrackingManager? m_instance;

    /// <summary>
    /// The queues belong to the component and exist as soon as it does, so events can be added
    /// before the pump starts. A replacement component begins with empty queues.
    /// </summary>
    readonly Queue<(string Name, EventParameter[]? Parameters)> m_firebaseQueue = [];
    readonly Queue<(string Name, Dictionary<string, string> Values)> m_appsflyerQueue = [];

    public static TrackingManager m_api
    {
        get
        {
            // A component that is gone is replaced like a missing one, so a stale reference is not
            // handed out.
            if (m_instance is null or { IsGone: true })
            {
                Entity entity = Entity.Create("tracking");
                entity.Persist();
                m_instance = entity.Add<TrackingManager>();
            }
            return m_instance;
        }
    }

    static IAnalytics Analytics => HostServices.Get<IAnalytics>();
    static IAttribution Attribution => HostServices.Get<IAttribution>();

    [ResetOnLaunch]
    static void Reset() => m_instance = null;

    public static void FirebaseLogEvent(string eventName, EventParameter[]? data) =>
        m_api.m_firebaseQueue.Enqueue((eventName, data));

    /// <summary>
    /// The int widens to the 64-bit constructor, so analytics receives an integer, not a double.
    /// </summary>
    public static void FirebaseLogEvent(string eventName, string parameterName, int parameterValue) =>
        FirebaseLogEvent(eventName, [new(parameterName, parameterValue)]);

    public static void FirebaseLogEvent(string eventName, string parameterName, string parameterValue) =>
        FirebaseLogEvent(eventName, [new(parameterName, parameterValue)]);

    public static void AppsFlyerLogEvent(string eventName, Dictionary<string, string> data) =>
        m_api.m_appsflyerQueue.Enqueue((eventName, data));

    /// <summary>Reports the revenue of one advertisement. The attribution back end gets it at once.</summary>
    public static void AdsImpression(ImpressionData? data)
    {
        if (data is null)
            return;
        // An impression without revenue is still reported, with the value 0.
        var revenue = data.Revenue ?? 0;
        // Built once and used twice: spread into the full event and sent alone as the second one.
        // The queue holds the array itself, so it must not be changed afterwards.
        EventParameter[] earned = [new("currency", CURRENCY), new(PARAM_VALUE, revenue)];
        EventParameter[] parameters =
        [
            new("ad_platform", data.Platform),
            new("ad_source", data.AdNetwork),
            new("ad_unit_name", data.AdUnit),
            new("ad_format", data.InstanceName),
            .. earned,
            new("precision", data.Precision),
        ];
        FirebaseLogEvent(AD_IMPRESSION, parameters);
        FirebaseLogEvent("ad_impression_calvexa", earned);
        // The text copy uses the invariant culture, so a revenue of 0.25 is sent as "0.25"
        // whatever the device's language.
        Attribution.SendEvent(AD_IMPRESSION, AsTexts(parameters));
        Dictionary<string, string> details = new()
        {
            ["country"] = data.Country,
            ["ad_unit"] = data.AdUnit,
            ["ad_type"] = data.AdNetwork,
            ["placement"] = data.Placement,
            ["ecpm_payload"] = data.EncryptedCpm,
        };
        Attribution.LogAdRevenue(data.Platform, revenue, CURRENCY, details);
    }

    protected override void Started() => Run(IPump());

    static void Report(string eventName, params EventParameter[] parameters)
    {
        // Analytics gets null in place of an empty array, while attribution gets an empty
        // dictionary.
        FirebaseLogEvent(eventName, parameters.Length > 0 ? parameters : null);
        AppsFlyerLogEvent(eventName, AsTexts(parameters));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so the parameters of one event need distinct names.
    /// </summary>
    static Dictionary<string, string> AsTexts(EventParameter[] parameters) =>
        parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Text);

    IEnumerator<Wait> IPump()
    {
        while (true)
        {
            // Yielding at the top means that the continue below costs a frame and cannot lock up
            // the game.
            yield return Wait.EndOfFrame;
            // This one flag holds back both queues, the attribution one included.
            if (!SystemVariable.firebaseReady)
                continue;
            // Takes at most one event from each queue per frame, which spreads out bursts: three
            // reports made in the same frame need three passes. An empty queue is skipped without
            // holding up the other.
            if (m_firebaseQueue.TryDequeue(out (string Name, EventParameter[]? Parameters) typed))
                Analytics.LogEvent(typed.Name, typed.Parameters);
            if (m_appsflyerQueue.TryDequeue(out (string Name, Dictionary<string, string> Values) texts))
                Attribution.SendEvent(texts.Name, texts.Values);
        }
    }
}
