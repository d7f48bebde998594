using System.Globalization;
using Engine.Platform;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// Owns the game's notification channel, asks once per installation for the permission to notify,
/// and schedules and cancels local notifications by text identifier. The platform's id of each
/// scheduled notification is kept as an integer preference under its identifier.
/// </summary>
public sealed class LocalNotificationManager : PersistentSingleton<LocalNotificationManager>
{
    public const string RequestPermission = "RequestPermission";
    public const string AndroidNotificationChannelId = "Kickora";
    public const string AndroidNotificationChannelName = "Football Channel";
    public const string AndroidNotificationChannelDescription = "Football Notifications";
    public const string Player_Cd_Notification_Identifer = "Player_Cd";
    public const string Coach_Cd_Notification_Identifer = "Coach_Cd";
    public const string Versus_SeasonStart_Notification_Identifer = "Versus_SeasonStart";
    public const string Versus_SeasonEnd_Notification_Identifer = "Versus_SeasonEnd";
    public const string Versus_SeasonRound_Notification_Identifer = "Versus_SeasonRound_";

    /// <summary>The number of versus round identifiers ("Versus_SeasonRound_0" to "_19").</summary>
    public const int VersusRoundCount = 20;

    /// <summary>Asks for the permission once per installation, whatever the answer was.</summary>
    public void RequestPermissions()
    {
        if (!Prefs.HasKey(RequestPermission))
        {
            StartRoutine(RequestNotificationPermission);
        }
    }

    public void RegisterLocalNotification() =>
        LocalNotifications.RegisterChannel(AndroidNotificationChannelId, AndroidNotificationChannelName, AndroidNotificationChannelDescription);

    /// <summary>Schedules one notification under the identifier, replacing the one scheduled under it before.</summary>
    public void SendNotifications(string identifier, string title, string content, DateTime fireTime)
    {
        ClearScheduledNotification(identifier);
        var id = LocalNotifications.Schedule(AndroidNotificationChannelId, title, content, fireTime, identifier, showInForeground: true);
        Prefs.SetInt(identifier, id);
        Prefs.Save();
        EngineLog.Info("SendNotification " + identifier + " " + id + " " + fireTime.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Cancels the notification remembered under the identifier, when there is one.</summary>
    public void ClearScheduledNotification(string identifier)
    {
        if (!Prefs.HasKey(identifier))
        {
            return;
        }

        var id = Prefs.GetInt(identifier);
        EngineLog.Info("ClearNotification " + identifier + " " + id);
        LocalNotifications.Cancel(id);
        Prefs.DeleteKey(identifier);
        Prefs.Save();
    }

    /// <summary>Forgets every identifier of the game and cancels all of the app's notifications.</summary>
    public void ClearAllNotifications()
    {
        string[] fixedIds =
        [
            Player_Cd_Notification_Identifer, Coach_Cd_Notification_Identifer,
            Versus_SeasonStart_Notification_Identifer, Versus_SeasonEnd_Notification_Identifer,
        ];
        foreach (var key in fixedIds.Concat(Enumerable.Range(0, VersusRoundCount).Select(n => Versus_SeasonRound_Notification_Identifer + n)))
        {
            if (Prefs.HasKey(key))
            {
                Prefs.DeleteKey(key);
            }
        }

        Prefs.Save();
        LocalNotifications.CancelAll();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsAlive && Prefs.HasKey(RequestPermission))
        {
            RegisterLocalNotification();
        }
    }

    private async System.Threading.Tasks.Task RequestNotificationPermission()
    {
        await Wait.EndOfFrame();
        var status = LocalNotifications.RequestPermission();
        while (status == NotificationPermission.RequestPending)
        {
            await Wait.NextFrame();
            status = LocalNotifications.RequestPermission();
        }

        EngineLog.Info("Notification Permission Status : " + status);
        Prefs.SetInt(RequestPermission, 1);
        Prefs.Save();
        RegisterLocalNotification();
    }
}
