namespace Pelora.Game.TaskArea.Reminders;

/// <summary>The channel that the app's notifications go out on.</summary>
public sealed record NotificationChannelConfig(string id, string name, string description, int importance)
{
    public const string Path = "Notification/NotificationChannelConfig";
}

/// <summary>Reads the channel's settings and keeps its id.</summary>
public sealed class LoadNotificationChannelDetail
{
    public string NotificationID { get; } = Resources.Load<NotificationChannelConfig>(NotificationChannelConfig.Path).id;
}

/// <inheritdoc cref="INotificationHandler"/>
public sealed class NotificationHandler : INotificationHandler
{
    private readonly LoadNotificationChannelDetail _notificationChannel = new();

    // Taken at launch, which also shows what has fallen due while the app was closed.
    private readonly Notifications _notifications = Notifications.Current;

    public int SendNotification(NotificationBuilder builder) =>
        _notifications.Schedule(builder.GetNotification() with { Channel = _notificationChannel.NotificationID });

    public void CancelNotification(int notificationID) => _notifications.Cancel(notificationID);

    public void CancelAllNotifications() => _notifications.CancelAll();
}
