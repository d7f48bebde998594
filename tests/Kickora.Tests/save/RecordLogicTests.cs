/*
 * Exercises the file layer under the save system: how RecordLogic writes a save object, marks it
 * with a tag in Prefs, queues it for upload and reads it back. Reads are tried on MessagePack, on
 * the older JSON in plain and enciphered form, and on damaged, empty and missing files. The older
 * fixtures also go through RecordManager's migration, and one test covers the separate account
 * file of GameSave. Files, tags and the upload queue are reached through static members, so
 * SaveStore is reset before and after each test.
 */
using System.Text;
using Engine.Platform;
using Kelmo;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Save;

public sealed class RecordLogicTests : IDisposable
{
    // A configuration as an older release wrote it: members by name, maps keyed by decimal texts.
    private const string OlderConfigJson =
        "{\"version\":3,\"recordIndex\":2,\"records\":[1,2],\"lastPlayed\":2,\"InnerScore\":5,\"ChinesePlayerName\":\"Li\","
        + "\"ChineseGoalCount\":9,\"FirstAchievement\":3,\"SecondAchievement\":4,\"TodayDiamondDic\":{\"1\":30},\"unknownMember\":true}";

    // A slot as an older release wrote it, the football records included (which are not carried over).
    private const string OlderRecordJson =
        "{\"UserMini\":{\"Name\":\"Max\",\"ClubId\":101,\"Version\":202402},\"Time\":{\"NowTime\":1677988800,\"WeekSettleTime\":1677902400},"
        + "\"TutorialData\":{\"Tutorial\":{\"2\":true,\"8\":true}},\"NationalTeamManagerData\":{\"NationalTeamList\":[{\"Id\":4009}]},\"Leagues\":{}}";

    /// <summary>
    /// The field initializer runs before the constructor body, so the world already exists when
    /// SaveStore is reset. Dispose keeps the matching order and resets the store while the world is
    /// still there.
    /// </summary>
    private readonly FrameworkWorld _world = new();

    public RecordLogicTests() => SaveStore.Reset();

    public void Dispose()
    {
        SaveStore.Reset();
        _world.Dispose();
    }

