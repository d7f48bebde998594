/*
 * Tests scheduling, clearing and permission for local notifications. The manager stores the id of
 * a scheduled notification in a preference named after the caller's identifier, and the tests
 * compare those preferences with the list in LocalNotifications. Each test makes its own world, so
 * preferences and schedule do not carry over between them.
 */
using Engine.Platform;
using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

public sealed class LocalNotificationManagerTests
{
    private static readonly DateTime FireTime = new(2031, 3, 5, 8, 0, 0, DateTimeKind.Local);

    [Fact]
    public void Two_sends_under_one_identifier_leave_one_notification_whose_id_the_preference_holds()
    {
        using var world = SdkWorld.Create();
        var manager = LocalNotificationManager.Instance;
        manager.SendNotifications("Player_Cd", "t", "a", FireTime);
        manager.SendNotifications("Player_Cd", "t", "b", FireTime.AddDays(1));

        // The second send replaces the first, so "b" alone is left. The preference must hold the
        // id of this survivor, or a later clear by identifier would miss it.
        var only = Assert.Single(LocalNotifications.Scheduled);
        Assert.Equal("b", only.Text);
        Assert.Equal("Player_Cd", only.IntentData);
        Assert.Equal(LocalNotificationManager.AndroidNotificationChannelId, only.ChannelId);
        Assert.Equal(only.Id, Prefs.GetInt("Player_Cd"));
        Assert.True(File.Exists(Path.Combine(world.DataFolder, LocalNotifications.FileName)));
    }

    [Fact]
    public void Clearing_an_identifier_never_sent_does_nothing_and_logs_nothing()
    {
        using var world = SdkWorld.Create();
        LocalNotificationManager.Instance.ClearScheduledNotification("Coach_Cd");
        Assert.DoesNotContain(world.Messages(LogType.Log), m => m.StartsWith("ClearNotification", StringComparison.Ordinal));
    }

    [Fact]
    public void Clearing_all_forgets_every_identifier_of_the_game_and_cancels_everything()
    {
        using var world = SdkWorld.Create();
        var manager = LocalNotificationManager.Instance;
        manager.SendNotifications("Coach_Cd", "t", "c", FireTime);
        // Written directly, without scheduling anything: clearing must forget identifiers that end
        // in a number, even when no notification stands behind them.
        Prefs.SetInt("Versus_SeasonRound_7", 3);
        manager.ClearAllNotifications();

        Assert.False(Prefs.HasKey("Coach_Cd"));
        Assert.False(Prefs.HasKey("Versus_SeasonRound_7"));
        Assert.Empty(LocalNotifications.Scheduled);
    }

    [Fact]
    public void Permission_is_asked_once_per_installation_and_then_the_channel_is_registered()
    {
        using var world = SdkWorld.Create();
        var manager = LocalNotificationManager.Instance;
        manager.RequestPermissions();
        world.RunFrames(2);
        Assert.Equal(1, Prefs.GetInt(LocalNotificationManager.RequestPermission));
        Assert.True(LocalNotifications.HasChannel("Kickora"));

        // The second request must not ask again. The status line is therefore expected once in the
        // log for both calls together.
        manager.RequestPermissions();
        world.RunFrames(2);
        Assert.Single(world.Messages(LogType.Log), m => m.StartsWith("Notification Permission Status : ", StringComparison.Ordinal));
    }
}
