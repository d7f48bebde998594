/*
 * Exercises GameManager's table loading, automatic saving, upload timer and start-up events on a
 * simulated frame loop. TableAssets supplies the config files, which a test writes, and damages if
 * it needs to, before it starts a load; FrameworkWorld then steps frames until the routine or
 * callback finishes. The save queue, the config tables, Csv_Version and the event bus are static,
 * so the constructor and Dispose clear what a test could leave behind. Load failures are seen both
 * through the GameManagerInitFailed event and through StartupFailure.
 */
using Kelmo;
using Kickora.Tests.Framework;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public sealed class GameManagerTests : IDisposable
{
    private readonly FrameworkWorld _world = new();
    private readonly TableAssets _assets = new();

    public GameManagerTests()
    {
        GameManager.ClearAutoSave();
        ConfigManger.Instance.RemoveAll();
    }

    /// <summary>
    /// Reading Instance and then stepping one frame gives the manager a frame to start in before
    /// the test uses it.
    /// </summary>
    private GameManager Manager()
    {
        var manager = GameManager.Instance;
        _world.Step();
        return manager;
    }

    [Fact]
    public void Start_up_loads_the_fifty_five_tables_in_order_all_as_text_but_the_unversioned_team_table()
    {
        // The order is part of the contract, so both ends of the list are pinned. Names must be
        // distinct, and the one entry flagged Binary is cfg_club.
        var tables = GameManager.StartupTables;

        Assert.Equal(55, tables.Count);
        Assert.Equal(["cfg_weather", "cfg_sector", "cfg_circuit"], tables.Take(3).Select(t => t.Name));
        Assert.Equal(["cfg_player_grow", "cfg_VersusHonor"], tables.TakeLast(2).Select(t => t.Name));
        Assert.Equal("cfg_club", Assert.Single(tables, t => t.Binary).Name);
        Assert.Equal(tables.Count, tables.Select(t => t.Name).Distinct().Count());
    }

    [Fact]
    public void The_start_up_routine_takes_one_frame_per_table_and_announces_there_is_no_account()
    {
        WriteStartupTables();
        var manager = Manager();
        var announced = 0;
        // Listeners have to be registered before StartLoad, or an announcement could be missed.
        EventManager.Instance!.Register(EventNames.GameManagerInitOkWithoutAccountId, _ => announced++);

        var routine = manager.StartLoad();
        // With one frame per table, 50 frames cannot get through 55 tables, so the routine must
        // still be running. If it has ended early, StartupFailure is printed as the reason.
        _world.RunFrames(50);
        Assert.False(routine.IsCompleted, manager.StartupFailure);
        // The record load at the end waits on file and service work off the main thread, so how many
        // frames it takes depends on the machine: step until it ends (bounded in real time).
        _world.PumpUntil(() => routine.IsCompleted, realSeconds: 20);

        // Two more frames let the announcement reach its listener before it is counted.
        _world.RunFrames(2);

        Assert.True(routine.IsCompleted);
        Assert.Equal(1, announced);
        // This table belongs to the last entry of the start-up list, so finding it shows that the
        // walk reached the end.
        Assert.NotNull(ConfigManger.Instance.GetTable<VersusHonorConfigTable>());
    }

    /// <summary>
    /// A row gives the table to damage, the kind of damage, and a text the error must contain. The
    /// kinds cover a missing asset, one in the wrong format, one that reads but breaks a rule, and
    /// a truncated binary one.
    /// </summary>
    [Theory]
    [InlineData("cfg_circuit", "missing", "no asset config/cfg_circuit")]
    [InlineData("cfg_sector", "not enciphered", "cfg_sector")]
    [InlineData("cfg_league", "failing its check", "SpectatorRound")]
    [InlineData("cfg_club", "cut off", "cfg_club")]
    public void A_start_up_table_that_cannot_be_used_stops_the_load_with_an_error_naming_it(string table, string damage, string reason)
    {
        // A full set of usable tables is written first, so the one damaged next is the only
        // possible cause of the failure.
        WriteStartupTables();
        switch (damage)
        {
            case "missing":
                File.Delete(Path.Combine(_assets.Folder, "config", table));
                break;
            case "not enciphered":
                // Plain UTF-8 text goes in raw here, while WriteCsv in the next case produces a
                // file the loader can read.
                _assets.WriteBytes("config/" + table, System.Text.Encoding.UTF8.GetBytes("id\n1\n"));
                break;
            case "failing its check":
                // The row parses, but SpectatorRound 5 does not pass the table's own check, so the
                // error has to name the column.
                _assets.WriteCsv(table, "id,SpectatorRound\n1,5\n");
                break;
            default:
                // Serialises one valid club and keeps its first five bytes, so reading starts and
                // then runs out of data.
                _assets.WriteBytes("config/" + table, BinaryConfigWriter.Write([new ClubConfig { id = 1, icon = "1" }])[..5]);
                break;
        }

        var manager = Manager();
        var failures = new List<string>();
        var ready = 0;
        EventManager.Instance!.Register(EventNames.GameManagerInitFailed, args => failures.Add((string)args[0]));
        EventManager.Instance!.Register(EventNames.GameManagerInitOkWithoutAccountId, _ => ready++);

        var routine = manager.StartLoad();
        Assert.True(_world.RunUntil(() => routine.IsCompleted));
        _world.RunFrames(2);

        // One bad table must give a single failure event, with the same text kept in
        // StartupFailure, and the ready event must not follow.
        var failure = Assert.Single(failures);
        Assert.StartsWith("The game data table " + table + " cannot be used: ", failure, StringComparison.Ordinal);
        Assert.Contains(reason, failure, StringComparison.Ordinal);
        Assert.Equal(failure, manager.StartupFailure);
        Assert.Equal(0, ready);
    }

    [Fact]
    public void A_career_table_that_cannot_be_used_stops_the_career_load_and_its_callback_never_runs()
    {
        // The versioned set is complete except for the deleted round table, so the load gets as
        // far as that table and stops there.
        WriteEmptyTables(GameManager.SpecificTables("_202402"));
        File.Delete(Path.Combine(_assets.Folder, "config", "cfg_round_202402"));
        var manager = Manager();
        var failures = new List<string>();
        EventManager.Instance!.Register(EventNames.GameManagerInitFailed, args => failures.Add((string)args[0]));

        var called = false;
        var routine = manager.StartLoadSpecificCoroutine(PlayModelType.Player, 202402, () => called = true);
        Assert.True(_world.RunUntil(() => routine.IsCompleted));
        _world.RunFrames(2);

        // The callback tells the caller that the tables are usable, so it must stay silent after a
        // failure even though the routine itself completes.
        Assert.False(called);
        Assert.StartsWith("The game data table cfg_round_202402 cannot be used", Assert.Single(failures), StringComparison.Ordinal);
    }

    // Every start-up table as an empty table of the right format.
    private void WriteStartupTables() => WriteEmptyTables(GameManager.StartupTables);

    /// <summary>
    /// Shared by the start-up set and the career sets; the TableLoad entries are passed on whole,
    /// as they also say which format a table has.
    /// </summary>
    private void WriteEmptyTables(IEnumerable<GameManager.TableLoad> tables) => _assets.WriteEmptyTables(tables);

    /// <summary>
    /// Columns are the career version, the resulting Csv_Version, the round table's name, and
    /// whether the cool-down tables are read. 202304 is the last version to use plain names: it
    /// gives 0 and cfg_round, while 202305 gives cfg_round_202305.
    /// </summary>
    public static TheoryData<int, int, string, bool> Versions => new()
    {
        { 0, 0, "cfg_round", false },
        { 202304, 0, "cfg_round", false },
        { 202305, 202305, "cfg_round_202305", true },
        { 202402, 202402, "cfg_round_202402", true },
    };

    [Theory]
    [MemberData(nameof(Versions))]
    public void A_career_version_after_202304_reads_the_versioned_tables_and_an_older_one_the_plain_ones(int ver, int csvVersion, string round, bool readsCoolDown)
    {
        WriteEmptyTables(GameManager.SpecificTables(ConfigManger.GetVersionSuffix(ver)));
        var manager = Manager();
        // Stands for the cool-down table loaded at start-up. Keeping the reference lets the last
        // assert tell whether the career load replaced that object or left it alone.
        var startUpCoolDown = _assets.Csv<SeasonCDConfigTable>("id,CD,CanClear\n1,100,0\n");

        var done = false;
        manager.StartLoadSpecificCoroutine(PlayModelType.Player, ver, () => done = true);
        Assert.True(_world.RunUntil(() => done));

        Assert.Equal(csvVersion, GameManager.Csv_Version);
        // The equipment table has to come directly after the round table, so the test checks
        // neighbouring positions, not mere presence.
        var roundAt = manager.LastSpecificLoad.IndexOf(round);
        Assert.Equal("cfg_equip", manager.LastSpecificLoad[roundAt + 1]);
        Assert.Contains("cfg_player" + ConfigManger.GetVersionSuffix(ver), manager.LastSpecificLoad);
        Assert.Equal(readsCoolDown, manager.LastSpecificLoad.Any(n => n.StartsWith("cfg_seasonCD", StringComparison.Ordinal)));
        Assert.Equal(readsCoolDown, manager.LastSpecificLoad.Any(n => n.StartsWith("cfg_coachSeasonCD", StringComparison.Ordinal)));
        // The same asset is never read in two formats: without a postfix the start-up table stays.
        Assert.Equal(!readsCoolDown, ReferenceEquals(startUpCoolDown, ConfigManger.Instance.GetTable<SeasonCDConfigTable>()));
    }

    [Fact]
    public void A_second_specific_load_replaces_the_career_tables_and_keeps_the_equipment_table()
    {
        WriteEmptyTables(GameManager.SpecificTables(ConfigManger.GetVersionSuffix(202402)));
        var manager = Manager();
        Load(manager, 202402);
        // References are taken between the loads so identity can be compared: the second load must
        // build a new player table although the version is unchanged, yet leave the equipment
        // object in place.
        var players = ConfigManger.Instance.GetTable<PlayerConfigTable>();
        var equipment = ConfigManger.Instance.GetTable<EquipConfigTable>();

        Load(manager, 202402);

        Assert.NotSame(players, ConfigManger.Instance.GetTable<PlayerConfigTable>());
        Assert.Same(equipment, ConfigManger.Instance.GetTable<EquipConfigTable>());
    }

    [Fact]
    public void Two_marks_in_one_frame_save_once_and_an_object_marked_during_a_save_is_saved_in_that_frame()
    {
        Manager();
        var late = new CountingSave();
        // Saving the first object marks the second one while the queue is being walked, so the
        // walk must also pick up entries added during it.
        var first = new CountingSave { OnSave = () => GameManager.AddAutoSaveObject(late) };
        GameManager.AddAutoSaveObject(first);
        GameManager.AddAutoSaveObject(first);
        Assert.Single(GameManager.SaveObjects);

        _world.Step();

        // Marking the same object twice gave one save, and the late object was saved in the same
        // step. The second step shows that nothing stayed queued.
        Assert.Equal((1, 1), (first.Saves, late.Saves));
        Assert.False(first.IsDirty || late.IsDirty);
        _world.Step();
        Assert.Equal(1, first.Saves);
    }

    [Fact]
    public void An_object_whose_flag_was_set_by_hand_is_still_queued_when_marked()
    {
        Manager();
        // The flag is already true although the object is not in the queue, so queueing must not
        // treat a set flag as proof that the object is waiting.
        var flagged = new CountingSave { IsDirty = true };

        GameManager.AddAutoSaveObject(flagged);
        _world.Step();

        Assert.Equal(1, flagged.Saves);
        Assert.False(flagged.IsDirty);
    }

    [Fact]
    public void A_save_that_throws_is_logged_and_the_walk_goes_on()
    {
        Manager();
        // The throwing object is queued first, so the other one is saved only if the walk survives
        // the exception.
        var broken = new CountingSave { OnSave = () => throw new IOException("disk full") };
        var next = new CountingSave();
        GameManager.AddAutoSaveObject(broken);
        GameManager.AddAutoSaveObject(next);

        _world.Step();

        Assert.Equal(1, next.Saves);
        // The flag is cleared even though the save failed, so the object can be marked again
        // later; the error log is the trace left of the failure.
        Assert.False(broken.IsDirty);
        Assert.Contains(_world.Messages(Engine.Runtime.LogType.Error), m => m.Contains("disk full", StringComparison.Ordinal));
    }

    [Fact]
    public void The_upload_falls_due_after_600_real_seconds_and_a_quick_upload_brings_it_forward()
    {
        var manager = Manager();
        // UploadTimerDelta holds the second at which the next upload falls due, not the time
        // remaining. It begins at 600.
        Assert.Equal(600, manager.UploadTimerDelta);

        _world.Step(600.5);
        Assert.Equal(600, manager.UploadTimerDelta); // due only once the whole seconds pass 600
        // The clock now stands at about 601.1, and its whole seconds, 601, exceed 600. The upload
        // falls due and the next one is set to 601 + 600 = 1201.
        _world.Step(0.6);
        Assert.Equal(1201, manager.UploadTimerDelta);

        // A quick upload moves the due second to just after the present, 601 + 1 = 602. A repeated
        // request leaves it there, so it cannot be pushed back.
        manager.UploadRecordQuickly();
        Assert.Equal(602, manager.UploadTimerDelta);
        var quick = manager.UploadTimerDelta;
        manager.UploadRecordQuickly();
        Assert.Equal(quick, manager.UploadTimerDelta);

        // At about 604 the quick upload has fallen due and the normal interval applies again,
        // giving roughly 1204, well above 602 + 590 = 1192.
        _world.Step(3);
        Assert.True(manager.UploadTimerDelta > quick + 590);
    }

    [Fact]
    public void A_session_check_that_cannot_reach_the_server_loads_the_local_records()
    {
        var manager = Manager();
        var ready = 0;
        EventManager.Instance!.Register(EventNames.GameManagerInitOK, _ => ready++);

        var task = _world.OnMainThread(() => manager.LoadRecordAsyncImpl(true));
        Assert.True(_world.RunUntil(() => task.IsCompleted, 30));
        _world.RunFrames(2);

        Assert.Equal(1, ready);
        // Failing to reach the server must not lead to local data being removed, so no warning may
        // mention DeleteStorage.
        Assert.DoesNotContain(_world.Messages(Engine.Runtime.LogType.Warning), m => m.Contains("DeleteStorage", StringComparison.Ordinal));
    }

    [Fact]
    public void The_real_name_request_waits_for_the_loading_screen()
    {
        var manager = Manager();
        var opened = new List<string>();
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args => opened.Add((string)args[0]));

        // Loading has not finished, so the request is only remembered in isShowRealNameUI and no
        // panel opens. Once isLoadCompleted is set, a new dispatch opens it.
        EventManager.Instance.Dispatch(EventNames.ShowRealnameVerifyPanel);
        _world.RunFrames(2);
        Assert.True(manager.isShowRealNameUI);
        Assert.Empty(opened);

        manager.isLoadCompleted = true;
        EventManager.Instance.Dispatch(EventNames.ShowRealnameVerifyPanel);
        _world.RunFrames(2);
        Assert.Equal([ScreenIds.RealnameVerifyUI], opened);
    }

    [Fact]
    public void The_serializer_is_set_up_once()
    {
        GameManager.Initialize();
        // Comparing the options object by reference shows that a second Initialize does not build
        // and install new ones.
        var options = MessagePack.MessagePackSerializer.DefaultOptions;
        GameManager.Initialize();
        Assert.Same(options, MessagePack.MessagePackSerializer.DefaultOptions);
    }

    /// <summary>
    /// Returns only once the callback has run, so the caller can read the career tables straight
    /// away.
    /// </summary>
    private void Load(GameManager manager, int ver)
    {
        var done = false;
        manager.StartLoadSpecificCoroutine(PlayModelType.Player, ver, () => done = true);
        Assert.True(_world.RunUntil(() => done));
    }

    public void Dispose()
    {
        GameManager.ClearAutoSave();
        ConfigManger.Instance.RemoveAll();
        // Career loads change this static version, so it goes back to 0 along with the cleared
        // tables, before the assets and the world are disposed.
        GameManager.Csv_Version = 0;
        _assets.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// Counts its saves and never clears IsDirty itself, so a false flag after a step must come
    /// from GameManager.
    /// </summary>
    private sealed class CountingSave : ISaveObject
    {
        public int Saves { get; private set; }

        public Action? OnSave { get; init; }

        public bool IsDirty { get; set; }

        public void Save()
        {
            // The count goes up before the hook runs, so a save whose hook throws still counts as
            // attempted.
            Saves++;
            OnSave?.Invoke();
        }
    }
}
