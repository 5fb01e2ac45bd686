namespace Vexmora.Game.Services.Platform;

/// <summary>What one local notification shows: its title, its text and the number on the app icon.</summary>
public sealed record NotificationContent(string Title, string Body, int BadgeNumber);

public enum NotificationRepeat
{
    None,
    Weekly,
}

/// <summary>A local notification service: notifications scheduled by the game, delivered by the system.</summary>
public interface INotificationService
{
    bool IsRuntimeInitialized { get; }
    void InitializeRuntime();
    /// <summary>The service is ready to take notifications; it may become so some time after initialisation.</summary>
    bool NotificationsInitialized { get; }
    void CancelAllPendingLocalNotifications();
    /// <summary>The number the app icon shows now.</summary>
    int BadgeNumber { get; }
    void Schedule(NotificationContent content, TimeSpan delay, NotificationRepeat repeat = NotificationRepeat.None);
}
