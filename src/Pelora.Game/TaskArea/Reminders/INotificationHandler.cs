using Pelora.Game.Core.Startup;

namespace Pelora.Game.TaskArea.Reminders;

/// <summary>Schedules and cancels the app's local notifications.</summary>
public interface INotificationHandler : IService
{
    /// <summary>Returns the notification's id.</summary>
    int SendNotification(NotificationBuilder builder);

    void CancelNotification(int notificationID);

    void CancelAllNotifications();
}
