namespace Morwick;

/// <summary>The desktop's notifications, which show only while the game is minimised.</summary>
public sealed class NotificationHandler : PersistentSingleton<NotificationHandler>
{
    public void ScheduleLocalNotification(string title, string message, int seconds) =>
        Application.Platform.Shell.ScheduleNotification(title, message, Application.DeviceTime.AddSeconds(seconds));

    /// <summary>Takes back those already shown, too.</summary>
    public void ClearLocalNotifications() => Application.Platform.Shell.CancelNotifications();
}
