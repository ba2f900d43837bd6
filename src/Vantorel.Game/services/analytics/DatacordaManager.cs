/*
 * Runs a chain of three coroutines, each started by the one before: fetch the analytics instance
 * identifier, request a prediction for it, and store the reply as user properties. The steps hand
 * over their results through the fields m_cachedInstanceId and m_cachedPredictionData. Without a
 * prediction address the chain does not start.
 */
namespace Vantorel.Game.Services.Analytics;

/// <summary>Asks once per launch how likely the player is to stop playing, and keeps the answers as user properties.</summary>
public sealed class DatacordaManager : Component
{
    /// <summary>
    /// Counts requests sent, not retries: one failure leaves a second try, and two end the loop.
    /// </summary>
    const int M_DATA_REQUEST_MAX_COUNT = 2;
    const float ID_RETRY_DELAY = 5;
    const float OFFLINE_DELAY = 2;

    bool m_fetchedId;
    string m_cachedInstanceId = "";
    int m_dataRequestCount;
    string m_cachedPredictionData = "";

    static string M_GAME_ID => ServiceSettings.Current.predictionGameId;
    static IAnalytics Analytics => HostServices.Get<IAnalytics>();

    protected override void Created() => Entity.Persist();

    protected override void Started()
    {
        if (ServiceSettings.Current.predictionAddress != "")
            Run(IFetchInstanceId());
    }

    IEnumerator<Wait> IFetchInstanceId()
    {
        while (!m_fetchedId)
        {
            yield return Wait.EndOfFrame;
            // The yield above comes first, so this continue waits a frame instead of spinning.
            if (!SystemVariable.firebaseReady)
                continue;
            Task<string> task = Analytics.GetInstanceId();
            // A failed or cancelled task also counts as completed, which is why success is checked
            // separately. Waiting here keeps task.Result from blocking the main thread.
            yield return Wait.Until(() => task.IsCompleted);
            m_fetchedId = task.IsCompletedSuccessfully;
            if (m_fetchedId)
            {
                m_cachedInstanceId = task.Result;
                // Returns to the loop condition, now false, and so skips the failure log and the
                // retry delay.
                continue;
            }
            Log.Info(
                task.IsCanceled
                    ? "App instance ID fetch was cancelled."
                    : $"Encountered an error fetching app instance ID: {task.Exception?.InnerException?.Message}"
            );
            yield return Wait.RealSeconds(ID_RETRY_DELAY);
        }
        Log.Info("Analytics Instance ID: " + m_cachedInstanceId);
        var address = ServiceSettings.Current.predictionAddress;
        Run(
            IRequestPrediction(
                WebAddress.Of(address, "/predictions", ("game_id", M_GAME_ID), ("user_pseudo_id", m_cachedInstanceId))
            )
        );
    }

    IEnumerator<Wait> IRequestPrediction(string url)
    {
        while (m_dataRequestCount < M_DATA_REQUEST_MAX_COUNT)
        {
            // Time spent offline uses up no attempt, because the count rises only after a request
            // has been sent.
            while (!Network.IsReachable)
                yield return Wait.RealSeconds(OFFLINE_DELAY);
            using WebRequest request = WebRequest.Get(url);
            yield return request.Send();
            m_dataRequestCount++;
            if (request.Result == WebResult.Success)
            {
                m_cachedPredictionData = request.Text;
                Log.Info("\nReceived: " + m_cachedPredictionData);
                Run(ISetUserProperties());
                yield break;
            }
            Log.Error((request.Result == WebResult.ProtocolError ? ": HTTP Error: " : "Error: ") + request.Error);
        }
        // Reached only when the attempts are used up, since a success leaves the coroutine above.
        Log.Error("Datacorda >> reached max count of prediction data requests");
    }

    IEnumerator<Wait> ISetUserProperties()
    {
        while (!SystemVariable.firebaseReady)
            yield return Wait.EndOfFrame;
        List<PredictionData?>? records = ServiceJson.Parse<List<PredictionData?>>(m_cachedPredictionData);
        // The whole reply is checked before any property is set, so one bad record rejects all: a
        // good record followed by null sets nothing. A model that is missing or null in the JSON
        // reads as empty text and is rejected too. An empty list passes and sets nothing.
        if (records is null || records.Exists(record => record is null || record.model == ""))
        {
            Log.Warn("The prediction reply is malformed and was ignored.");
            yield break;
        }
        foreach (PredictionData? record in records)
        {
            Log.Info("set user property: model >> " + record!.model);
            Log.Info("set user property: prediction >> " + record.prediction);
            Analytics.SetUserProperty(record.model, record.prediction);
        }
    }

    /// <summary>One model's answer.</summary>
    public sealed class PredictionData
    {
        /// <summary>
        /// The field names are the JSON keys, matched with their case, so renaming one stops it
        /// from being filled.
        /// </summary>
        public string model = "";
        public string prediction = "";
    }
}
