namespace Vantorel.Game.Services.Analytics;

/// <summary>Hears from an <see cref="IAttribution"/> what brought the player here.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string data);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string data);

    void onAppOpenAttributionFailure(string error);
}
