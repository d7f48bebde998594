/*
 * Pins the byte layout of the small save files and of a whole career slot, so that a changed
 * position, type or default shows up as a failed comparison. Objects go through SaveSerializer,
 * and the static SaveBytes helpers turn the MessagePack result into hex, whole or one position at
 * a time. Other tests go the opposite way, from handwritten or shortened bytes to an object, to
 * hold the reader to older files. The tests share no state and can run in any order.
 */
using static Kickora.Tests.Save.SaveBytes;

namespace Kickora.Tests.Save;

/// <summary>The files at the top of the save folder: configuration, achievements, slot summaries and
/// the career slot.</summary>
public class SlotFileTests
{
    [Fact]
    public void A_new_configuration_is_version_four_with_empty_lists_and_maps()
    {
        var bytes = SaveSerializer.Serialize(new SaveConfig());

        // dc is the 16-bit array header and 0x0031 is 49, so the configuration has positions 0 to
        // 48. Below, 90 is an empty list, 80 an empty map and c0 nil.
        Assert.Equal("dc0031", Hex(bytes[..3]));
        Assert.Equal("04", Position(bytes, 0));
        Assert.All(new[] { 9, 13 }, key => Assert.Equal("90", Position(bytes, key)));
        Assert.All(new[] { 33, 34, 37, 38, 39, 40, 41 }, key => Assert.Equal("80", Position(bytes, key)));
        Assert.All(new[] { 14, 19, 29, 30, 47 }, key => Assert.Equal("c0", Position(bytes, key)));
    }

    [Fact]
    public void An_older_configuration_of_twenty_positions_reads_with_the_newer_keys_at_their_defaults()
    {
        var old = new SaveConfig { version = 2, recordIndex = 3, records = [1, 2, 3], accountId = "acc", IsPlayerSeasonFinished = true, CLScore = 9 };

        // Only the first 20 positions are kept. The season flag and CLScore were set to
        // non-default values above, so finding them at their defaults proves that they came from
        // the missing part.
        var read = SaveSerializer.Deserialize<SaveConfig>(Shortened(SaveSerializer.Serialize(old), 20));

        Assert.Equal((2, 3, "acc"), (read.version, read.recordIndex, read.accountId));
        Assert.Equal([1, 2, 3], read.records);
        Assert.False(read.IsPlayerSeasonFinished);
        Assert.Equal(0, read.CLScore);
        Assert.Empty(read.TodayDiamondDic);
        Assert.Empty(read.NativePlayerName);
        Assert.Null(read.CLPlayerName);
    }

    [Fact]
    public void The_reserved_bytes_of_the_configuration_are_uint8()
    {
        var bytes = SaveSerializer.Serialize(new SaveConfig { ReserveA = 200, ReserveB = 7 });

        // 200 is above 127 and needs the cc prefix (cc c8), while 7 fits in a single byte.
        Assert.Equal(("ccc8", "07"), (Position(bytes, 35), Position(bytes, 36)));
        Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<SaveConfig>(Of("dc0024" + string.Concat(Enumerable.Repeat("00", 35)) + "cd0100")));
    }

    [Fact]
    public void The_achievement_file_keeps_progress_and_special_counters()
    {
        var file = new AchievementSaveConfig
        {
            achievementSave = { [1001] = new AchievementSave { id = 1001, progress = 3, isNew = true } },
            specialSave = { [301003] = new Dictionary<int, int> { [1000168] = 2 } },
        };

        var bytes = SaveSerializer.Serialize(file);

        // 92 opens the two maps. The first holds 1001 (cd03e9) with four values: id, progress 3, a
        // false flag and isNew as c3. The second nests 301003 (ce000497cb), then 1000168
        // (ce000f42e8) with the count 2.
        Assert.Equal("92 81 cd03e9 94cd03e903c2c3 81 ce000497cb 81 ce000f42e8 02".Replace(" ", ""), Hex(bytes));
    }

    [Fact]
    public void Slot_summaries_read_from_a_nil_map_have_no_map()
    {
        Assert.Null(SaveSerializer.Deserialize<MiniRecords>(Of("91 c0")).MiniSaveDataDict);
        Assert.Null(new MiniRecords().MiniSaveDataDict);
    }

    [Fact]
    public void A_summary_of_a_driver_without_a_team_has_no_team_name_or_icon()
    {
        var bytes = SaveSerializer.Serialize(new UserMiniSaveData { Name = "Kim", SpeedP = 0.5f, Version = 202402 });

        Assert.Equal("dc0016", Hex(bytes[..3]));
        Assert.Equal(("00", "c0", "c0"), (Position(bytes, 2), Position(bytes, 20), Position(bytes, 21)));
        // ca marks a 32-bit float, and 3f000000 is 0.5; a 64-bit write would start with cb.
        Assert.Equal("ca3f000000", Position(bytes, 12));
        Assert.Equal("ce000316a2", Position(bytes, 19));
    }

    [Fact]
    public void A_whole_slot_reads_back_byte_for_byte()
    {
        var bytes = SaveSerializer.Serialize(SampleSlot.Build());

        var back = SaveSerializer.Deserialize<Record>(bytes);

        Assert.Equal(bytes, SaveSerializer.Serialize(back));
        Assert.Equal(202402, back.UserMini!.Version);
        Assert.Equal(1_678_334_400, back.Time!.NowTime);
        Assert.True(back.TutorialData!.Tutorial[TutorialEnums.TutorialId.TutorialEnd]);
        Assert.Equal([11], back.ClubManagerData!.ClubList.Select(c => c.Id));
        Assert.Equal(1, back.Leagues[1001].NowSeasonRound);
    }

    [Fact]
    public void The_football_records_of_an_older_slot_are_written_back_unchanged()
    {
        const string national = "91 91 94 cd03ea 01 02 03";
        const string cups = "92 80 c0";
        const string worldCup = "95 cd0bb9 cd03ea 00 c0 00";
        // The slot has ten positions: six nils, the three football records at 6 to 8, and the
        // empty league map at 9. The records must be carried as raw bytes, because this team has
        // four values where the typed team record writes seven.
        var file = Of("9a c0 c0 c0 c0 c0 c0" + national + cups + worldCup + "80");

        var slot = SaveSerializer.Deserialize<Record>(file);
        var again = SaveSerializer.Serialize(slot);

        Assert.Equal(file, again);
        Assert.Equal(Of(national), slot.NationalTeamManagerData!.Bytes);
    }

    [Fact]
    public void A_new_slot_writes_nil_for_the_football_records_and_an_empty_league_map()
    {
        var bytes = SaveSerializer.Serialize(new Record());

        Assert.Equal("9ac0c0c0c0c0c0c0c0c080", Hex(bytes));
    }

    [Fact]
    public void An_older_container_of_slots_gives_a_new_slot_for_an_unknown_id()
    {
        var data = new SaveData();
        var slot = new Record();

        data.SaveRecord(1, new Record());
        data.SaveRecord(1, slot);

        Assert.Same(slot, data.GetRecord(1));
        // Each lookup of an unknown id builds another slot without storing it, which is why the
        // count below stays at one.
        Assert.NotSame(data.GetRecord(2), data.GetRecord(2));
        Assert.Single(data.Records);
    }
}
