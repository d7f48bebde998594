/*
 * Checks that career data survives the way through save bytes, and how loading treats missing or
 * older fields. The usual path is PackData, Serialize, Deserialize, LoadData and PackData again,
 * with the result compared as bytes or by field. User and GameEventManager are reached through
 * shared instances, so each test opens its own world before touching them. Exact byte checks pin
 * the layout: a changed key count or order makes them fail.
 */
using Kickora.Tests.Career;
using Kickora.Tests.Seasons;
using static Kickora.Tests.Save.SaveBytes;

namespace Kickora.Tests.Save;

/// <summary>A career packed by its owners, written to save bytes, read back and restored.</summary>
public class CareerSaveBytesTests
{
    /// <summary>
    /// Sends the record through real bytes instead of handing over the object, so that LoadData
    /// sees what a file would give, including nulls and defaults, and shares no references with the
    /// packed record.
    /// </summary>
    private static UserSaveData ThroughBytes(UserSaveData data) =>
        SaveSerializer.Deserialize<UserSaveData>(SaveSerializer.Serialize(data));

    /// <summary>
    /// Fills a sample of several kinds of data first: a name, a team, ability experience, counters,
    /// a dictionary, a streak and a yearly record. Values left at their defaults would pass even if
    /// they were not saved.
    /// </summary>
    [Fact]
    public void A_career_written_and_read_back_packs_to_the_same_bytes()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.Model!.SourceName = "Ada";
        world.JoinTeam();
        user.AbilityManager!.AddAbilityExp(12, 4321, false);
        var statistics = user.StatisticsManager!;
        statistics.WinCount = 3;
        statistics.WDCChampion[1001] = 1;
        statistics.ContinuousNoLose = new ContinuousCountWithClub { clubId = 101415, count = 2 };
        statistics.NormalLeagueGameDataManager.AddRecord(2024, 101415, new GameData { Championship = 1, Score = 25 });
        var bytes = SaveSerializer.Serialize(user.PackData());

        // The bytes are taken before Logout. The user is then initialised again before loading, so
        // that the checks look at restored values and not at what the old managers still held.
        user.Logout();
        user.InitData();
        user.LoadData(SaveSerializer.Deserialize<UserSaveData>(bytes));

