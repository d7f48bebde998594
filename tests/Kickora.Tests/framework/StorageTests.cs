/*
 * Covers StorageManager, the stores it makes and FileUtils, using real files in the world's data
 * folder. Relative names go through the manager to a store rooted in a Storage folder, and some
 * tests also read the disk directly to prove where the bytes went. Failures differ by direction:
 * reading a missing file gives null and logs an error, while a failed write throws.
 */
using Engine.Runtime;
using Kelmo;

namespace Kickora.Tests.Framework;

public class StorageTests
{
    [Fact]
    public void The_store_keeps_whole_files_under_the_data_folder()
    {
        using var world = new FrameworkWorld();
        var store = StorageManager.Instance!;

        store.Store("account.txt", "acc-1");
        // The subfolder is made first, so the test does not rely on StoreBytes making it.
        store.CreateDirectory("wallet");
        store.StoreBytes("wallet/operate_ids.log", [1, 2, 3]);

        Assert.Equal(world.DataFolder + "/Storage", ((FileStorage)store._storage).GetStoragePath());
        Assert.Equal("acc-1", File.ReadAllText(Path.Combine(world.DataFolder, "Storage", "account.txt")));
        Assert.Equal("acc-1", store.Load("account.txt"));
        Assert.Equal([1, 2, 3], store.LoadBytes("wallet/operate_ids.log"));
        Assert.True(store.Exists("account.txt"));
        Assert.Contains("Create Storage: Inner", world.Messages(LogType.Log));
    }

    [Fact]
    public void Reading_a_missing_file_logs_its_path_and_answers_none()
    {
        using var world = new FrameworkWorld();

        Assert.Null(StorageManager.Instance!.Load("account.txt"));
        Assert.Null(StorageManager.Instance!.LoadBytes("session.txt"));

        // Each failed read logs one error, so the list follows the order of the two calls above.
        var errors = world.Messages(LogType.Error).ToList();
        Assert.StartsWith("Read File: " + world.DataFolder + "/Storage/account.txt Catch Exception: ", errors[0]);
        Assert.StartsWith("Read File Bytes: " + world.DataFolder + "/Storage/session.txt Catch Exception: ", errors[1]);
    }

    [Fact]
    public void Deleting_a_missing_file_is_true_and_silent()
    {
        using var world = new FrameworkWorld();
        // This first use gets the store's own start-up messages out of the way, so the count taken
        // next can change only through Delete.
        StorageManager.Instance!.Exists("deviceId.txt");
        var before = world.Log.Count;

        Assert.True(StorageManager.Instance!.Delete("deviceId.txt"));
        Assert.Equal(before, world.Log.Count);
    }

    [Fact]
    public void A_store_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        using var world = new FrameworkWorld();
        var store = StorageManager.Instance!;
        // The long text comes first so that an overwrite without truncation would leave a tail of
        // x's after "short".
        store.Store("session.txt", new string('x', 10_000));

        store.Store("session.txt", "short");

        Assert.Equal("short", store.Load("session.txt"));
        Assert.Equal(["session.txt"], Directory.GetFiles(Path.Combine(world.DataFolder, "Storage")).Select(Path.GetFileName));
    }

    [Fact]
    public void A_failed_write_raises_and_keeps_the_old_file()
    {
        using var world = new FrameworkWorld();
        var path = Path.Combine(world.DataFolder, "keep.txt");
        FileUtils.WriteFile(path, "old");
        // A directory at the temporary path stops the temporary file from being created, so the
        // write fails before the real file is touched.
        Directory.CreateDirectory(Engine.Platform.AtomicFile.TempPathOf(path));

        Assert.ThrowsAny<Exception>(() => FileUtils.WriteFile(path, "new"));
        Assert.Equal("old", FileUtils.ReadFile(path));
    }

    [Fact]
    public void Two_stores_of_one_kind_share_one_root()
    {
        using var world = new FrameworkWorld();
        var first = new InternalStorage();
        var second = new InternalStorage();

        // Assert.Same compares references: both stores hand out the very same string, and the
        // single log entry confirms that the path was set up once.
        Assert.Same(first.GetStoragePath(), second.GetStoragePath());
        Assert.Single(world.Messages(LogType.Log), m => m.StartsWith("Init Internal Storage Path: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_external_kind_makes_a_working_store()
    {
        using var world = new FrameworkWorld();
        var manager = StorageManager.Instance!;
        // CreateStorage picks the class by this field, so it has to be set before the call.
        manager.storageType = StorageType.External;

        var store = manager.CreateStorage();
        store.Store("a.txt", "b");

        Assert.IsType<ExternalStorage>(store);
        Assert.Equal("b", File.ReadAllText(Path.Combine(world.DataFolder, "External", "Storage", "a.txt")));
    }

    [Fact]
    public void Text_with_a_byte_order_mark_reads_without_it()
    {
        using var world = new FrameworkWorld();
        var path = Path.Combine(world.DataFolder, "bom.csv");
        // EF BB BF is the UTF-8 byte order mark. Left in the text, it would sit before "id" and
        // make a comparison with that column name fail.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, (byte)'i', (byte)'d']);

        Assert.Equal("id", FileUtils.ReadFile(path));
    }

    [Fact]
    public void Replacing_content_rewrites_every_occurrence_and_a_missing_file_is_left_alone()
    {
        using var world = new FrameworkWorld();
        var path = Path.Combine(world.DataFolder, "r.txt");
        FileUtils.WriteFile(path, "a-b-a");

        FileUtils.ReplaceFileContent(path, "a", "c");
        // The missing file raises nothing and is not created; the one error in the log comes from
        // this call.
        FileUtils.ReplaceFileContent(path + ".missing", "a", "c");

        Assert.Equal("c-b-c", FileUtils.ReadFile(path));
        Assert.False(File.Exists(path + ".missing"));
        Assert.Single(world.Messages(LogType.Error));
    }
}
