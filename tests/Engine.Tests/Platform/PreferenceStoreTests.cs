/*
 * Checks PreferenceStore, which keeps typed values under string keys in a JSON file and hands its
 * writes to FileWriteQueue. A second store over the same path stands for a restart, and it must
 * see earlier changes even without a Flush; tests that count writes or check the file's mode flush
 * first. Damage is met at two levels: a file that cannot be parsed or is too big is set aside
 * under a .corrupt- name, while a damaged entry costs only that entry.
 */
using Engine.Platform;
using Engine.Runtime;

namespace Engine.Tests.Platform;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("prefs-").FullName;

    private string FilePath => Path.Combine(_folder, PreferenceStore.FileName);

    public void Dispose()
    {
        // The queue outlives the test, so its writes into the folder must be done before the
        // folder goes.
        FileWriteQueue.Flush();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_file_is_readable_by_the_player_only()
    {
        // Windows has no Unix file mode, so the test passes there without checking.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var store = new PreferenceStore(FilePath);
        store.SetString("__ThirdLogin_UserId__Google__", "u-1");
        store.Save();
        FileWriteQueue.Flush();
        Assert.Equal(AtomicFile.UserOnly, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void Setting_a_key_to_the_value_it_holds_writes_nothing()
    {
        var store = new PreferenceStore(FilePath);
        store.SetInt("SoundSet", 1);
        store.SetString("language", "en");
        // Lands the set-up writes before the handler is attached, so they are not counted.
        FileWriteQueue.Flush();
        var writes = 0;
        // The event is static and may announce other tests' files, hence the path check.
        // Interlocked keeps the count right whichever thread raises the event.
        void Count(string path)
        {
            if (path == Path.GetFullPath(FilePath))
            {
                Interlocked.Increment(ref writes);
            }
        }

        FileWriteQueue.Written += Count;
        try
        {
            store.SetInt("SoundSet", 1);
            store.SetString("language", "en");
            FileWriteQueue.Flush();
            Assert.Equal(0, writes);

            store.SetInt("SoundSet", 0);
            FileWriteQueue.Flush();
            Assert.Equal(1, writes);

            // A value read back from the file is the value it holds too.
            var reopened = new PreferenceStore(FilePath);
            reopened.SetInt("SoundSet", 0);
            FileWriteQueue.Flush();
            Assert.Equal(1, writes);

            // The same number of another kind is a change of kind.
            reopened.SetFloat("SoundSet", 0f);
            reopened.SetInt("SoundSet", 0);
            FileWriteQueue.Flush();
            // The last set wins along with its kind: the integer 0 is read instead of the default
            // 5, and the float is gone, so its default -1 comes back.
            Assert.Equal(0, reopened.GetInt("SoundSet", 5));
            Assert.Equal(-1f, reopened.GetFloat("SoundSet", -1f));
        }
        finally
        {
            FileWriteQueue.Written -= Count;
        }
    }

    [Fact]
    public void Values_survive_a_restart_with_their_kinds()
    {
        var store = new PreferenceStore(FilePath);
        store.SetInt("BgmSet", 1);
        store.SetFloat("volume", 0.75f);
        store.SetString("language", "中文");

        var reopened = new PreferenceStore(FilePath);

        Assert.Equal(1, reopened.GetInt("BgmSet"));
        Assert.Equal(0.75f, reopened.GetFloat("volume"));
        Assert.Equal("中文", reopened.GetString("language"));
        // The key holds a text, so asking for an integer gives the default 7 instead of a
        // conversion or an exception.
        Assert.Equal(7, reopened.GetInt("language", 7));
        Assert.False(reopened.HasKey("missing"));
    }

    [Fact]
    public void A_torn_write_leaves_the_previous_settings_readable()
    {
        var store = new PreferenceStore(FilePath);
        store.SetInt("SoundSet", 1);
        // The first value must be in the real file, with no write pending, before the test fills
        // the temporary path itself.
        FileWriteQueue.Flush();
        // A crash in the middle of the next write leaves only a partial temporary file behind.
        File.WriteAllText(AtomicFile.TempPathOf(FilePath), "{\"SoundSet\": {\"i\": 0");

        var reopened = new PreferenceStore(FilePath);

        Assert.Equal(1, reopened.GetInt("SoundSet"));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_not_overwritten()
    {
        File.WriteAllText(FilePath, "not json");

        var store = new PreferenceStore(FilePath);
        store.SetInt("a", 2);

        Assert.Equal(2, new PreferenceStore(FilePath).GetInt("a"));
        var aside = Assert.Single(Directory.GetFiles(_folder, PreferenceStore.FileName + ".corrupt-*"));
        Assert.Equal("not json", File.ReadAllText(aside));
    }

    /// <summary>
    /// Each row gives a description, the file's JSON and the value expected for tag, where -1 is
    /// the default. Of a doubled key the last one wins, giving 3; 9999999999 is above int.MaxValue
    /// (2147483647), so it falls back. The last row has no tag and damages name instead.
    /// </summary>
    public static TheoryData<string, string, int> DamagedEntries => new()
    {
        { "a key given twice", "{\"hp\": {\"i\": 1}, \"tag\": {\"i\": 2}, \"tag\": {\"i\": 3}}", 3 },
        { "a text where a number belongs", "{\"hp\": {\"i\": 1}, \"tag\": {\"i\": \"one\"}}", -1 },
        { "an integer too large for its kind", "{\"hp\": {\"i\": 1}, \"tag\": {\"i\": 9999999999}}", -1 },
        { "a real where an integer belongs", "{\"hp\": {\"i\": 1}, \"tag\": {\"i\": 1.5}}", -1 },
        { "a bare value", "{\"hp\": {\"i\": 1}, \"tag\": 4}", -1 },
        { "two kinds in one entry", "{\"hp\": {\"i\": 1}, \"tag\": {\"i\": 4, \"s\": \"x\"}}", -1 },
        { "a number where a text belongs", "{\"hp\": {\"i\": 1}, \"name\": {\"s\": 5}}", -1 },
    };

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void A_damaged_entry_falls_back_to_its_default_and_the_others_still_read(string damage, string json, int tag)
    {
        File.WriteAllText(FilePath, json);

        var store = new PreferenceStore(FilePath);

        // Assert.True is used for the comparison because it can show the damage description on
        // failure.
        Assert.True(1 == store.GetInt("hp"), damage);
        Assert.True(tag == store.GetInt("tag", -1), damage);
        Assert.Equal("none", store.GetString("name", "none"));
        // The JSON as a whole parses, so the file must stay in place.
        Assert.Empty(Directory.GetFiles(_folder, PreferenceStore.FileName + ".corrupt-*"));
    }

    [Fact]
    public void A_file_over_the_size_limit_is_set_aside_unread()
    {
        // Valid JSON of 4112 bytes against a limit of 1024, so size alone is the reason to set it
        // aside.
        var json = "{\"a\": {\"s\": \"" + new string('x', 4096) + "\"}}";
        File.WriteAllText(FilePath, json);

        var store = new PreferenceStore(FilePath, maxFileBytes: 1024);

        Assert.Equal("", store.GetString("a"));
        var aside = Assert.Single(Directory.GetFiles(_folder, PreferenceStore.FileName + ".corrupt-*"));
        Assert.Equal(json, File.ReadAllText(aside));
    }

    [Fact]
    public void Changes_made_during_a_frame_are_written_once_at_its_end()
    {
        using var host = new HeadlessHost();
        var store = new PreferenceStore(FilePath);
        host.World.AddSystem(FramePhase.AfterUpdate, () =>
        {
            store.SetInt("counter", store.GetInt("counter") + 1);
            // Runs inside the frame: a fresh store must not find the new value yet. While the file
            // does not exist, the && skips opening it.
            Assert.False(File.Exists(FilePath) && new PreferenceStore(FilePath).GetInt("counter") == store.GetInt("counter"));
        });

        host.Step();

        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("counter"));
    }

    [Fact]
    public void Writes_from_several_threads_at_once_all_reach_the_file()
    {
        var store = new PreferenceStore(FilePath);

        Parallel.For(0, 64, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => store.SetInt("key" + i, i));

        var reopened = new PreferenceStore(FilePath);
        // The default is -1 because key0 holds 0: with a default of 0, a lost key0 would look
        // right.
        Assert.All(Enumerable.Range(0, 64), i => Assert.Equal(i, reopened.GetInt("key" + i, -1)));
        FileWriteQueue.Flush();
        Assert.False(File.Exists(AtomicFile.TempPathOf(FilePath)));
    }

    [Fact]
    public void Deleting_keys_is_kept()
    {
        var store = new PreferenceStore(FilePath);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.DeleteKey("a");

        var reopened = new PreferenceStore(FilePath);
        Assert.False(reopened.HasKey("a"));
        Assert.True(reopened.HasKey("b"));

        reopened.DeleteAll();
        Assert.False(new PreferenceStore(FilePath).HasKey("b"));
    }
}
