namespace Vantorel.Game.Services.Device;

/// <summary>The back end that delivers push messages, on the main thread.</summary>
public interface IPushMessaging
{
    void Subscribe(Action<string> tokenReceived, Action<string> messageReceivedFrom);
}
