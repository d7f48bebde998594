/*
 * Pins the stored layout of the driver record and its nested records, in which each member has a
 * fixed position in a MessagePack array. Tests serialize a record and read single positions as hex
 * with Position, or build input with Of and Shortened to stand for records with fewer positions.
 * Others write a record, read it back and compare values. A member that moves, or a default that
 * changes, breaks saved games, and these checks are meant to show it first.
 */
using static Kickora.Tests.Save.SaveBytes;

namespace Kickora.Tests.Save;

/// <summary>The driver record and the records nested in it: statistics, races, abilities, equipment,
/// training, team and contracts, inbox.</summary>
public class DriverRecordTests
{
    [Fact]
    public void A_new_driver_record_has_no_nested_records_and_cool_down_set_up()
    {
        var bytes = SaveSerializer.Serialize(new UserSaveData());

        // Position 26 is the cool-down flag, set to true (c3) by the record itself; the nested
        // records below are nil (c0) until something creates them.
        Assert.Equal("c3", Position(bytes, 26));
        Assert.All(new[] { 29, 30, 31, 32, 33, 34, 51, 42, 43, 50, 1, 2, 3 }, key => Assert.Equal("c0", Position(bytes, key)));
    }

    [Fact]
    public void Money_and_hp_are_float64_and_the_dormant_counters_keep_their_positions()
    {
        // The small counters have different values, so two swapped positions would show up in the
        // last check.
        var user = new UserSaveData { money = 100, hp = 200, CLScore = 7, IsUploadWorldCup = 1, LicenseLevel = 3 };

        var bytes = SaveSerializer.Serialize(user);

        // The leading cb marks a float64, even for whole numbers: 100 is 4059000000000000, and
        // 200, its double, differs only by one step in the exponent.
        Assert.Equal("cb4059000000000000", Position(bytes, 6));
        Assert.Equal("cb4069000000000000", Position(bytes, 10));
        Assert.Equal(("01", "07", "03"), (Position(bytes, 48), Position(bytes, 49), Position(bytes, 54)));
    }

    [Fact]
    public void An_older_driver_record_of_52_keys_reads_without_form_and_licence()
    {
        // CreateCd is set to false, against its default, and lies inside the 52 positions kept.
        // Reading false therefore shows that the stored value won over the default.
        var full = SaveSerializer.Serialize(new UserSaveData { CreateCd = false, Performance = 80, LicenseScore = 5, LicenseLevel = 2, name = "Kim" });

        var read = SaveSerializer.Deserialize<UserSaveData>(Shortened(full, 52));

        Assert.Equal((0, 0, 0, false, "Kim"), (read.Performance, read.LicenseScore, read.LicenseLevel, read.CreateCd, read.name));
    }

    [Fact]
    public void Experience_left_to_assign_is_kept_and_an_older_record_of_55_keys_reads_with_none_left()
    {
        var full = SaveSerializer.Serialize(new UserSaveData { AssignedExp = 30, AssignedExpCount = 4, MedicineExp = 6, LicenseLevel = 2 });

        var back = SaveSerializer.Deserialize<UserSaveData>(full);
        // Keeps positions 0 to 54. The licence level at 54 is the last to survive and reads 2,
        // while the three experience members lie beyond the cut and fall back to zero.
        var older = SaveSerializer.Deserialize<UserSaveData>(Shortened(full, 55));

        Assert.Equal((30, 4, 6), (back.AssignedExp, back.AssignedExpCount, back.MedicineExp));
        Assert.Equal((0, 0, 0, 2), (older.AssignedExp, older.AssignedExpCount, older.MedicineExp, older.LicenseLevel));
    }

    /// <summary>
    /// Cutting to 20 positions drops the flag at position 26, so the stored false is lost and the
    /// default true must remain; a reader that cleared absent members would return false.
    /// </summary>
    [Fact]
    public void A_driver_record_too_short_to_hold_the_cool_down_flag_keeps_it_set() =>
        Assert.True(SaveSerializer.Deserialize<UserSaveData>(Shortened(SaveSerializer.Serialize(new UserSaveData { CreateCd = false }), 20)).CreateCd);

