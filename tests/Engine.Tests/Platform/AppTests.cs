/*
 * Tests which addresses the app hands to the platform, and how the device id is stored. The id
 * tests redirect the static data folder to a temporary one and clear the cached app info, so order
 * matters: set the folder, reset, then read. Their finally blocks restore both, because later
 * tests in the process share that state.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class AppTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("mailto:support@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not a url", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opened)
    {
        var backend = new HeadlessAppBackend();
        App.Backend = backend;

        Assert.Equal(opened, App.OpenUrl(address));
        // Counts what reached the backend, so a refused address must return false and also never
        // be passed on.
        Assert.Equal(opened ? 1 : 0, backend.OpenedUrls.Count);
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept_in_the_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory("device-").FullName;
        try
        {
            AppFolders.PersistentDataPath = folder;
            AppInfo.ResetCache();
            var first = AppInfo.DeviceId;
            // Clearing the cache makes the next read depend on what the data folder kept, not on
            // memory.
            AppInfo.ResetCache();

            Assert.Equal(first, AppInfo.DeviceId);
            Assert.Equal(32, first.Length);
        }
        finally
        {
            AppFolders.Reset();
            AppInfo.ResetCache();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void On_a_full_disk_the_device_id_and_a_notification_channel_still_work_for_the_run()
    {
        var folder = Directory.CreateTempSubdirectory("full-").FullName;
        try
        {
            AppFolders.PersistentDataPath = folder;
            AppInfo.ResetCache();
            // Every write goes through a temporary file beside its target; these lead to the always-full device.
            foreach (var file in new[] { "device-id", LocalNotifications.FileName })
            {
                // Writing through the link hits /dev/full, where writes fail for lack of space.
                // This needs a system with that device, such as Linux.
                File.CreateSymbolicLink(AtomicFile.TempPathOf(Path.Combine(folder, file)), "/dev/full");
            }

            var id = AppInfo.DeviceId;
            LocalNotifications.RegisterChannel("race", "Race day", "Your next race");

            Assert.Equal((32, id), (id.Length, AppInfo.DeviceId));
            Assert.True(LocalNotifications.HasChannel("race"));
            // A link would be listed too, so an empty result means that neither a target file nor
            // a temporary entry is left behind.
            Assert.Empty(Directory.GetFiles(folder));
        }
        finally
        {
            AppFolders.Reset();
            AppInfo.ResetCache();
            Directory.Delete(folder, recursive: true);
        }
    }
}
