namespace Engine.Platform;

/// <summary>The answer to a request for the permission to notify.</summary>
public enum NotificationPermission
{
    RequestPending,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    NotificationsBlocked,
}
