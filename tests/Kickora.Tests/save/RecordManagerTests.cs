/*
 * Follows save slots through their life in RecordManager: numbering, first write, loading,
 * deletion and recovery from damaged or missing files. A driver id is 100000000 plus the slot
 * number, and the slot's file is Save plus that number in the Player folder or, in the older
 * place, directly in the save folder. The manager is a singleton, so Reset followed by Init stands
 * for a restart of the game. Tests that work with slots call Init first, create one with
 * NewSavedCareer and, where loading matters, return to it with EnterAfresh.
 */
using Kelmo;
using Kickora.Tests.Seasons;
using Kickora.WCL;

namespace Kickora.Tests.Save;

public sealed class RecordManagerTests : IDisposable
{
    private readonly SeasonWorld _world = new();

    public RecordManagerTests()
    {
        SaveStore.Reset();
        _world.Rounds(SeasonWorld.Round(1, 1011, 1, 3) + SeasonWorld.Round(2, 1012, 1, 3));
    }

    private static RecordManager Records => RecordManager.Instance;

    public void Dispose()
    {
        SaveStore.Reset();
        _world.Dispose();
    }

    [Fact]
    public void A_first_start_makes_a_default_configuration_for_the_next_autosave_and_writes_an_empty_achievement_file()
    {
        Init();

        Assert.True(Records.IsSaveConfigLoaded);
        // Init only keeps the default configuration in memory; the autosave call below is what
        // puts it on disk. The achievement file is different and already exists after Init.
        Assert.False(File.Exists(SaveStore.PathOf("", "SaveConfig")));
        Assert.Empty(RecordLogic.GetData<AchievementSaveConfig>("", "Achievement", true, true)!.achievementSave);

        GameManager.SaveAutoSaveObjects();

        var written = RecordLogic.GetData<SaveConfig>("", "SaveConfig", true, true)!;
        Assert.Equal((4, 0), (written.version, written.records.Count));
    }

    [Fact]
    public void Slots_are_numbered_once_and_deleting_one_makes_the_first_remaining_the_last_played()
    {
        Init();
        var deleted = 0;
        EventManager.Instance!.Register(EventNames.DelectRecord, _ => deleted++);

        Assert.Equal([100000001, 100000002, 100000003], new[] { Records.CreateNewChar(), Records.CreateNewChar(), Records.CreateNewChar() });
        // Slot 2 is freed but its number is not used again: the next slot is 4. The last played
        // slot falls to 1, the first one left in the list.
        Records.DeleteRecord(2);
        Assert.Equal(1, Records.GetLastPlayerId());
        Assert.Equal(100000004, Records.CreateNewChar());
        Assert.Equal([1, 3, 4], Records.GetRecords());

        // Deleting changes the list that GetRecords reports, so the loop runs over a copy.
        foreach (var n in Records.GetRecords().ToList())
        {
            Records.DeleteRecord(n);
        }

        _world.Framework.RunFrames(2);
        Assert.Equal(0, Records.GetLastPlayerId());
        // One deletion above and three in the loop make four events, and with no slot left the
        // last played slot is 0.
        Assert.Equal(4, deleted);
    }

