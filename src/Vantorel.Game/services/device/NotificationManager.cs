/*
 * On creation, schedules one notification for 18:00 that repeats daily, unless notifications are
 * unavailable or its id is already known to the system.
 */
namespace Vantorel.Game.Services.Device;

/// <summary>Invites the player back every evening, where the system has notifications.</summary>
public sealed class NotificationManager : Component
{
    public const string CHANNEL_18H = "notification-18h";
    /// <summary>
    /// Later launches look this id up, so changing it would schedule a second reminder beside one
    /// already stored.
    /// </summary>
    public const int ID_18H = 1000;

    const int DEFAULT_IMPORTANCE = 3;
    const int HOUR = 18;

    protected override void Created()
    {
        Entity.Persist();
        ScheduleLocal();
    }

    public void ScheduleLocal()
    {
        INotifications notifications = HostServices.Get<INotifications>();
        if (!notifications.IsAvailable || notifications.IsScheduledOrDelivered(ID_18H))
            return;
        // The channel is registered first because the notification names it.
        notifications.RegisterChannel(CHANNEL_18H, "Channel 18h", "Generic notifications", DEFAULT_IMPORTANCE);
        notifications.Send(
            ID_18H,
            CHANNEL_18H,
            "Time to relax with VANTOREL now!",
            "Let's play and enjoy",
            Calendar.Now.Date.AddHours(HOUR),
            TimeSpan.FromDays(1)
        );
    }
}
