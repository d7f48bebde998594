/*
 * Saves and loads files through the storage endpoints of a running service and checks contents,
 * refusals and limits by HTTP status and by reading back. xUnit calls InitializeAsync before each
 * test case, so requests go out as account abc1 unless a test signs another one in. Tests of a
 * limit start a second LoopbackMaker with small limits, and their local helpers post to that one
 * instead of the shared field.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Kickora.MakerService.Tests;

public sealed class StorageEndpointsTests : IDisposable, IAsyncLifetime
{
    private const string Category = "football/storage";

    private readonly LoopbackMaker _maker = new();

    public void Dispose() => _maker.Dispose();

    public async Task InitializeAsync() => await _maker.SignIn("abc1");

    public Task DisposeAsync() => Task.CompletedTask;

    /// <summary>
    /// Makes a file name of 32 lower-case hex digits from any text, so equal texts give the same
    /// file and the name holds no character that means something in a path or a query.
    /// </summary>
    private static string Key(string text) => Convert.ToHexStringLower(MD5.HashData(System.Text.Encoding.UTF8.GetBytes(text)));

    private Task<(int Status, byte[] Body)> Save(string key, byte[] data) =>
        _maker.PostBytes($"/storage/save?category={Category}&file_name={key}", data);

    /// <summary>
    /// Returns the status beside the bytes and does not throw on a refusal, so tests can check
    /// answers such as NoSuchFile.
    /// </summary>
    private async Task<(int Status, byte[] Body)> Load(string key)
    {
        using var reply = await _maker.Client.GetAsync(_maker.BaseUrl + $"/storage/load?category={Category}&file_name={key}");
        return ((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync());
    }

    [Fact]
    public async Task A_five_mebibyte_save_comes_back_byte_for_byte_also_after_a_restart()
    {
        // 5 * 1024 * 1024 is 5,242,880 bytes. The fixed seed gives the same contents on every run,
        // so a failure can be repeated.
        var data = new byte[5 * 1024 * 1024];
        new Random(7).NextBytes(data);
        var key = Key("abc1PlayerSave3");
        Assert.Equal(200, (await Save(key, data)).Status);
        Assert.Equal(data, (await Load(key)).Body);

        _maker.Restart();
        var (status, body) = await Load(key);
        Assert.Equal(200, status);
        Assert.Equal(data, body);
    }

    [Fact]
    public async Task An_unknown_key_answers_499()
    {
        Assert.Equal(MakerResponse.NoSuchFile, (await Load(Key("nobodySaveConfig"))).Status);
    }

    [Fact]
    public async Task A_later_save_replaces_the_earlier_one()
    {
        var key = Key("abc1SaveConfig");
        // The second save is shorter than the first: were the old file written over without being
        // cut, the load would give 4, 2, 3.
        await Save(key, [1, 2, 3]);
        await Save(key, [4]);
        Assert.Equal([4], (await Load(key)).Body);
    }

    [Fact]
    public async Task Each_archive_entry_is_stored_under_its_name()
    {
        using var zip = new MemoryStream();
        // The archive writes its directory of entries when disposed, so this block has to end
        // before zip.ToArray() is called. leaveOpen keeps the memory stream usable after that.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, size) in new[] { (Key("a"), 300_000), (Key("b"), 10) })
            {
                using var entry = archive.CreateEntry(name, CompressionLevel.Optimal).Open();
                // The cast keeps the low eight bits, so the bytes run from 0 to 255 and start
                // again: index 256 gives 0. The entry of ten bytes is therefore 0 to 9.
                entry.Write(new byte[size].Select((_, i) => (byte)i).ToArray());
            }
        }

        Assert.Equal(200, (await _maker.PostBytes($"/storage/saveZip?category={Category}", zip.ToArray())).Status);
        Assert.Equal(300_000, (await Load(Key("a"))).Body.Length);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], (await Load(Key("b"))).Body);
    }

    /// <summary>
    /// In order: a file name that climbs out of its folder, a category that does, no file name at
    /// all, and a body of three bytes that is no zip archive.
    /// </summary>
    [Theory]
    [InlineData("/storage/save?category=football/storage&file_name=../state", 400)]
    [InlineData("/storage/save?category=../..&file_name=abc", 400)]
    [InlineData("/storage/save?category=football/storage", 400)]
    [InlineData("/storage/saveZip?category=football/storage", 400)]
    public async Task Names_that_could_leave_the_storage_folder_and_broken_archives_are_refused(string path, int status)
    {
        Assert.Equal(status, (await _maker.PostBytes(path, [1, 2, 3])).Status);
        Assert.False(File.Exists(Path.Combine(_maker.Folder, "state")));
    }

    [Fact]
    public async Task An_archive_entry_named_with_a_folder_stores_nothing_of_the_archive()
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            // The good entry comes before the bad one. A service that stored entries while still
            // reading would leave this file behind, and the load below would find it.
            archive.CreateEntry(Key("first")).Open().Dispose();
            archive.CreateEntry("../escape").Open().Dispose();
        }

        Assert.Equal(400, (await _maker.PostBytes($"/storage/saveZip?category={Category}", zip.ToArray())).Status);
        Assert.Equal(MakerResponse.NoSuchFile, (await Load(Key("first"))).Status);
    }

    [Fact]
    public async Task Archives_with_too_many_entries_and_new_files_past_the_storage_limit_are_refused()
    {
        // Folder and Now are carried over so that the service keeps the folder and the clock of
        // its LoopbackMaker. The limits are three entries in an archive and four files stored.
        using var small = new LoopbackMaker(o => new MakerServiceOptions { Folder = o.Folder, Now = o.Now, MaxArchiveEntries = 3, MaxStoredFiles = 4 });
        await small.SignIn("abc1");
        // Builds an archive with one byte under each name. ToArray comes after the inner block,
        // when the archive is complete.
        byte[] Archive(params string[] names)
        {
            using var zip = new MemoryStream();
            using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
            {
                foreach (var name in names)
                {
                    using var entry = archive.CreateEntry(name).Open();
                    entry.Write([1]);
                }
            }

            return zip.ToArray();
        }

        Task<(int Status, byte[] Body)> SaveZip(byte[] zip) => small.PostBytes($"/storage/saveZip?category={Category}", zip);
        Task<(int Status, byte[] Body)> SaveOne(string key) => small.PostBytes($"/storage/save?category={Category}&file_name={key}", [2]);

        // Four entries are one too many for a single archive and answer 413. Three are taken and
        // fill three of the four places, and the single save of key 4 takes the last.
        Assert.Equal(413, (await SaveZip(Archive(Key("1"), Key("2"), Key("3"), Key("4")))).Status);
        Assert.Equal(200, (await SaveZip(Archive(Key("1"), Key("2"), Key("3")))).Status);
        Assert.Equal(200, (await SaveOne(Key("4"))).Status);
        // Full: a new key is refused, a file already held can still be replaced.
        Assert.Equal(507, (await SaveOne(Key("5"))).Status);
        // Key 1 is already held, but key 6 would be a fifth file, so the archive is refused as a
        // whole.
        Assert.Equal(507, (await SaveZip(Archive(Key("1"), Key("6")))).Status);
        Assert.Equal(200, (await SaveOne(Key("1"))).Status);
        // Counts the files on disk to show that the refused saves left none behind and that the
        // replacement added none.
        Assert.Equal(4, Directory.GetFiles(Path.Combine(small.Folder, "storage"), "*", SearchOption.AllDirectories).Length);
    }

    /// <summary>
    /// Besides a made-up category, these are the first part of the right one and the right one with
    /// a character added, so a test for a common beginning would not be enough.
    /// </summary>
    [Theory]
    [InlineData("made/up")]
    [InlineData("football")]
    [InlineData("football/storage2")]
    public async Task Only_the_category_the_game_saves_under_is_taken(string category)
    {
        Assert.Equal(400, (await _maker.PostBytes($"/storage/save?category={category}&file_name={Key("x")}", [1])).Status);
        Assert.Equal(400, (await _maker.PostBytes($"/storage/saveZip?category={category}", [1])).Status);
        Assert.Equal(400, (await _maker.Get($"/storage/load?category={category}&file_name={Key("x")}")).Status);
    }

    [Fact]
    public async Task An_account_stores_at_most_its_quota_of_bytes_and_may_still_replace_a_file_with_one_no_larger()
    {
        using var small = new LoopbackMaker(o => new MakerServiceOptions { Folder = o.Folder, Now = o.Now, MaxAccountBytes = 1000 });
        await small.SignIn("abc1");
        Task<(int Status, byte[] Body)> SaveOne(string key, int length) => small.PostBytes($"/storage/save?category={Category}&file_name={key}", new byte[length]);

        // 600 + 400 fills the 1000 bytes exactly. One byte more is then refused, whether as a new
        // file or by growing file 1 to 601.
        Assert.Equal(200, (await SaveOne(Key("1"), 600)).Status);
        Assert.Equal(200, (await SaveOne(Key("2"), 400)).Status);
        Assert.Equal(507, (await SaveOne(Key("3"), 1)).Status);
        Assert.Equal(507, (await SaveOne(Key("1"), 601)).Status);
        // A replacement counts by the difference: file 1 goes from 600 to 500, the sum falls to
        // 900, and the 100 bytes of file 3 fit again.
        Assert.Equal(200, (await SaveOne(Key("1"), 500)).Status);
        Assert.Equal(200, (await SaveOne(Key("3"), 100)).Status);

        // Another account has a quota of its own.
        await small.SignIn("def2");
        // SaveOne posts as whoever signed in last, now def2. Under abc1 the same save would make
        // 900 + 400 + 100 = 1400 bytes and be refused.
        Assert.Equal(200, (await SaveOne(Key("1"), 900)).Status);
    }
}