    [Fact]
    public void The_whole_driver_record_reads_back_with_its_nested_records()
    {
        var user = SampleSlot.Build().User!;

        var bytes = SaveSerializer.Serialize(user);
        var back = SaveSerializer.Deserialize<UserSaveData>(bytes);

        // Writing the restored record again must give identical bytes, which covers the members
        // that are not checked one by one below.
        Assert.Equal(bytes, SaveSerializer.Serialize(back));
        Assert.Equal(12345.5, back.money);
        Assert.Equal(350, back.AbilityData!.Abilitys[2]);
        Assert.Equal(0, back.AbilityData.Abilitys[1]);
        Assert.Equal(1_678_334_400, back.UserEquip!.Equips[2]);
        Assert.Equal(11, back.ClubData!.ClubId);
        // 63,072,000 seconds is two years of 365 days, 2 × 365 × 86,400.
        Assert.Equal(63_072_000, back.ClubData.CurContractEndTime - back.ClubData.CurContractStartTime);
        Assert.Equal("合同 offer", back.MessageData!.MessageList[0].Message);
        Assert.Equal(4, back.StatisticsData!.ContinuousNoLose!.count);
    }

    [Fact]
    public void A_race_entry_keeps_its_mvp_pole_and_rank_and_zero_football_members()
    {
        var entry = SampleSlot.Build().User!.BattleData!.HistoryList[0];

        var back = SaveSerializer.Deserialize<UserBattleHistory>(SaveSerializer.Serialize(entry));

        Assert.Equal((true, true, 1, 0, 0, 3), (back.Mvp, back.PolePosition, back.ChampionshipRank, back.BattleId, back.Goal, back.UserBattleState));
        // The score went through single precision, so the expected value is 0.1f widened to
        // double, about 0.1000000015; comparing with 0.1 would fail.
        Assert.Equal((double)0.1f, back.UserScore);
    }

    [Fact]
    public void A_history_of_a_hundred_races_reads_back_in_order_and_an_empty_one_is_an_empty_array()
    {
        // The ranks 1 to 100 serve as markers, so a lost, repeated or reordered race breaks the
        // sequence.
        var full = new BattleSaveData { HistoryList = Enumerable.Range(1, 100).Select(i => new UserBattleHistory { ChampionshipRank = i }).ToList() };

        var back = SaveSerializer.Deserialize<BattleSaveData>(SaveSerializer.Serialize(full));

        Assert.Equal(Enumerable.Range(1, 100), back.HistoryList.Select(h => h.ChampionshipRank));
        // An empty history is written as a zero-length array (90), not as nil (c0), so the reader
        // gets a list instead of null.
        Assert.Equal("90", Position(SaveSerializer.Serialize(new BattleSaveData()), 0));
        Assert.Empty(SaveSerializer.Deserialize<BattleSaveData>(SaveSerializer.Serialize(new BattleSaveData())).HistoryList);
    }

    [Fact]
    public void The_career_statistics_always_write_the_old_yearly_log_as_fourteen_empty_positions()
    {
        var bytes = SaveSerializer.Serialize(new StatisticsSaveData());

        // The old log still occupies its place at position 11 with 14 entries, which keeps the
        // positions after it where existing saves have them.
        Assert.Equal(14, ArrayCountAt(bytes, 11));
        Assert.Equal(0, SaveSerializer.Deserialize<StatisticsSaveData>(bytes).YearLogData.CTime);
        Assert.Equal(("c0", "c0"), (Position(bytes, 21), Position(bytes, 22)));
    }

    [Fact]
    public void The_yearly_counters_add_up_by_team_and_by_year()
    {
        var manager = new GameDataManager();
        var first = new GameData { Score = 25, Championship = 1 };

        manager.AddRecord(2023, 11, first);
        manager.AddRecord(2023, 11, new GameData { Score = 18, Podium = 1 });
        manager.AddRecord(2023, 12, new GameData { Score = 1 });
        var back = SaveSerializer.Deserialize<GameDataManager>(SaveSerializer.Serialize(manager));

        // Still 25 after 18 was added for the same team and year: the manager must sum into its
        // own object, not into the one passed in.
        Assert.Equal(25, first.Score);
        Assert.Equal((43, 1, 1), (back.Years[2023].Clubs[11].Score, back.Years[2023].Clubs[11].Championship, back.Years[2023].Clubs[11].Podium));
        // The year's total spans teams: 25 + 18 for team 11 plus 1 for team 12 gives 44. A year
        // without entries gives zeros instead of an error.
        Assert.Equal(44, back.GetYearAllRecord(2023).Score);
        Assert.Equal(0, back.GetYearAllRecord(2024).Score);
    }

