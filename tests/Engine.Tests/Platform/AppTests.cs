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
}
