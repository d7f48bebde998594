/*
 * Runs the save system against a test storage server to pin down what moves between local save
 * files and the cloud, and when. The constructor builds a fresh world, resets the save store,
 * starts the server and stores an account; Dispose puts the shared static state back. A test seeds
 * local files or the server's Files, may set Refuse to answer with error statuses, drives Records
 * or RecordLogic through Init, Upload or SaveStore.Await, then compares files and recorded
 * requests. Key computes the name under which the server holds a file.
 */
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Kickora.Tests.Sdk;

namespace Kickora.Tests.Save;

public sealed class CloudTransferTests : IDisposable
{
    private const string Owner = "acct-1";
    /// <summary>
    /// The form in which the account id enters cloud keys: GetOpenId turns "acct-1" into "acct1",
    /// so keys built from Owner itself would not match.
    /// </summary>
    private const string OwnerKey = "acct1";

    private readonly FrameworkWorld _world;
    private readonly StorageTestServer _server;

    public CloudTransferTests()
    {
        _world = SdkWorld.Create();
        SaveStore.Reset();
        _server = new StorageTestServer();
        AccountServiceManager.Instance!.SaveAccountAndDeviceId(AccountServiceManager.AccountServiceType.Local, Owner, "device-1");
    }

    /// <summary>
    /// Asks for the instance on each use instead of keeping it in a field, so the tests follow
    /// whichever manager is current.
    /// </summary>
    private static RecordManager Records => RecordManager.Instance;

