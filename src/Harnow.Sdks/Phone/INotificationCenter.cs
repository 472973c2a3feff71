namespace Harnow.Sdks;

/// <summary>The phone's local notifications, and the permission that they need.</summary>
public interface INotificationCenter
{
    /// <summary>A notification fired while the app was running.</summary>
    event Action<Notification>? Received;

    bool HasPermission(string permission);

    IPermissionRequest RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification, in place of any with the same id.</summary>
    void Send(Notification notification);

    NotificationStatus StatusOf(int id);

    void CancelAllScheduled();

    void CancelAllShown();
}

public interface IPermissionRequest
{
    PermissionStatus Status { get; }
}

public enum PermissionStatus
{
    NotRequested, Allowed, Denied, DeniedDontAskAgain, RequestPending, NotificationsBlockedForApp,
}

public enum NotificationStatus { Unavailable, Unknown, Scheduled, Delivered }

public enum NotificationImportance { None = 0, Low = 2, Default = 3, High = 4 }

public enum LockScreenVisibility { Secret, Private, Public }

/// <summary>A channel without a group, lights or vibration, which respects do-not-disturb.</summary>
public sealed record NotificationChannel(
    string Id, string Name, string Description, NotificationImportance Importance, bool ShowsBadge,
    LockScreenVisibility Visibility);

/// <param name="FireTime">In local time.</param>
public sealed record Notification(
    int Id, string Channel, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);
