namespace Kickora.MakerService.Tests;

public sealed class MakerStoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kickora-maker-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void A_second_service_cannot_open_a_folder_in_use()
    {
        using (var first = new MakerService(new MakerServiceOptions { Folder = _folder }))
        {
            Assert.Throws<IOException>(() => new MakerService(new MakerServiceOptions { Folder = _folder }));
        }

        using var after = new MakerService(new MakerServiceOptions { Folder = _folder });
    }

    [Fact]
    public void An_unreadable_state_is_never_replaced_by_an_empty_one()
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, MakerStore.StateFile);
        File.WriteAllText(path, "{ half a wallet");
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => new MakerService(new MakerServiceOptions { Folder = _folder }));
        Assert.Equal("{ half a wallet", File.ReadAllText(path));
    }

    [Fact]
    public void Each_change_is_written_whole_with_no_temporary_file_left()
    {
        using var service = new MakerService(new MakerServiceOptions { Folder = _folder });
        service.RequestLogUpload("acc-1");
        Assert.Contains("acc-1", File.ReadAllText(Path.Combine(_folder, MakerStore.StateFile)));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }
}