    public void Dispose()
    {
        // AskRetry is static, so a handler installed by one test would go on answering in later
        // ones unless it is put back here.
        GlobalRecordRetry.AskRetry = GlobalRecordRetry.PlayOffline;
        SaveStore.Reset();
        _server.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void The_cloud_key_is_the_md5_of_owner_folder_and_file()
    {
        Assert.Equal(OwnerKey, RecordLogic.GetOpenId());
        // Key builds its value without RecordLogic, so this compares two separate computations of
        // the same name.
        Assert.Equal(Key("Player", "Save3"), RecordLogic.Md5FilePath(OwnerKey, "Player", "Save3"));
        Assert.Equal("843a7e4556b45e1c33053aaa3c957bb0", CloudStorage.FileKey(string.Empty, string.Empty, "SaveConfig"));
    }

    [Fact]
    public void The_server_knows_the_names_the_save_files_are_kept_under()
    {
        // Client and server each declare these names; a rename on one side alone would make the
        // server stop recognising the files, and this comparison catches it.
        Assert.Equal(
            (RecordManager.configPath, RecordManager.achievementPath, RecordManager.PlayerDir, RecordManager.PlayerMiniRecordsFile, RecordManager.RecordFilePrefix),
            (CloudFileKey.ConfigFile, CloudFileKey.AchievementFile, CloudFileKey.PlayerDir, CloudFileKey.MiniRecordsFile, CloudFileKey.SlotFilePrefix));
        Assert.True(CloudFileKey.IsOwnersKey(Key("Player", "Save7"), Owner, 10));
        Assert.False(CloudFileKey.IsOwnersKey(Key("Player", "Save7"), "acct-2", 10));
    }

    [Fact]
    public void The_cloud_configuration_is_taken_and_written_locally_only_while_the_local_file_is_missing()
    {
        var cloud = RecordLogic.Encode(new SaveConfig { recordIndex = 7, records = [7], lastPlayed = 7 });
        _server.Files[Key("", "SaveConfig")] = cloud;
        // The configuration lists slot 7, so its slot file is put in the cloud as well; otherwise
        // Init would meet a listed slot with no copy anywhere.
        _server.Files[Key("Player", "Save7")] = RecordLogic.Encode(new Record());

        Init();
        // Makes the manager load again while the local file written by the first Init stays on
        // disk, so the second Init has a local configuration to find.
        Records.Reset();
        Init();

        Assert.Equal([7], Records.GetRecords());
        Assert.Equal(cloud, File.ReadAllBytes(SaveStore.PathOf("", "SaveConfig")));
        // Two starts but one download of the configuration: the second start was served by the
        // local file.
        Assert.Single(_server.Requests(CloudStorage.LoadPath), r => StorageTestServer.KeyOf(r) == Key("", "SaveConfig"));
    }

    [Fact]
    public void Failed_downloads_are_retried_with_the_network_tip_after_the_third_and_a_missing_copy_gives_a_new_configuration()
    {
        var failures = 0;
        // The counter moves only when path and key both match, because && stops early. Requests 1
        // to 4 for the configuration get a 500; the fifth is let through and finds no such file on
        // the server, which ends in an empty configuration instead of another retry.
        _server.Refuse = (path, key) => path == CloudStorage.LoadPath && key == Key("", "SaveConfig") && ++failures <= 4 ? 500 : null;

        Init();

        Assert.Equal(4, _world.Messages(LogType.Log).Count(m => m == "net work error, try again!"));
        Assert.Equal("105", GameManager.NetwordErrorReason);
        Assert.True(Records.IsSaveConfigLoaded);
        Assert.Empty(Records.GetRecords());
    }

    public static TheoryData<string, CloudFailure> UnreadableCopies => new()
    {
        { "damaged", CloudFailure.Unreadable },
        { "newer", CloudFailure.NewerVersion },
        { "too large", CloudFailure.Unreadable },
    };

    [Theory]
    [MemberData(nameof(UnreadableCopies))]
    public void A_cloud_career_that_does_not_read_is_asked_about_at_once_and_a_new_career_never_goes_up_over_it(string copy, CloudFailure failure)
    {
        var sound = RecordLogic.Encode(new SaveConfig { recordIndex = 3, records = [3], lastPlayed = 3 });
        // The "too large" case keeps sound bytes on purpose: only the length declared below is
        // wrong, so the failure cannot come from the contents.
        var cloud = copy switch
        {
            "damaged" => Flipped(sound),
            "newer" => Newer(sound),
            _ => sound,
        };
        _server.Files[Key("", "SaveConfig")] = cloud;
        if (copy == "too large")
        {
            // Declares one byte more than the reply limit, which tests the limit without building
            // a body of that size.
            _server.DeclaredLength[Key("", "SaveConfig")] = HttpService.MaxReplyBytes + 1L;
        }

        var asked = new List<CloudFailure>();
        // Records each question and then gives the offline answer, so Init can finish and the list
        // shows how often the player was asked.
        GlobalRecordRetry.AskRetry = f =>
        {
            asked.Add(f);
            return GlobalRecordRetry.PlayOffline(f);
        };
        var tips = 0;
        // Counts only openings of the tips panel; other panels opened through the same event add
        // nothing.
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args => tips += (string)args[0] == ScreenIds.TipsUI ? 1 : 0);
        Init();
        _world.RunFrames(2);

        // One question and no tip: an unreadable copy skips the retries that a network failure
        // goes through, since downloading the same bytes again would not help.
        Assert.Equal([failure], asked);
        Assert.Equal(0, tips);
        Assert.True(RecordLogic.UploadsHeld);

        // The player plays offline: a new career is made and saved, and none of it goes up.
        Records.CreateNewChar();
        RecordLogic.SaveData("Player", "Save1", new Record { UserMini = new UserMiniSaveData { Name = "New Start" } }, true, true);
        // From here each way up is tried in turn: the autosave, the background upload and an
        // explicit one. The hold has to stop them all, or the new career would replace the one in
        // the cloud.
        GameManager.SaveAutoSaveObjects();
        RecordLogic.UploadFiles();
        Assert.False(Upload());
        _world.RunFrames(5);
        Assert.Empty(_server.Requests(CloudStorage.SavePath));
        Assert.Empty(_server.Requests(CloudStorage.SaveZipPath));
        Assert.Equal(cloud, _server.Files[Key("", "SaveConfig")]);
    }