    [Fact]
    public void The_save_configuration_holding_the_account_id_is_readable_by_the_player_only_and_a_slot_keeps_the_usual_mode()
    {
        // Unix file modes cannot be read on Windows, where File.GetUnixFileMode throws, so the
        // test ends early there.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var config = new SaveConfig { accountId = "acct-1", records = [1] };
        RecordLogic.SaveData("", "SaveConfig", config, true, false);
        RecordLogic.SaveData("Player", "Save1", new Record(), true, false);
        Assert.Equal(Engine.Platform.AtomicFile.UserOnly, File.GetUnixFileMode(SaveStore.PathOf("", "SaveConfig")));
        Assert.NotEqual(Engine.Platform.AtomicFile.UserOnly, File.GetUnixFileMode(SaveStore.PathOf("Player", "Save1")));

        // A file an older release left open to others is narrowed at its next save, even unchanged.
        File.SetUnixFileMode(SaveStore.PathOf("", "SaveConfig"), Engine.Platform.AtomicFile.UserOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // The content is the same as in the first save. A save that skipped unchanged files
        // altogether would leave the wider mode in place and fail the next line.
        RecordLogic.SaveData("", "SaveConfig", config, true, false);
        Assert.Equal(Engine.Platform.AtomicFile.UserOnly, File.GetUnixFileMode(SaveStore.PathOf("", "SaveConfig")));
    }

    /// <summary>
    /// The tag is _M_, the folder with its slashes turned into underscores, an underscore, the file
    /// name and a last underscore. An empty folder therefore gives two underscores in a row. The
    /// queue entry keeps the slashes, and with an empty folder it starts with one.
    /// </summary>
    [Theory]
    [InlineData("", "SaveConfig", "_M__SaveConfig_", "/SaveConfig")]
    [InlineData("Player", "Save3", "_M_Player_Save3_", "Player/Save3")]
    [InlineData("200000001/Sub", "UserData", "_M_200000001_Sub_UserData_", "200000001/Sub/UserData")]
    public void A_written_file_is_tagged_and_queued_once(string dir, string file, string tag, string queued)
    {
        RecordLogic.SaveData(dir, file, new SaveConfig(), true, true);
        // The second save replaces the content but adds no second queue entry, so one upload
        // covers both.
        RecordLogic.SaveData(dir, file, new SaveConfig { unlocked = 2 }, true, true);

        Assert.Equal(1, Prefs.GetInt(tag));
        Assert.Equal([queued], RecordLogic.UploadQueue);
        Assert.Equal(2, RecordLogic.GetData<SaveConfig>(dir, file, true, true)!.unlocked);
    }

    [Fact]
    public void Nothing_is_queued_in_the_versus_model_or_when_no_upload_is_asked()
    {
        // Two separate reasons keep the queue empty: this save turns uploading off with its last
        // argument, while the next one asks for it but runs in the versus model. The tag is set
        // all the same, because it depends on the write and not on the upload.
        RecordLogic.SaveData("", "SaveConfig", new SaveConfig(), true, false);
        PlayModel.Type = PlayModelType.Versus;
        RecordLogic.SaveData("Player", "Save1", new Record(), true, true);

        Assert.Empty(RecordLogic.UploadQueue);
        Assert.Equal(1, Prefs.GetInt("_M_Player_Save1_"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_older_configuration_enciphered_or_plain_reads_and_is_migrated(bool enciphered)
    {
        SaveStore.Write("", "SaveConfig", Older(OlderConfigJson, enciphered));

        var config = RecordLogic.GetData<SaveConfig>("", "SaveConfig", true, true)!;
        // Migration is a separate step after the read. It raises version 3 to 4, empties today's
        // diamonds and moves the five single values into the maps under key 4009. The unknown
        // member in the JSON must not stop the read, and coachRecords, which the JSON lacks, must
        // come out empty and not null.
        RecordManager.MigrateSaveConfig(config);

        Assert.Equal([1, 2], config.records);
        Assert.Equal((2, 4), (config.lastPlayed, config.version));
        Assert.Empty(config.TodayDiamondDic);
        Assert.Equal((5, "Li", 9, 3, 4), (config.NativeWCScore[4009], config.NativePlayerName[4009], config.NativeGoalCount[4009],
            config.NativeFirstAchievement[4009], config.NativeSecondAchievement[4009]));
        Assert.Empty(config.coachRecords);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_older_slot_enciphered_or_plain_in_the_save_folder_itself_reads_as_a_record(bool enciphered)
    {
        SaveStore.Write("", "Save3", Older(OlderRecordJson, enciphered));

        var record = RecordLogic.GetData<Record>("", "Save3", true, true)!;

        Assert.Equal(("Max", 101, 202402), (record.UserMini!.Name, record.UserMini.ClubId, record.UserMini.Version));
        Assert.Equal((1677988800L, 1677902400L), (record.Time!.NowTime, record.Time.WeekSettleTime));
        Assert.True(record.TutorialData!.Tutorial[TutorialEnums.TutorialId.TutorialEnd]);
        // The older text does contain NationalTeamManagerData, so null here means it was dropped
        // on purpose and not merely absent. The tutorial map, by contrast, has its decimal text
        // keys turned into enum values.
        Assert.Null(record.NationalTeamManagerData);
    }

    [Fact]
    public void A_migrated_older_file_is_rewritten_in_messagepack_when_saved_and_then_read_as_such()
    {
        SaveStore.Write("", "SaveConfig", Older(OlderConfigJson, enciphered: true));
        var config = RecordLogic.GetData<SaveConfig>("", "SaveConfig", true, true)!;

        // The older form is replaced by this save. Comparing the file with Encode proves that the
        // enciphered JSON is gone, and the second read then has to work from MessagePack alone.
        RecordLogic.SaveData("", "SaveConfig", config, true, true);

        Assert.Equal(RecordLogic.Encode(config), File.ReadAllBytes(SaveStore.PathOf("", "SaveConfig")));
        Assert.Equal(2, RecordLogic.GetData<SaveConfig>("", "SaveConfig", true, true)!.recordIndex);
    }

    [Fact]
    public void A_json_read_asked_for_as_json_is_written_back_in_messagepack_and_queued()
    {
        SaveStore.Write("", "SaveConfig", Encoding.UTF8.GetBytes(OlderConfigJson));

        // No SaveData call follows: with both flags false the read itself rewrites the file, sets
        // the tag and queues the upload.
        var config = RecordLogic.GetData<SaveConfig>("", "SaveConfig", false, false)!;

        Assert.Equal(RecordLogic.Encode(config), File.ReadAllBytes(SaveStore.PathOf("", "SaveConfig")));
        Assert.Equal(1, Prefs.GetInt("_M__SaveConfig_"));
        Assert.Equal(["/SaveConfig"], RecordLogic.UploadQueue);
    }

    [Fact]
    public void A_messagepack_file_whose_tag_was_lost_still_reads()
    {
        // Writing through SaveStore goes round SaveData, so the file gets no tag from it. GetData
        // has to accept the bytes for what they are.
        SaveStore.Write("Player", "Save1", SaveSerializer.Serialize(new Record { UserMini = new UserMiniSaveData { Name = "Ana" } }));

        Assert.Equal("Ana", RecordLogic.GetData<Record>("Player", "Save1", true, true)!.UserMini!.Name);
    }

    [Fact]
    public void The_summaries_file_is_never_read_in_an_older_form()
    {
        SaveStore.Write("Player", "MiniRecords", Encoding.UTF8.GetBytes("{\"MiniSaveDataDict\":{}}"));

        // The text is valid JSON, yet with the last argument false this read must throw instead of
        // falling back to the older form.
        Assert.Throws<SaveFormatException>(() => RecordLogic.GetData<MiniRecords>("Player", "MiniRecords", true, false));
    }

    /// <summary>
    /// A file of no bytes, the text null and a missing file all give null without an exception.
    /// Callers therefore have to take null as there being no configuration yet.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    public void An_empty_configuration_file_reads_as_none(string text)
    {
        SaveStore.Write("", "SaveConfig", Encoding.UTF8.GetBytes(text));

        Assert.Null(RecordLogic.GetData<SaveConfig>("", "SaveConfig", true, true));
        Assert.Null(RecordLogic.GetData<SaveConfig>("", "Missing", true, true));
    }

    [Fact]
    public void A_tagged_file_that_does_not_decode_fails_its_read()
    {
        RecordLogic.SaveData("Player", "Save1", new Record(), true, true);
        // 9a promises ten elements and only one nil follows. The read must throw, because
        // returning null would make a damaged slot look like a missing one.
        File.WriteAllBytes(SaveStore.PathOf("Player", "Save1"), [0x9a, 0xc0]);

        Assert.Throws<SaveFormatException>(() => RecordLogic.GetData<Record>("Player", "Save1", true, true));
    }

    [Fact]
    public void A_write_that_fails_before_its_rename_leaves_the_old_slot_readable_and_is_counted()
    {
        RecordLogic.SaveData("Player", "Save1", new Record { UserMini = new UserMiniSaveData { Name = "Old" } }, true, false);
        var before = File.ReadAllBytes(SaveStore.PathOf("Player", "Save1"));
        // The counter is static and may already hold failures from elsewhere, so only its growth
        // by one is checked.
        var failures = FileWriteQueue.Failures;
        // The temporary file cannot be made, as when the disk is full or the process dies mid-write.
        Directory.CreateDirectory(Engine.Platform.AtomicFile.TempPathOf(SaveStore.PathOf("Player", "Save1")));

        // The save returns normally although nothing was written; the failed write shows only in
        // FileWriteQueue.Failures.
        RecordLogic.SaveData("Player", "Save1", new Record { UserMini = new UserMiniSaveData { Name = "New" } }, true, false);

        Assert.Equal(before, File.ReadAllBytes(SaveStore.PathOf("Player", "Save1")));
        Assert.Equal("Old", RecordLogic.GetData<Record>("Player", "Save1", true, true)!.UserMini!.Name);
        Assert.Equal(failures + 1, FileWriteQueue.Failures);
    }

    [Fact]
    public void An_older_file_whose_rewrite_failed_after_its_tag_still_reads_in_its_older_form()
    {
        SaveStore.Write("", "SaveConfig", Older(OlderConfigJson, enciphered: true));
        // Imitates a tag that was set before the file was rewritten. The tag alone must not decide
        // the format, or this older file would be lost.
        Prefs.SetInt(RecordLogic.GetTag("", "SaveConfig"), 1);

        Assert.Equal(2, RecordLogic.GetData<SaveConfig>("", "SaveConfig", true, true)!.recordIndex);
    }

    [Fact]
    public void Clearing_the_storage_keeps_the_save_folder_and_removes_everything_in_it()
    {
        RecordLogic.SaveData("", "SaveConfig", new SaveConfig(), true, true);
        RecordLogic.SaveData("Player", "Save1", new Record(), true, true);

        RecordLogic.ClearAllStorage();

        Assert.True(Directory.Exists(RecordLogic.BasePath));
        Assert.Empty(Directory.EnumerateFileSystemEntries(RecordLogic.BasePath));
        // ListDir gives null, not an empty list, for a folder that no longer exists. The tag in
        // Prefs outlives the clearing, so a tag does not prove that its file is there.
        Assert.Null(RecordLogic.ListDir("Player"));
        Assert.Equal(1, Prefs.GetInt("_M_Player_Save1_"));
    }

    /// <summary>
    /// With a score of 0 there is nothing to move. With 5 and an empty map the values are copied.
    /// With 5 and an existing 2, the 2 stays and the name is not copied either, so the group moves
    /// as a whole or not at all. The version rises and today's diamonds are emptied in all three
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(5, 2, false)]
    public void Migrating_a_version_3_configuration_empties_todays_diamonds_and_moves_the_single_country_values_once(
        int innerScore, int existingScore, bool copied)
    {
        var config = new SaveConfig { version = 3, InnerScore = innerScore, ChinesePlayerName = "Li", TodayDiamondDic = { [1] = 30 } };
        if (existingScore > 0)
        {
            config.NativeWCScore[4009] = existingScore;
        }

        RecordManager.MigrateSaveConfig(config);

        Assert.Equal(4, config.version);
        Assert.Empty(config.TodayDiamondDic);
        Assert.Equal(copied, config.NativePlayerName.ContainsKey(4009));
        Assert.Equal(copied ? innerScore : existingScore, config.NativeWCScore.GetValueOrDefault(4009));
    }

    [Fact]
    public void The_account_file_rewritten_shorter_keeps_nothing_of_the_longer_content()
    {
        // The first content carries 200 letters and the second one. Writing over the start of the
        // file without cutting it would leave part of the long id behind.
        GameSave.Instance.SaveEncryptedData("Account.json", new AccountSaveData { accountId = new string('a', 200), diamond = 1 });
        GameSave.Instance.SaveEncryptedData("Account.json", new AccountSaveData { accountId = "b", diamond = 2 });

        var read = GameSave.Instance.GetEncrptedData<AccountSaveData>("Account.json")!;
        // The whole file is deciphered again because a successful typed read need not reveal text
        // left after the object.
        var text = DesEncryptor.DecryptToString(File.ReadAllBytes(GameSave.Instance.externalDirPath + "/Account.json"), DesEncryptor.DEFAULT_KEY);

        Assert.Equal(("b", 2), (read.accountId, read.diamond));
        Assert.DoesNotContain("aaa", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives the same JSON in either older form, so both rows of a theory can share their
    /// expectations.
    /// </summary>
    private static byte[] Older(string json, bool enciphered) =>
        enciphered ? DesEncryptor.Encrypt(json, DesEncryptor.DEFAULT_KEY) : Encoding.UTF8.GetBytes(json);

    [Fact]
    public async Task An_owner_reads_its_own_save_object_from_its_folder_and_nothing_without_one()
    {
        // LoadData<T> and LoadDataWithSaveBase<T> are extension methods; the owner itself only
        // says which save object it has. Three cases must give null without throwing: no file in
        // the owner's folder, none in the folder of a save object passed in, and an owner that has
        // no save object.
        var owner = new CoachFileOwner(new CoachFileSave { Dir = "200000001" });

        Assert.Null(await owner.LoadData<CoachFileSave>());
        Assert.Null(await owner.LoadDataWithSaveBase<CoachFileSave>(new CoachFileSave { Dir = "200000009" }));
        Assert.Null(await new CoachFileOwner(null).LoadData<CoachFileSave>());
    }

    // A coach career's own file; the game ships no such save, so it has no stored form.
    public sealed class CoachFileSave : SaveBase
    {
        public string Dir { get; set; } = "";

        public override string GetDir() => Dir;

        /// <summary>
        /// The name is fixed, so two of these objects differ in path only through Dir.
        /// </summary>
        public override string GetFileName() => "CoachFile";
    }

    /// <summary>
    /// Supplies the save object and nothing more: its own load reports false and its save does
    /// nothing, so neither can touch a file.
    /// </summary>
    private sealed class CoachFileOwner(SaveBase? save) : IRecord
    {
        public SaveBase? GetSave() => save;

        public Task<bool> LoadData() => Task.FromResult(false);

        public void SaveData()
        {
        }
    }
}