        // Comparing bytes covers the whole record, including the order in which collections are
        // written; the checks below name a few values directly.
        Assert.Equal(bytes, SaveSerializer.Serialize(user.PackData()));
        Assert.Equal((3, 1, 2), (user.StatisticsManager!.WinCount, user.StatisticsManager.WDCChampion[1001], user.StatisticsManager.ContinuousNoLose.count));
        Assert.Equal(25, user.StatisticsManager.NormalLeagueGameDataManager.GetYearAllRecord(2024).Score);
    }

    /// <summary>
    /// The list of panels is an optional tail: while it is empty the record ends after the tenth
    /// key, and reading such a record gives an empty list, not null. Once panels exist they are
    /// written as well, and their order and numbers must come back unchanged, also for a panel
    /// without numbers.
    /// </summary>
    [Fact]
    public void A_race_record_with_no_panels_due_keeps_the_bytes_of_the_release_before_and_one_with_panels_reads_them_back()
    {
        var record = new BattleSaveData { SeasonCdEndTime = 5, UnseenResults = ["BattleDetailUI"] };
        var bytes = SaveSerializer.Serialize(record);
        // Ten keys, the last one the weekend's unseen screens.
        Assert.Equal(0x9A, bytes[0]);
        Assert.Equal(bytes, SaveSerializer.Serialize(SaveSerializer.Deserialize<BattleSaveData>(bytes)));
        Assert.Empty(SaveSerializer.Deserialize<BattleSaveData>(bytes).UnseenPanels);

        record.UnseenPanels = [new PanelSaveData { ScreenId = "SeasonEndUI", Numbers = [1, 2023] }, new PanelSaveData { ScreenId = "HotShopUI" }];
        var read = SaveSerializer.Deserialize<BattleSaveData>(SaveSerializer.Serialize(record));

        Assert.Equal([("SeasonEndUI", "1 2023"), ("HotShopUI", "")], read.UnseenPanels.Select(p => (p.ScreenId, string.Join(" ", p.Numbers))));
        Assert.Equal(["BattleDetailUI"], read.UnseenResults);
    }

    /// <summary>
    /// The shown season and its event ids are likewise left out while nothing was shown, which
    /// keeps the array at six keys. Once set, they add two more at the end.
    /// </summary>
    [Fact]
    public void A_life_event_record_with_none_shown_keeps_the_bytes_of_the_release_before_and_one_with_events_shown_reads_them_back()
    {
        using var world = new CareerWorld();
        world.NewDriver();
        var events = GameEventManager.Instance;
        events.Init();
        // Six keys, the array written before the events shown in a season were kept.
        Assert.Equal("96010000800000", Hex(SaveSerializer.Serialize(events.PackData())));

        // The ids go in as 7, 2 and are packed as 2, 7, so the bytes do not depend on the order in
        // which events were shown.
        events.LoadData(new GameEventSaveData { EventIndex = 3, ShownSeason = 2024, ShownEventIds = [7, 2] });
        var record = new Record();
        ((IRecordPart)events).PackInto(record);
        var bytes = SaveSerializer.Serialize(record);
        Assert.Equal("98030000800000cd07e8920207", Hex(SaveSerializer.Serialize(record.GameEvent)));

        // The manager is a shared instance that still holds the loaded season and ids. It is reset
        // first, so that the values checked below can only come from the bytes.
        events.Dispose();
        events.Init();
        ((IRecordPart)events).RestoreFrom(SaveSerializer.Deserialize<Record>(bytes));

        Assert.Equal(2024, events.PackData().ShownSeason);
        Assert.Equal([2, 7], events.PackData().ShownEventIds);
    }

    [Fact]
    public void The_reserved_driver_value_is_written_as_zero_whatever_the_file_held()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var data = user.PackData();
        data.A = 77;

        // The 77 gets through the bytes into LoadData, but the next pack writes zero at that
        // position, so the loaded value is not carried on.
        user.LoadData(ThroughBytes(data));

        Assert.Equal("00", Position(SaveSerializer.Serialize(user.PackData()), 47));
    }

    /// <summary>
    /// Null and the empty string are treated alike: both are filled from the name at load, while an
    /// existing source name is kept even when it differs from the name.
    /// </summary>
    [Theory]
    [InlineData(null, "Kim")]
    [InlineData("", "Kim")]
    [InlineData("Old", "Old")]
    public void A_missing_source_name_becomes_the_name(string? sourceName, string expected)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var data = user.PackData();
        data.name = "Kim";
        data.sourceName = sourceName;

        user.LoadData(ThroughBytes(data));

        Assert.Equal(expected, user.PackData().sourceName);
    }

    /// <summary>
    /// A null streak in the record must not overwrite the manager's object, because code that reads
    /// clubId or count from it would then fail on null.
    /// </summary>
    [Fact]
    public void Statistics_with_nil_streaks_keep_the_managers_own()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var data = user.PackData();
        data.StatisticsData!.ContinuousNoLose = null;
        data.StatisticsData.ContinuousCLChampion = null;

        user.LoadData(ThroughBytes(data));

        Assert.Equal((0, 0), (user.StatisticsManager!.ContinuousNoLose.clubId, user.StatisticsManager.ContinuousNoLose.count));
        Assert.NotNull(user.StatisticsManager.ContinuousCLChampion);
    }

    /// <summary>
    /// The old log moves into NewYearLogData with its time and ability levels. The next pack writes
    /// the old field with time 0, so the old log is not handed on to the following save.
    /// </summary>
    [Fact]
    public void An_old_yearly_log_sets_the_ability_snapshot_once_and_is_written_back_empty()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var data = user.PackData();
        data.StatisticsData!.YearLogData = new YearLogData { AbilityList = [new AbilityMin(1, 9)], CTime = 1_600_000_000, PlayingCount = 4 };

        user.LoadData(ThroughBytes(data));
        var again = SaveSerializer.Serialize(user.PackData().StatisticsData);

        Assert.Equal(1_600_000_000, user.StatisticsManager!.NewYearLogData.CTime);
        Assert.Equal([(1, 9)], user.StatisticsManager.NewYearLogData.AbilityList.Select(a => (a.Id, a.Level)));
        Assert.Equal(0, SaveSerializer.Deserialize<StatisticsSaveData>(again).YearLogData.CTime);
        // No season has been set up in this world, and the playing count of 4 creates no yearly
        // record; the next test covers the case with seasons.
        Assert.Empty(user.StatisticsManager.NormalLeagueGameDataManager.Years);
    }

    /// <summary>
    /// With a season world present, the old counters land under 2023 and club 102, the club the
    /// career was created with. The year is not taken from the log's own time, since 1600000000
    /// falls in 2020.
    /// </summary>
    [Fact]
    public void An_old_yearly_logs_counters_go_to_the_first_current_seasons_year_and_the_users_team()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 102);
        var statistics = new StatisticsSaveData { YearLogData = new YearLogData { CTime = 1_600_000_000, PlayingCount = 4, MvpCount = 2 } };

        User.Instance.StatisticsManager!.LoadData(SaveSerializer.Deserialize<StatisticsSaveData>(SaveSerializer.Serialize(statistics)));

        var year = Assert.Single(User.Instance.StatisticsManager.NormalLeagueGameDataManager.Years);
        Assert.Equal(2023, year.Key);
        Assert.Equal((4, 2), (year.Value.Clubs[102].PlayingCount, year.Value.Clubs[102].MvpCount));
    }

    /// <summary>
    /// The same user is loaded without Logout or InitData in between, so the 5 shows that a null
    /// record leaves the current statistics untouched and does not reset them to zero.
    /// </summary>
    [Fact]
    public void A_nil_statistics_record_leaves_a_new_careers_statistics()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.StatisticsManager!.WinCount = 5;
        var data = user.PackData();
        data.StatisticsData = null;

        user.LoadData(ThroughBytes(data));

        Assert.Equal(5, user.StatisticsManager.WinCount);
    }
}
