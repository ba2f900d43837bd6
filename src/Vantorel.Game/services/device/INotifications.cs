namespace Vantorel.Game.Services.Device;

/// <summary>The system's local notifications, which it remembers across launches.</summary>
public interface INotifications
{
    bool IsAvailable { get; }

    bool IsScheduledOrDelivered(int id);

    void RegisterChannel(string channelId, string name, string description, int importance);

    void Send(int id, string channelId, string title, string text, DateTime firstTime, TimeSpan repeatInterval);
}
