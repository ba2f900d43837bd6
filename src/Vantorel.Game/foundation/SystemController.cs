/*
 * Relays start-up steps and update choices: a caller invokes a method, which raises the matching
 * static signal for whoever subscribed. The class keeps no order and no record of which steps have
 * run, so the sequence rests with the callers. CancelUpdate differs in that it clears a flag and
 * raises nothing.
 */
namespace Vantorel.Game.Foundation;

/// <summary>The start-up hub: tells each outside service when its turn to start has come.</summary>
public static class SystemController
{
    /// <summary>
    /// The signals are static and readonly, so subscribers and raisers share the same instances for
    /// the life of the program.
    /// </summary>
    public static readonly Signal initAppOpenEvent = new();
    public static readonly Signal initBundleEvent = new();
    public static readonly Signal initFirebaseEvent = new();
    public static readonly Signal initAppsflyerEvent = new();
    public static readonly Signal initAdsEvent = new();
    public static readonly Signal initFacebookEvent = new();
    public static readonly Signal loadingCompleteEvent = new();
    public static readonly Signal initInappUpdateEvent = new();

    /// <summary>This run's remote values are in force.</summary>
    public static readonly Signal configLoadedEvt = new();

    /// <summary>The player has asked for the update.</summary>
    public static readonly Signal doUpdateEvt = new();

    public static void InitAppOpen() => initAppOpenEvent.Raise();

    public static void InitBundle() => initBundleEvent.Raise();

    public static void InitFirebase() => initFirebaseEvent.Raise();

    public static void InitAppsflyer() => initAppsflyerEvent.Raise();

    public static void InitAds() => initAdsEvent.Raise();

    public static void InitFacebook() => initFacebookEvent.Raise();

    public static void LoadingComplete() => loadingCompleteEvent.Raise();

    public static void InitInappUpdate() => initInappUpdateEvent.Raise();

    public static void LoadConfigSuccess() => configLoadedEvt.Raise();

    public static void DoUpdate() => doUpdateEvt.Raise();

    /// <summary>
    /// Code that cares about a refusal has to read updateReady, as no signal announces it.
    /// </summary>
    public static void CancelUpdate() => SystemVariable.updateReady = false;
}