    [Fact]
    public void A_listed_slot_whose_cloud_copy_does_not_read_stays_listed_and_holds_uploads()
    {
        // Only the configuration is saved locally. Slot 2 is listed without a local file, so Init
        // has to turn to the damaged cloud copy.
        RecordLogic.SaveData("", "SaveConfig", new SaveConfig { recordIndex = 2, records = [2], lastPlayed = 2 }, true, false);
        _server.Files[Key("Player", "Save2")] = Flipped(RecordLogic.Encode(new Record { UserMini = new UserMiniSaveData { Name = "Ada Lane" } }));

        Init();

        Assert.Equal([2], Records.GetRecords());
        Assert.True(RecordLogic.UploadsHeld);
    }

    // The same record with one bit of its contents changed: its checksum no longer holds.
    private static byte[] Flipped(byte[] sealedRecord)
    {
        // Works on a clone, because the caller still holds the sound array.
        var copy = (byte[])sealedRecord.Clone();
        copy[^1] ^= 0x01;
        return copy;
    }

    // The same record marked as a later save format than this version writes.
    private static byte[] Newer(byte[] sealedRecord)
    {
        var copy = (byte[])sealedRecord.Clone();
        // Raises the fourth byte, which makes the reader report NewerVersion instead of
        // Unreadable.
        copy[3]++;
        return copy;
    }

    [Fact]
    public void A_slot_only_in_the_cloud_is_restored_into_the_player_folder()
    {
        var slot = RecordLogic.Encode(new Record { UserMini = new UserMiniSaveData { Name = "Cloud" } });
        _server.Files[Key("Player", "Save3")] = slot;

        var record = SaveStore.Await(_world, () => Records.ReloadRecord(3));

        Assert.Equal("Cloud", record!.UserMini!.Name);
        // The download is stored byte for byte as it was received, not decoded and encoded again.
        Assert.Equal(slot, File.ReadAllBytes(SaveStore.PathOf("Player", "Save3")));
    }

    [Fact]
    public void A_listed_slot_only_in_the_cloud_is_restored_at_start_up_and_stays_listed()
    {
        RecordLogic.SaveData("", "SaveConfig", new SaveConfig { recordIndex = 3, records = [3], lastPlayed = 3 }, true, false);
        _server.Files[Key("Player", "Save3")] = RecordLogic.Encode(new Record { UserMini = new UserMiniSaveData { Name = "Cloud" } });

        Init();

        Assert.Equal([3], Records.GetRecords());
        Assert.Equal(3, Records.GetLastPlayerId());
        // Read through the ordinary local path after start-up, which shows that Init fetched the
        // contents of the slot and did not merely keep its number in the list.
        Assert.Equal("Cloud", RecordLogic.GetData<Record>("Player", "Save3", true, true)!.UserMini!.Name);
    }

    [Fact]
    public void A_network_failure_never_touches_a_local_file_and_the_older_local_slot_serves()
    {
        _server.Refuse = static (_, _) => 503;
        // Plain serializer output without the sealing that RecordLogic.Encode adds, placed outside
        // the Player folder: the older form of a slot, which must still load.
        var older = SaveSerializer.Serialize(new Record { UserMini = new UserMiniSaveData { Name = "Older" } });
        SaveStore.Write("", "Save2", older);

        var record = SaveStore.Await(_world, () => Records.ReloadRecord(2));

        Assert.Equal("Older", record!.UserMini!.Name);
        // Slot 5 has no local copy in either place, so here the network failure reaches the
        // caller. The check after it makes sure that no empty or partial file is left behind.
        Assert.Throws<NetworkException>(() => SaveStore.Await(_world, () => Records.ReloadRecord(5)));
        Assert.False(File.Exists(SaveStore.PathOf("Player", "Save5")));
    }