    [Fact]
    public void A_saved_career_loads_back_with_its_tutorial_progress_and_becomes_the_last_played_slot()
    {
        Init();
        var slot = NewSavedCareer();
        var savedClock = GameTime.NowTime;
        Assert.True(RecordLogic.IsFileExists("Player", "Save" + slot));
        Assert.Empty(_world.Framework.Messages(Engine.Runtime.LogType.Error));
        Assert.Equal(GameConst.NEW_CONFIG_VER, Records.GetPlayerMiniSaveData(slot)!.Version);
        // A second slot takes over as last played, so the later check proves that loading moved it
        // back.
        Records.CreateNewChar();
        Assert.NotEqual(slot, Records.GetLastPlayerId());

        EnterAfresh(slot);

        Assert.True(TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.GameStart));
        Assert.False(TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.CoachStart));
        // The clock was noted before the world was rebuilt, so an equal value can only come from
        // the loaded file.
        Assert.Equal(savedClock, GameTime.NowTime);
        Assert.Equal((slot, slot), (Records.RecordId, Records.GetLastPlayerId()));
        Assert.Equal(101, User.Instance.GetClubId());
    }

    [Fact]
    public void The_football_records_of_a_loaded_slot_are_written_back_and_a_new_career_writes_none()
    {
        Init();
        var slot = NewSavedCareer();
        var file = RecordLogic.GetData<Record>("Player", "Save" + slot, true, true)!;
        // The two raw values are a one-element list holding 7 and the text A. They do not have the
        // shape of the real records, so they survive only if their bytes are carried through
        // without being interpreted.
        file.NationalTeamManagerData = new RawSaveValue([0x91, 0x07]);
        file.WCLSaveData = new RawSaveValue([0xa1, 0x41]);
        // The typed value reads as one element holding 2001, 7, 0 and nil. It is checked both as
        // bytes and through its members after the second save.
        file.LeagueManagerSaveData = SaveSerializer.Deserialize<LeagueManagerSaveData>(new byte[] { 0x91, 0x94, 0xcd, 0x07, 0xd1, 0x07, 0x00, 0xc0 });
        RecordLogic.SaveData("Player", "Save" + slot, file, true, false);

        EnterAfresh(slot);
        Records.SaveRecord();
        GameManager.SaveAutoSaveObjects();
        var again = RecordLogic.GetData<Record>("Player", "Save" + slot, true, true)!;
        Assert.Equal([0x91, 0x07], again.NationalTeamManagerData!.Bytes);
        Assert.Equal([0xa1, 0x41], again.WCLSaveData!.Bytes);
        Assert.Equal([0x91, 0x94, 0xcd, 0x07, 0xd1, 0x07, 0x00, 0xc0], SaveSerializer.Serialize(again.LeagueManagerSaveData));
        Assert.Equal((2001, 7), (again.LeagueManagerSaveData!.ChampionsLeague!.Lid, again.LeagueManagerSaveData.ChampionsLeague.ChampClubId));

        // The new career starts in the same manager that has just held the loaded values. Nulls in
        // its file show that these belong to the loaded slot and do not pass on to the next one.
        var fresh = Records.CreateNewChar() - SaveConst.id;
        Records.SaveRecord();
        GameManager.SaveAutoSaveObjects();
        var created = RecordLogic.GetData<Record>("Player", "Save" + fresh, true, true)!;
        Assert.Null(created.NationalTeamManagerData);
        Assert.Null(created.WCLSaveData);
        Assert.Null(created.LeagueManagerSaveData);
    }

    /// <summary>
    /// Both rows announce ten elements. The first stops after two and fails while decoding; the
    /// second has all ten as nil, so it decodes but leaves nothing to restore. Either way the
    /// caller gets the same kind of exception.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x9a, 0xc0, 0xc0 })]
    [InlineData(new byte[] { 0x9a, 0xc0, 0xc0, 0xc0, 0xc0, 0xc0, 0xc0, 0xc0, 0xc0, 0xc0, 0xc0 })]
    public void A_slot_that_does_not_read_or_restore_fails_the_load_and_stays_untouched(byte[] bytes)
    {
        Init();
        var slot = NewSavedCareer();
        // Makes another slot the last played one, so a failed load that still switched slots would
        // be noticed below.
        Records.CreateNewChar();
        var lastPlayed = Records.GetLastPlayerId();
        File.WriteAllBytes(SaveStore.PathOf("Player", "Save" + slot), bytes);

        var failure = Assert.Throws<NetworkException>(() => SaveStore.Await(_world.Framework, () => Records.LoadRecord(slot, true)));

        Assert.Contains("Slot " + slot + " is unreadable", failure.Message, StringComparison.Ordinal);
        Assert.Equal(lastPlayed, Records.GetLastPlayerId());
        Assert.Equal(bytes, File.ReadAllBytes(SaveStore.PathOf("Player", "Save" + slot)));
    }

    [Fact]
    public void A_slot_found_nowhere_fails_as_an_empty_account()
    {
        Init();

        var failure = Assert.Throws<NetworkException>(() => SaveStore.Await(_world.Framework, () => Records.LoadRecord(9, true)));

        Assert.Equal("account is empty", failure.Message);
        // The caller gets only the general message; the slot number appears in the error log.
        Assert.Contains("Invalid Record Id: 9", _world.Framework.Messages(Engine.Runtime.LogType.Error));
    }

    [Fact]
    public void A_slot_only_in_the_older_place_is_copied_into_the_player_folder_and_entered()
    {
        Init();
        var slot = NewSavedCareer();
        var bytes = File.ReadAllBytes(SaveStore.PathOf("Player", "Save" + slot));
        // Moves the slot's only file to the older place, the save folder itself, so the load has
        // to look there.
        SaveStore.Write("", "Save" + slot, bytes);
        File.Delete(SaveStore.PathOf("Player", "Save" + slot));

        EnterAfresh(slot);

        Assert.Equal(bytes, File.ReadAllBytes(SaveStore.PathOf("Player", "Save" + slot)));
        // The older file stays after the copy, so the load never leaves the slot without a file.
        Assert.True(File.Exists(SaveStore.PathOf("", "Save" + slot)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_missing_from_the_summaries_gets_its_summary_back_from_its_own_file(bool unreadableSummaries)
    {
        Init();
        var slot = NewSavedCareer();
        var summaries = new MiniRecords { MiniSaveDataDict = [] };
        RecordLogic.SaveData("Player", "MiniRecords", summaries, true, false);
        if (unreadableSummaries)
        {
            // 91 announces one element and nothing follows. An unreadable summaries file must be
            // treated like one that lacks the slot, not as a failed start.
            File.WriteAllBytes(SaveStore.PathOf("Player", "MiniRecords"), [0x91]);
        }

        Records.Reset();
        Init();
        // The summary is rebuilt from the slot's own file in this separate step after Init, and
        // the repaired summaries are written back, as the last assertion shows.
        SaveStore.Await(_world.Framework, () => Records.InitMiniRecords());

        Assert.Equal([slot], Records.GetRecords());
        Assert.Equal("Max", Records.GetPlayerMiniSaveData(slot)!.Name);
        Assert.True(RecordLogic.GetData<MiniRecords>("Player", "MiniRecords", true, false)!.MiniSaveDataDict!.ContainsKey(slot));
    }

    [Fact]
    public void An_unreadable_configuration_is_kept_aside_and_the_new_one_lists_the_slots_on_the_device()
    {
        Init();
        var slot = NewSavedCareer();
        GameManager.SaveAutoSaveObjects();
        // 93 announces three elements and only one follows, so the configuration cannot be
        // decoded.
        File.WriteAllBytes(SaveStore.PathOf("", "SaveConfig"), [0x93, 0x01]);

        Records.Reset();
        Init();

        Assert.Equal([slot], Records.GetRecords());
        Assert.Equal([0x93, 0x01], File.ReadAllBytes(SaveStore.PathOf("", "SaveConfig") + ".unreadable"));
        // The old counter is lost with the configuration, so the next number has to come from the
        // slot files found: one above the highest.
        Assert.Equal(100000000 + slot + 1, Records.CreateNewChar());
    }

    /// <summary>
    /// The next number is one above the highest slot found in the list or in either folder. Counter
    /// 0 with slots 1 and 2 gives 3, an unlisted file Save2 gives 3, and an older Save5 gives 6.
    /// The counter 1 &lt;&lt; 30 is too large for a driver id and is ignored, so slot 1 is followed
    /// by 2.
    /// </summary>
    public static TheoryData<string, int, int[], int[], int[], int> DamagedCounters => new()
    {
        // case, counter, listed slots, slot files in "Player", slot files in the older place, next slot
        { "a counter behind the list", 0, [1, 2], [1, 2], [], 3 },
        { "a slot file the list lost", 1, [1], [1, 2], [], 3 },
        { "an older slot file", 1, [1], [1], [5], 6 },
        { "a counter past the driver ids", 1 << 30, [1], [1], [], 2 },
    };

    [Theory]
    [MemberData(nameof(DamagedCounters))]
    public void A_new_slot_is_numbered_above_every_slot_in_use_and_writes_over_no_file(string damage, int counter, int[] listed, int[] files, int[] olderFiles, int next)
    {
        RecordLogic.SaveData("", "SaveConfig", new SaveConfig { recordIndex = counter, records = [.. listed], lastPlayed = listed[0] }, true, false);
        foreach (var (dir, numbers) in new[] { ("Player", files), ("", olderFiles) })
        {
            foreach (var n in numbers)
            {
                RecordLogic.SaveData(dir, "Save" + n, new Record { UserMini = new UserMiniSaveData { Name = "slot " + n } }, true, false);
            }
        }

        Init();

        // The case text is passed as the message so that a failing row names the damage it stands
        // for.
        Assert.True(SaveConst.id + next == Records.CreateNewChar(), damage);
        // Creating a slot writes no file yet, so a file found here would be an earlier career that
        // the new number is about to overwrite.
        Assert.False(File.Exists(SaveStore.PathOf("Player", "Save" + next)), damage);
    }

    [Fact]
    public void A_new_slot_is_listed_on_the_device_only_once_its_file_is_written()
    {
        Init();
        var earlier = NewSavedCareer();
        _world.NewCareer(101);
        var slot = Records.CreateNewChar() - SaveConst.id;

        // The configuration written before the career's first save (a kill in between) lists only the earlier slot.
        Records.SaveConfigImpl();
        var before = RecordLogic.GetData<SaveConfig>("", "SaveConfig", true, true)!;
        // The list on disk and the list in memory differ on purpose until the first save: the file
        // names only the earlier slot, while GetRecords already has both. A configuration listing
        // the new slot now would point to a file that does not exist.
        Assert.Equal([earlier], before.records);
        Assert.Equal(earlier, before.lastPlayed);
        Assert.Equal([earlier, slot], Records.GetRecords());

        // Ties the running player to the new slot before saving, with the id worked out as
        // 100000000 plus the slot.
        User.Instance.Model!.Id = SaveConst.id + slot;
        Records.SaveRecord();
        GameManager.SaveAutoSaveObjects();

        var after = RecordLogic.GetData<SaveConfig>("", "SaveConfig", true, true)!;
        Assert.Equal([earlier, slot], after.records);
        Assert.Equal(slot, after.lastPlayed);
        Assert.True(File.Exists(SaveStore.PathOf("Player", "Save" + slot)));
    }

    [Fact]
    public void A_listed_slot_without_any_file_leaves_the_list_at_start_up_with_a_log_line()
    {
        Init();
        var kept = NewSavedCareer();
        // Slot 7 is listed and last played but has no file in either place, so it must leave the
        // list and the last played slot must fall back to the one kept.
        RecordLogic.SaveData("", "SaveConfig", new SaveConfig { recordIndex = 7, records = [kept, 7], lastPlayed = 7 }, true, false);

        Records.Reset();
        Init();
        GameManager.SaveAutoSaveObjects();

        Assert.Equal([kept], Records.GetRecords());
        Assert.Equal(kept, Records.GetLastPlayerId());
        Assert.Contains(_world.Framework.Messages(Engine.Runtime.LogType.Warning), m => m.Contains("leave the list: 7", StringComparison.Ordinal));
        Assert.Equal([kept], RecordLogic.GetData<SaveConfig>("", "SaveConfig", true, true)!.records);
        // The counter stays at 7 although that slot left the list, so the next number is 8 and 7
        // is not given out again.
        Assert.Equal(8, Records.CreateNewChar() - SaveConst.id);
    }

    [Fact]
    public void Honour_diamonds_of_a_new_day_restart_the_days_counts_and_keep_the_totals()
    {
        Init();
        Records.AddHonorDiamond(40, 1, 30);
        Records.AddHonorDiamond(40, 2, 20);

        // The new day clears the counts of all ids, not only of the one being added: id 1 shows 10
        // and id 2 shows 0. The totals run on, 30 + 10 = 40 and 20.
        Records.AddHonorDiamond(41, 1, 10);

        Assert.Equal((10, 0), (Records.GetHonorTodayDiamond(41, 1), Records.GetHonorTodayDiamond(41, 2)));
        Assert.Equal((40, 20), (Records.GetHonorTotalDiamond(1), Records.GetHonorTotalDiamond(2)));
    }

    [Fact]
    public void The_same_day_of_another_year_is_another_honour_day()
    {
        Init();
        // 9 February is day 40 of both years, so a key made from the day of the year alone would
        // mix them up.
        Records.AddHonorDiamond(RecordManager.HonorDayOf(new DateTime(2025, 2, 9)), 1, 30);

        Assert.Equal(0, Records.GetHonorTodayDiamond(RecordManager.HonorDayOf(new DateTime(2026, 2, 9)), 1));
        Assert.Equal(30, Records.GetHonorTotalDiamond(1));
    }

    [Fact]
    public void The_temporary_account_id_is_made_once()
    {
        var first = Records.GetTmpAccountId();

        // Format D is the GUID form with hyphens and no braces. The second call must return the
        // stored id instead of making a new one.
        Assert.True(Guid.TryParseExact(first, "D", out _));
        Assert.Equal(first, Records.GetTmpAccountId());
    }

    /// <summary>
    /// Runs the asynchronous start to its end on the test framework. Await lets exceptions through,
    /// which the tests of failing loads depend on.
    /// </summary>
    private void Init() => SaveStore.Await(_world.Framework, () => Records.Init());

    // A new career in team 101 that finished its first tutorial step, written by the autosave; its slot number.
    private int NewSavedCareer()
    {
        _world.NewCareer(101);
        // CreateNewChar returns the driver id, so 100000003 means slot 3.
        var slot = Records.CreateNewChar() - SaveConst.id;
        User.Instance.Model!.Id = SaveConst.id + slot;
        TutorialManager.Instance.Save(TutorialEnums.TutorialId.GameStart);
        // The slot's file exists only after this autosave; everything set above must come before
        // it to be stored.
        GameManager.SaveAutoSaveObjects();
        return slot;
    }

    // Leaves the career and enters the slot again into a world rebuilt from the tables.
    private void EnterAfresh(int slot)
    {
        // The order matters: the world is cleared and built from the tables, the user is set up
        // afresh, and only then is the slot restored on top. Values checked afterwards thus come
        // from the file and not from the career left behind. The manager itself is not reset.
        SeasonWorld.ResetWorld();
        SeasonWorld.BuildWorld();
        User.Instance.InitData();
        SaveStore.Await(_world.Framework, () => Records.LoadRecord(slot, true));
    }
}