    [Fact]
    public void A_course_holding_only_its_id_reads_as_untrained()
    {
        // An array of one element, the id 7. State and end time are absent and must take their
        // defaults.
        var course = SaveSerializer.Deserialize<SkillTrain>(Of("91 07"));

        Assert.Equal((7, UserSkillState.UNTRAINED, 0L), (course.Id, course.State, course.EndTime));
    }

    [Fact]
    public void A_course_in_training_keeps_its_times_and_the_reserved_training_values_are_zero()
    {
        var train = SampleSlot.Build().User!.TrainData!;

        var bytes = SaveSerializer.Serialize(train);
        var back = SaveSerializer.Deserialize<TrainSaveData>(bytes);

        Assert.Equal((0, 1_678_939_200L), (back.Skills[7].State, back.Skills[7].EndTime));
        Assert.Equal(("00", "00", "00", "00"), (Position(bytes, 3), Position(bytes, 4), Position(bytes, 5), Position(bytes, 6)));
        // An array of seven values: an empty array, four zeros, false and zero. The spaces are
        // there for reading and are removed because Position returns unbroken hex.
        Assert.Equal("97 90 00 00 00 00 c2 00".Replace(" ", ""), Position(bytes, 8));
        Assert.Equal(2, back.PersonalTrainers[2].type);
    }

    [Fact]
    public void An_offer_of_five_positions_reads_open_with_no_type_or_text()
    {
        // Five elements, of which cd 044c is the 16-bit salary 4 × 256 + 76 = 1100 and 0b is team
        // 11. State, type and language come after them and take their defaults.
        var offer = SaveSerializer.Deserialize<Contract>(Of("95 02 01 02 cd 044c 0b"));

        Assert.Equal((2, 1100, 11, ContractState.INIT, 0, (LangID)0), (offer.Id, offer.Salary, offer.ClubId, offer.State, offer.Type, offer.langID));
    }

    [Fact]
    public void Offers_in_every_state_and_both_strategies_read_back_unchanged()
    {
        var club = new UserClubSaveData
        {
            ContractDic = { [1] = new Contract { Id = 1, State = 3 }, [2] = new Contract { Id = 2, State = 4 }, [3] = new Contract { Id = 3, State = 1 } },
            UserStrategies = [new UserStrategyData { type = 1, wheelChoose = 5 }, new UserStrategyData { type = 2, wheelChoose = 1, styleChoose = 3 }],
        };

        var back = SaveSerializer.Deserialize<UserClubSaveData>(SaveSerializer.Serialize(club));

        // Compares the values in enumeration order, so the offers must also come back in the order
        // in which they were added.
        Assert.Equal([3, 4, 1], back.ContractDic.Values.Select(c => c.State));
        Assert.Equal([(1, 5, 0), (2, 1, 3)], back.UserStrategies.Select(s => (s.type, s.wheelChoose, s.styleChoose)));
    }

    [Fact]
    public void A_driver_without_a_team_writes_zero_team_times()
    {
        var bytes = SaveSerializer.Serialize(new UserClubSaveData());

        Assert.Equal(("00", "00", "00", "00"), (Position(bytes, 0), Position(bytes, 2), Position(bytes, 3), Position(bytes, 6)));
    }

    [Fact]
    public void The_inbox_keeps_its_order_and_a_missing_featured_item_is_nil()
    {
        var inbox = new MessageManagerSaveData
        {
            MessageList = [new MessageSaveData { Type = 1, Param = 2, Message = "a" }, new MessageSaveData { Type = 5, Message = "b" }, new MessageSaveData { Type = 14, Param = 11, Message = "c", State = 3 }],
        };

        var bytes = SaveSerializer.Serialize(inbox);
        var back = SaveSerializer.Deserialize<MessageManagerSaveData>(bytes);

        // The second message sets no Param, so 0 is expected there; the differing types show that
        // the order is kept.
        Assert.Equal([(1, 2, "a"), (5, 0, "b"), (14, 11, "c")], back.MessageList.Select(m => (m.Type, m.Param, m.Message)));
        Assert.Equal(3, back.MessageList[2].State);
        Assert.Equal("c0", Position(bytes, 2));
        Assert.Null(back.ShowWorldMessage);
    }
}