    [Fact]
    public void Background_uploads_send_small_files_alone_large_ones_packed_and_coach_files_in_archives()
    {
        RecordLogic.SaveData("", "SaveConfig", new SaveConfig(), true, true);
        // The name alone is 110000 characters, which takes the slot past the 102400-byte limit for
        // plain uploads, so it travels packed even though it is a single file.
        RecordLogic.SaveData("Player", "Save1", new Record { UserMini = new UserMiniSaveData { Name = new string('x', 110000) } }, true, true);
        foreach (var name in new[] { "A", "B", "C" })
        {
            // Three files of 300000 bytes are expected as two archives: A and B together make
            // 600000, and C, which would bring the sum to 900000, goes into the next one.
            SaveStore.Write("200000001", name, new byte[300000]);
            RecordLogic.AddUploadFiles("200000001", name);
        }

        // Queued without a file on disk. It must be passed over without failing the batch or
        // adding an archive entry.
        RecordLogic.AddUploadFiles("200000001", "Deleted");
        RecordLogic.UploadFiles();

        Assert.Empty(RecordLogic.UploadQueue);
        // UploadFiles empties the queue at once, but the transfers need frames to finish. Five
        // files are due: the configuration, the slot, A, B and C.
        Assert.True(_world.PumpUntil(() => _server.Files.Count == 5));
        Assert.Equal(File.ReadAllBytes(SaveStore.PathOf("", "SaveConfig")), _server.Files[Key("", "SaveConfig")]);
        Assert.Single(_server.Requests(CloudStorage.SavePath));
        // Reduces each archive to its sorted entry names, so the checks below depend neither on
        // the order of entries nor on the order in which archives arrive.
        var archives = _server.Requests(CloudStorage.SaveZipPath).Select(r => StorageTestServer.Entries(r.Body).Keys.Order().ToArray()).ToList();
        Assert.Equal(3, archives.Count);
        Assert.Contains([Key("Player", "Save1")], archives);
        Assert.Contains(new[] { Key("200000001", "A"), Key("200000001", "B") }.Order().ToArray(), archives);
        Assert.Contains([Key("200000001", "C")], archives);
    }

    [Theory]
    [InlineData(102399, false)]
    [InlineData(102400, true)]
    public void A_file_goes_up_packed_from_100_kib(int length, bool packed)
    {
        SaveStore.Await(_world, () => RecordLogic.SaveDataToServerInner("Player", "Save1", new byte[length]));

        Assert.Equal(packed ? 0 : 1, _server.Requests(CloudStorage.SavePath).Length);
        Assert.Equal(packed ? 1 : 0, _server.Requests(CloudStorage.SaveZipPath).Length);
        // The server stores the unpacked contents, so the length is the same by either route.
        Assert.Equal(length, _server.Files[Key("Player", "Save1")].Length);
    }

    [Fact]
    public void Quitting_sends_what_was_saved_since_the_last_upload()
    {
        Init();
        _ = GameManager.Instance;
        var career = new Record { UserMini = new UserMiniSaveData { Name = "Ada Lane", Money = 2250 } };
        RecordLogic.SaveData("Player", "Save1", career, true, true);
        // Nothing has been sent yet: saving writes the local file and queues it, and the quit
        // below has to do the sending.
        Assert.Empty(_server.Requests(CloudStorage.SavePath));

        // The game's own quit: the world ends without another frame, well inside the upload interval.
        _world.Dispose();

        Assert.Equal(RecordLogic.Encode(career), _server.Files[Key("Player", "Save1")]);
        Assert.Empty(RecordLogic.UploadQueue);
    }

    [Fact]
    public void A_queued_file_deleted_before_the_upload_sends_nothing()
    {
        RecordLogic.SaveData("Player", "Save1", new Record(), true, true);
        RecordLogic.DeleteFile("Player", "Save1");

        // The queue outlives the file it names, so the upload has to cope with a missing file and
        // still drop the entry.
        RecordLogic.UploadFiles();
        _world.RunFrames(10);

        Assert.Empty(RecordLogic.UploadQueue);
        Assert.Empty(_server.Requests(CloudStorage.SavePath));
    }

