/*
 * Covers how the service treats its data folder: one service at a time, no start over a damaged
 * state, and changes on disk by the time a call returns. The tests open real services over a
 * random temporary folder, then inspect the files or the exception. Services are disposed before a
 * folder is opened again, because an open one keeps it locked.
 */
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
            // Throws accepts only the exact type, so an exception derived from IOException would
            // fail the test.
            Assert.Throws<IOException>(() => new MakerService(new MakerServiceOptions { Folder = _folder }));
        }

        // The first service is disposed at the end of its block, so opening the folder again shows
        // that the hold ends with it.
        using var after = new MakerService(new MakerServiceOptions { Folder = _folder });
    }

    [Fact]
    public void An_unreadable_state_is_never_replaced_by_an_empty_one()
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, MakerStore.StateFile);
        File.WriteAllText(path, "{ half a wallet");
        var error = Assert.Throws<InvalidDataException>(() => new MakerService(new MakerServiceOptions { Folder = _folder }));
        Assert.Contains(path + " cannot be read", error.Message, StringComparison.Ordinal);
        // The damaged text must still be there unchanged, so that its data can be recovered by
        // hand.
        Assert.Equal("{ half a wallet", File.ReadAllText(path));
    }

    /// <summary>
    /// Each row parses as JSON but breaks one rule, and the second value is the part of the message
    /// that locates it. For example, a balance of -5 under key a must be reported as "wallet a",
    /// and an account stored under a with the id b as "account a".
    /// </summary>
    [Theory]
    [InlineData("{\"Accounts\": null}", "missing")]
    [InlineData("{\"Wallets\": {\"a\": {\"Balance\": -5, \"Operations\": {}}}}", "wallet a")]
    [InlineData("{\"Wallets\": {\"a\": {\"Balance\": 5, \"Operations\": null}}}", "wallet a")]
    [InlineData("{\"Accounts\": {\"a\": {\"AccountId\": \"b\"}}}", "account a")]
    [InlineData("{\"Rankings\": {\"global\": {\"x\": null}}}", "ranking global")]
    [InlineData("{\"NextRankSequence\": 0}", "NextRankSequence")]
    [InlineData("null", "no state")]
    public void An_inconsistent_state_stops_the_service_with_one_clear_reason_and_frees_the_folder(string json, string reason)
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, MakerStore.StateFile);
        File.WriteAllText(path, json);

        var error = Assert.Throws<InvalidDataException>(() => new MakerService(new MakerServiceOptions { Folder = _folder }));

        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        Assert.Equal(json, File.ReadAllText(path));
        File.Delete(path);
        // With the bad file deleted, this constructor succeeds only if the failed one released its
        // hold on the folder.
        using var after = new MakerService(new MakerServiceOptions { Folder = _folder });
    }

    [Fact]
    public void App_events_stay_out_of_the_state_file()
    {
        using (var service = new MakerService(new MakerServiceOptions { Folder = _folder }))
        {
            service.RequestLogUpload("acc-1");
            service.Store.AddAppEvent(new MakerState.AppEvent { Time = 1, Json = "{\"event_name\":\"login\"}" });
            // This second change comes after the event, so the state is saved again while the
            // event exists. Without it, an event leaking into the state file could go unnoticed.
            service.RequestLogUpload("acc-2");
        }

        Assert.DoesNotContain("login", File.ReadAllText(Path.Combine(_folder, MakerStore.StateFile)));
        Assert.Contains("login", File.ReadAllText(Path.Combine(_folder, MakerStore.EventLogFile)));
    }

    [Fact]
    public void Each_change_is_written_whole_with_no_temporary_file_left()
    {
        using var service = new MakerService(new MakerServiceOptions { Folder = _folder });
        service.RequestLogUpload("acc-1");
        // Read while the service is still open, so the change must be written by the call itself
        // and not on dispose.
        Assert.Contains("acc-1", File.ReadAllText(Path.Combine(_folder, MakerStore.StateFile)));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }
}
