namespace Vantorel.Game.Services.Ads;

/// <summary>The back end that asks for advertising consent. Each step answers on the main thread: null, or its error.</summary>
public interface IConsentPlatform
{
    void UpdateInformation(Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);
}