    [Fact]
    public void Without_an_account_nothing_is_uploaded_and_the_queue_waits()
    {
        // Replaces the account stored by the constructor, so the rest of the test runs without
        // one.
        AccountServiceManager.Instance!.SaveAccountAndDeviceId(AccountServiceManager.AccountServiceType.Local, string.Empty, "device-1");
        RecordLogic.SaveData("", "SaveConfig", new SaveConfig(), true, true);

        RecordLogic.UploadFiles();
        // With no account the explicit call returns false instead of throwing, and it leaves the
        // queued entry in place.
        var explicitUpload = SaveStore.Await(_world, () => RecordLogic.AsyncSaveFile<SaveConfig>("", "SaveConfig", null));
        _world.RunFrames(5);

        Assert.False(explicitUpload);
        Assert.Equal(["/SaveConfig"], RecordLogic.UploadQueue);
        Assert.Empty(_server.Files);
    }

    [Fact]
    public void A_start_that_could_not_read_the_cloud_configuration_sends_nothing_up_until_a_later_start_has_read_it()
    {
        var cloudCareer = RecordLogic.Encode(new SaveConfig { recordIndex = 3, records = [3], lastPlayed = 3 });
        _server.Files[Key("", "SaveConfig")] = cloudCareer;
        // Refuses only downloads of the configuration. Uploads would be accepted, so if one is
        // missing below it is the hold that stopped it, not the server.
        _server.Refuse = (path, key) => path == CloudStorage.LoadPath && key == Key("", "SaveConfig") ? 500 : null;
        Init();
        Assert.True(RecordLogic.UploadsHeld);

        // A new career on this device is saved locally, but its upload would replace the cloud's career.
        RecordLogic.SaveData("", "SaveConfig", new SaveConfig { recordIndex = 1, records = [1], lastPlayed = 1 }, true, false);
        RecordLogic.SaveData("", "Achievement", new AchievementSaveConfig(), true, false);
        Assert.False(Upload());

        // The next start reads the cloud, which holds a configuration this device never read: still held.
        _server.Refuse = static (_, _) => null;
        // The local configuration now lists slot 1 while the cloud's lists slot 3. Being able to
        // reach the cloud is not enough to lift the hold, since an upload would still replace slot
        // 3's career.
        Records.Reset();
        Init();
        Assert.True(RecordLogic.UploadsHeld);
        Assert.False(Upload());
        Assert.Empty(_server.Requests(CloudStorage.SavePath));
        Assert.Equal(cloudCareer, _server.Files[Key("", "SaveConfig")]);

        // A cloud that holds none has nothing to lose: uploads go again.
        _server.Files.TryRemove(Key("", "SaveConfig"), out _);
        Records.Reset();
        Init();
        Assert.False(RecordLogic.UploadsHeld);
        Assert.True(Upload());
    }

    [Fact]
    public void An_explicit_upload_reports_success_only_when_acknowledged_and_is_not_repeated_soon_after()
    {
        RecordLogic.SaveData("", "Achievement", new AchievementSaveConfig(), true, false);
        _server.Refuse = static (_, _) => 500;
        Assert.False(Upload());

        _server.Refuse = static (_, _) => null;
        Assert.True(Upload());
        Assert.True(Upload());

        // One refused request and one accepted make two, so the third call answered true without
        // contacting the server.
        Assert.Equal(2, _server.Requests(CloudStorage.SavePath).Length);
        Assert.Equal(File.ReadAllBytes(SaveStore.PathOf("", "Achievement")), _server.Files[Key("", "Achievement")]);
    }

    [Fact]
    public void An_explicit_upload_from_the_older_folder_copies_the_file_only_when_the_new_place_has_none()
    {
        var older = RecordLogic.Encode(new Record { UserMini = new UserMiniSaveData { Name = "Older" } });
        SaveStore.Write("", "Save1", older);
        var current = RecordLogic.Encode(new Record { UserMini = new UserMiniSaveData { Name = "Current" } });
        // Slot 2 exists in both places with different contents, so the checks can tell which one
        // was kept; slot 1 exists only in the older place and has to be copied.
        SaveStore.Write("", "Save2", older);
        SaveStore.Write("Player", "Save2", current);

        Assert.True(SaveStore.Await(_world, () => RecordLogic.AsyncSaveFile<Record>("Player", "Save1", "")));
        Assert.True(SaveStore.Await(_world, () => RecordLogic.AsyncSaveFile<Record>("Player", "Save2", "")));

        Assert.Equal(older, File.ReadAllBytes(SaveStore.PathOf("Player", "Save1")));
        Assert.Equal(current, File.ReadAllBytes(SaveStore.PathOf("Player", "Save2")));
        Assert.Equal(current, _server.Files[Key("Player", "Save2")]);
    }

    [Fact]
    public void The_bulk_upload_of_two_slots_shows_its_progress_and_a_failing_slot_keeps_the_summaries()
    {
        Init();
        Records.CreateNewChar();
        Records.CreateNewChar();
        foreach (var n in new[] { 1, 2 })
        {
            RecordLogic.SaveData("Player", "Save" + n, new Record { UserMini = new UserMiniSaveData { Name = "Driver " + n } }, true, false);
        }

        // Loads the summaries before the failing upload, so there is an object to compare by
        // reference afterwards.
        SaveStore.Await(_world, () => Records.InitMiniRecords());
        var before = Records.GetPlayerMiniSaveData(2);
        // Refuses every request for slot 2 whatever its path, so the bulk upload fails part way
        // through.
        _server.Refuse = (_, key) => key == Key("Player", "Save2") ? 500 : null;
        Assert.False(SaveStore.Await(_world, () => Records.UploadLocalRecords("Player")));
        // Compares identity, not contents: a failed upload must not even rebuild the summaries.
        Assert.Same(before, Records.GetPlayerMiniSaveData(2));

        _server.Refuse = static (_, _) => null;
        var shown = new List<string>();
        Records.UploadProgressChanged += shown.Add;
        Assert.True(SaveStore.Await(_world, () => Records.UploadLocalRecords("Player")));

        // Five files go up, so each is worth 20%. The text is raised four times and stays at 80%
        // when the call completes.
        Assert.Equal(["20%", "40%", "60%", "80%"], shown);
        Assert.Equal("80%", Records.UploadProgressText);
        Assert.Equal("Driver 2", Records.GetPlayerMiniSaveData(2)!.Name);
        foreach (var (dir, file) in new[] { ("", "Achievement"), ("Player", "Save1"), ("Player", "Save2"), ("Player", "MiniRecords"), ("", "SaveConfig") })
        {
            Assert.Equal(File.ReadAllBytes(SaveStore.PathOf(dir, file)), _server.Files[Key(dir, file)]);
        }
    }

    /// <summary>
    /// True only when the server acknowledged the file, or had done so shortly before; the null
    /// means that there is no older folder to copy from.
    /// </summary>
    private bool Upload() => SaveStore.Await(_world, () => RecordLogic.AsyncSaveFile<AchievementSaveConfig>("", "Achievement", null));

    private void Init() => SaveStore.Await(_world, () => Records.Init());

    /// <summary>
    /// Owner key, folder and file are joined without separators, then hashed as UTF-8: slot 3 in
    /// Player gives the MD5 of "acct1PlayerSave3" in hex.
    /// </summary>
    private static string Key(string dir, string file) =>
        CodecUtils.Hex(CodecUtils.Md5(System.Text.Encoding.UTF8.GetBytes(OwnerKey + dir + file)));
}
