/*
 * Pins the MessagePack bytes that SaveSerializer writes and the inputs it accepts or refuses. Most
 * tests serialize a small record and compare its hex, or deserialize hand-written hex through
 * SaveBytes.Of, which ignores spaces. A record is an array with its members at fixed positions, so
 * expected strings begin with the array header, such as 92 for two members, and go on with the
 * members in order. Bad input must end in a SaveFormatException. The last test changes
 * process-wide serializer options and restores them.
 */
using MessagePack;
using static Kickora.Tests.Save.SaveBytes;

namespace Kickora.Tests.Save;

/// <summary>The byte forms every save record shares: numbers, texts, nil, headers and the reading rules.</summary>
public class SaveSerializerTests
{
    [Fact]
    public void An_achievement_entry_is_the_seven_bytes_of_its_array()
    {
        var save = new AchievementSave { id = 1001, progress = 3, reported = false, isNew = true };

        // Reads as 94 for four members, cd03e9 for 1001, 03 for 3, c2 for false and c3 for true.
        Assert.Equal("94cd03e903c2c3", Hex(SaveSerializer.Serialize(save)));
    }

    [Fact]
    public void A_null_record_is_nil_both_ways()
    {
        Assert.Equal("c0", Hex(SaveSerializer.Serialize<AchievementSave?>(null)));
        Assert.Null(SaveSerializer.Deserialize<AchievementSave?>(Of("c0")));
    }

    /// <summary>
    /// Rows sit on both sides of the points where the form changes: 127 fits in one byte and 128
    /// needs cc80; -32 fits in one byte and -33 needs d0df. Non-negative values take the unsigned
    /// forms, so 200 is ccc8 and not a signed 16-bit value.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(127, "7f")]
    [InlineData(128, "cc80")]
    [InlineData(200, "ccc8")]
    [InlineData(256, "cd0100")]
    [InlineData(65536, "ce00010000")]
    [InlineData(int.MaxValue, "ce7fffffff")]
    [InlineData(-1, "ff")]
    [InlineData(-32, "e0")]
    [InlineData(-33, "d0df")]
    [InlineData(-129, "d1ff7f")]
    [InlineData(int.MinValue, "d280000000")]
    public void An_int32_takes_the_shortest_form_unsigned_when_not_negative(int value, string hex)
    {
        var bytes = SaveSerializer.Serialize(new ContinuousCountWithClub { clubId = value });

        // 92 opens the two-member array, and the closing 00 is the count left at zero.
        Assert.Equal("92" + hex + "00", Hex(bytes));
        Assert.Equal(value, SaveSerializer.Deserialize<ContinuousCountWithClub>(bytes).clubId);
    }

    /// <summary>
    /// The first two rows straddle the unsigned 32-bit limit, and the third lies one below
    /// int.MinValue, so it needs the 64-bit form d3.
    /// </summary>
    [Theory]
    [InlineData(4294967295L, "ceffffffff")]
    [InlineData(4294967296L, "cf0000000100000000")]
    [InlineData(-2147483649L, "d3ffffffff7fffffff")]
    [InlineData(1678334400L, "ce640959c0")]
    public void An_int64_takes_the_shortest_form(long value, string hex)
    {
        var bytes = SaveSerializer.Serialize(new TimeSaveData { NowTime = value });

        Assert.Equal("92" + hex + "00", Hex(bytes));
        Assert.Equal(value, SaveSerializer.Deserialize<TimeSaveData>(bytes).NowTime);
    }

    [Fact]
    public void Reals_keep_their_width_even_when_whole()
    {
        var lap = SaveSerializer.Serialize(new QualifyLapResult { Score = 1f });
        var history = SaveSerializer.Serialize(new UserBattleHistory { UserScore = 0.1f });

        // The score 1f keeps its five-byte float32 form ca3f800000 and is not shortened to the
        // integer 01.
        Assert.Equal("9400c0ca3f80000000", Hex(lap));
        // UserScore is written as a float64 even though 0.1f is given. The digits are those of the
        // float widened to double, 3fb99999a0000000, not those of the double 0.1.
        Assert.Contains("cb3fb99999a0000000", Hex(history));
        // The first 91 is the record and the second its list of one time.
        Assert.Equal("9191cb4000000000000000", Hex(SaveSerializer.Serialize(new LapInfo { LapSectorTime = [2.0] })));
    }

    /// <summary>Laps as stored: three times, fewer, more, an empty list, no list, an empty record, a
    /// record with a further member, whole and float32 times. Each reads and writes back as the
    /// record of its declared key would.</summary>
    [Theory]
    [InlineData("9193cb403e1f7ced916873cb4039800000000000cb4034000000000000")]
    [InlineData("9191cb4000000000000000")]
    [InlineData("9195cb3ff0000000000000cb4000000000000000cb4008000000000000cb4010000000000000cb4014000000000000")]
    [InlineData("9190")]
    [InlineData("91c0")]
    [InlineData("90")]
    [InlineData("c0")]
    [InlineData("9293cb3ff0000000000000cb4000000000000000cb4008000000000000a178")]
    [InlineData("9193011e05")]
    [InlineData("9192ca3fc00000cb4004000000000000")]
    public void A_lap_reads_and_writes_as_its_declared_record(string hex)
    {
        // This formatter is built from LapInfo's own attributes and serves as the reference. The
        // plain SaveSerializer calls below are what is being tested against it.
        var declared = (MessagePack.Formatters.IMessagePackFormatter<LapInfo?>)MessagePack.Resolvers.DynamicObjectResolver.Instance.GetFormatterDynamic(typeof(LapInfo))!;
        var options = SaveSerializer.Options;
        // Only swaps the formatter for LapInfo and leaves the options and every other type as the
        // save has them, so a difference can come only from how laps are handled.
        var viaDeclared = MessagePackSerializer.Deserialize<LapInfo?>(Of(hex), options.WithResolver(new Only<LapInfo?>(declared, options.Resolver)));
        var read = SaveSerializer.Deserialize<LapInfo?>(Of(hex));

        // Both sides are written again and compared as bytes, which also covers inputs that do not
        // come back unchanged, such as the lap with a further member.
        Assert.Equal(Hex(MessagePackSerializer.Serialize(viaDeclared, options.WithResolver(new Only<LapInfo?>(declared, options.Resolver)))), Hex(SaveSerializer.Serialize(read)));
        Assert.Equal(viaDeclared?.LapTime(), read?.LapTime());
        Assert.Equal(viaDeclared?.LapSectorTime, read?.LapSectorTime);
    }

    // One type through a given formatter, every other through the save's resolver.
    private sealed class Only<T>(MessagePack.Formatters.IMessagePackFormatter<T> formatter, IFormatterResolver rest) : IFormatterResolver
    {
        /// <summary>
        /// The cast succeeds because it is reached only when TOther and T are the same type.
        /// </summary>
        public MessagePack.Formatters.IMessagePackFormatter<TOther>? GetFormatter<TOther>() =>
            typeof(TOther) == typeof(T) ? (MessagePack.Formatters.IMessagePackFormatter<TOther>)formatter : rest.GetFormatter<TOther>();
    }

    /// <summary>
    /// Score is the third of four positions. The rows put there the float64 1.5, the integer 5 and
    /// d0fe, which is -2; the 02 after it shows that reading goes on at the right byte.
    /// </summary>
    [Theory]
    [InlineData("9401c0cb3ff8000000000000 02", 1.5f)]
    [InlineData("9401c005 02", 5f)]
    [InlineData("9401c0d0fe 02", -2f)]
    public void A_float32_member_reads_from_a_float64_or_an_integer(string hex, float expected) =>
        Assert.Equal(expected, SaveSerializer.Deserialize<QualifyLapResult>(Of(hex)).Score);

    [Theory]
    [InlineData("", "a0")]
    [InlineData("abc", "a3616263")]
    public void A_text_is_utf8_in_the_shortest_str_form(string text, string hex) =>
        Assert.Equal("95" + hex + "00000000", Hex(SaveSerializer.Serialize(new MessageSaveData { Message = text })));

    /// <summary>
    /// Up to 31 bytes the length sits in the header byte itself: a0 + 1f gives bf. At 32 a separate
    /// length byte follows d9, and at 256 two length bytes follow da.
    /// </summary>
    [Theory]
    [InlineData(31, "bf")]
    [InlineData(32, "d920")]
    [InlineData(255, "d9ff")]
    [InlineData(256, "da0100")]
    public void A_text_header_changes_form_at_32_and_256_bytes(int length, string header)
    {
        var bytes = SaveSerializer.Serialize(new MessageSaveData { Message = new string('x', length) });

        // 78 is the letter x, so the text is shown to begin right after its header.
        Assert.StartsWith("95" + header + "78", Hex(bytes));
        Assert.Equal(length, SaveSerializer.Deserialize<MessageSaveData>(bytes).Message!.Length);
    }

    [Fact]
    public void Null_texts_records_lists_and_maps_are_nil_in_their_positions_and_read_back_null()
    {
        // The null! values replace whatever the constructor set. Nil is a stored value and reads
        // back as null, unlike a position that is missing from the array.
        var manager = new MessageManagerSaveData { MessageList = null!, WorldMessageList = null!, ShowWorldMessage = null, SendHpMessageTime = 0 };

        var bytes = SaveSerializer.Serialize(manager);
        var back = SaveSerializer.Deserialize<MessageManagerSaveData>(bytes);

        Assert.Equal("94c0c0c000", Hex(bytes));
        Assert.Null(back.MessageList);
        Assert.Null(back.WorldMessageList);
        Assert.Null(back.ShowWorldMessage);
    }

    [Fact]
    public void A_shorter_array_keeps_the_constructor_defaults_of_the_missing_members()
    {
        // 91 05 holds just EventIndex. ClubLeagueDic has no position in it and keeps the empty map
        // from the constructor, so saves with fewer members still load.
        var events = SaveSerializer.Deserialize<GameEventSaveData>(Of("9105"));

        Assert.Equal(5, events.EventIndex);
        Assert.NotNull(events.ClubLeagueDic);
        Assert.Empty(events.ClubLeagueDic);
    }

    [Fact]
    public void A_longer_array_skips_each_extra_position_whole_even_when_nested()
    {
        // The header announces five positions. 0b and 04 are the club id 11 and the count 4; the
        // other three are an array of two maps, the integer 7f and an array with a 16-bit header.
        // Skipping must step over nested content too, or the bytes left at the end would fail the
        // read.
        var streak = SaveSerializer.Deserialize<ContinuousCountWithClub>(Of("95 0b 04 92 81 01 92 c0 a1 78 83 01 90 02 91 c3 03 c0 7f dc 0001 c0"));

        Assert.Equal((11, 4), (streak.clubId, streak.count));
    }

    /// <summary>
    /// The form may be wider than the value needs: cd0005 and the eight-byte cf form of 7 are both
    /// accepted, since the range of the value decides.
    /// </summary>
    [Theory]
    [InlineData("92ce7fffffff00", int.MaxValue)]
    [InlineData("92d0df00", -33)]
    [InlineData("92cd000500", 5)]
    [InlineData("92cf000000000000000700", 7)]
    public void An_int32_member_reads_from_any_integer_form_that_fits(string hex, int expected) =>
        Assert.Equal(expected, SaveSerializer.Deserialize<ContinuousCountWithClub>(Of(hex)).clubId);

    /// <summary>
    /// ce80000000 is 2147483648, one above int.MaxValue, and the d3 row is one below int.MinValue.
    /// The others put nil, the text "1" and a bool where an integer belongs.
    /// </summary>
    [Theory]
    [InlineData("92ce8000000000", "ContinuousCountWithClub")]
    [InlineData("92d3ffffffff7fffffff00", "ContinuousCountWithClub")]
    [InlineData("92c000", "ContinuousCountWithClub")]
    [InlineData("92a13100", "ContinuousCountWithClub")]
    [InlineData("9401c0ca3f800000c3", "QualifyLapResult")]
    public void A_member_of_the_wrong_form_or_out_of_range_fails_the_whole_read(string hex, string record)
    {
        // The type argument has to be fixed at compile time, so the record's name picks the call.
        // The same name must appear in the error.
        var error = record == "QualifyLapResult"
            ? Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<QualifyLapResult>(Of(hex)))
            : Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<ContinuousCountWithClub>(Of(hex)));

        Assert.Contains(record, error.Message);
    }

    /// <summary>
    /// The rows put the integer 0 and nil in place of reported, and the integer 1 in place of
    /// isNew; none of them is taken as a truth value.
    /// </summary>
    [Theory]
    [InlineData("94 01 00 00 c3")]
    [InlineData("94 01 00 c2 01")]
    [InlineData("94 01 00 c0 c3")]
    public void A_bool_reads_only_from_false_or_true(string hex) =>
        Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<AchievementSave>(Of(hex)));

    /// <summary>
    /// The map 82 holds key 1 twice, with values 1 and 2. Neither the first nor the last wins.
    /// </summary>
    [Fact]
    public void A_repeated_map_key_fails_the_read() =>
        Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<AbilitySaveData>(Of("91 82 01 01 01 02")));

    /// <summary>
    /// The first row is a map whose key 0 equals a member's position, and it is still refused.
    /// </summary>
    [Theory]
    [InlineData("81 00 01")]
    [InlineData("05")]
    [InlineData("a3 61 62 63")]
    public void A_record_that_is_not_an_array_fails_the_read(string hex) =>
        Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<TimeSaveData>(Of(hex)));

    [Fact]
    public void Bytes_after_the_one_value_fail_the_read()
    {
        // 92 01 02 is already a whole TimeSaveData, so the c0 after it is the one byte the message
        // counts.
        var error = Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<TimeSaveData>(Of("92 01 02 c0")));

        Assert.Contains("1 bytes after", error.Message);
    }

    [Fact]
    public void An_empty_input_fails_the_read() =>
        Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<Record>(ReadOnlyMemory<byte>.Empty));

    /// <summary>
    /// The headers claim up to 4,294,967,295 elements or bytes while at most two bytes follow. The
    /// da row claims 65,535 text bytes and has one. Arrays, maps and texts are covered, both as the
    /// outer value and inside a record.
    /// </summary>
    [Theory]
    [InlineData("dd ffffffff", "TimeSaveData")]
    [InlineData("91 dd ffffffff", "NewYearLogData")]
    [InlineData("91 df ffffffff", "AbilitySaveData")]
    [InlineData("91 df 7fffffff 01 01", "AbilitySaveData")]
    [InlineData("95 db ffffffff 61", "MessageSaveData")]
    [InlineData("95 da ffff 61", "MessageSaveData")]
    public void A_length_header_larger_than_the_remaining_bytes_fails_cleanly_without_allocating(string hex, string record)
    {
        var bytes = Of(hex);
        Exception error = record switch
        {
            "TimeSaveData" => Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<TimeSaveData>(bytes)),
            "NewYearLogData" => Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<NewYearLogData>(bytes)),
            "AbilitySaveData" => Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<AbilitySaveData>(bytes)),
            _ => Assert.Throws<SaveFormatException>(() => SaveSerializer.Deserialize<MessageSaveData>(bytes)),
        };

        // Checking this text ties the failure to the length check itself, not to a later error at
        // the end of the input.
        Assert.Contains("length header is larger than the bytes that remain", error.Message);
    }

    [Fact]
    public void An_enumeration_value_it_does_not_name_is_kept()
    {
        var contract = new Contract { langID = (LangID)999 };

        var bytes = SaveSerializer.Serialize(contract);

        // cd03e7 is 999. The value is written and read as a plain integer, so an id the
        // enumeration does not name survives loading and saving.
        Assert.EndsWith("cd03e7", Hex(bytes));
        Assert.Equal((LangID)999, SaveSerializer.Deserialize<Contract>(bytes).langID);
    }

    [Fact]
    public void Map_keys_of_the_tutorial_steps_are_their_integer_values()
    {
        var tutorial = new TutorialSaveData { Tutorial = { [TutorialEnums.TutorialId.CoachStart] = true } };

        // 91 is the record, 81 a map of one entry, cd03e8 the key 1000 and c3 true.
        Assert.Equal("9181cd03e8c3", Hex(SaveSerializer.Serialize(tutorial)));
    }

    /// <summary>
    /// Has its own MessagePack attributes and is no save type, so it stands for other data the
    /// framework's serializer must still handle.
    /// </summary>
    [MessagePackObject]
    public sealed class NotASaveRecord
    {
        [Key(0)]
        public string? Name { get; set; }
    }

    [Fact]
    public void Once_installed_the_frameworks_serialiser_writes_saves_the_same_way_and_still_serves_other_types()
    {
        // DefaultOptions is static and shared by the whole process, so the finally block restores
        // it even when an assertion fails.
        var before = MessagePack.MessagePackSerializer.DefaultOptions;
        try
        {
            SaveSerializer.InstallDefaults();
            var framework = new Kelmo.Serialization.MessagePackSerializer();
            var slot = SampleSlot.Build();

            Assert.Equal(SaveSerializer.Serialize(slot), framework.Serialize(slot));
            Assert.Equal("x", framework.Deserialize<NotASaveRecord>(framework.Serialize(new NotASaveRecord { Name = "x" })).Name);
        }
        finally
        {
            MessagePack.MessagePackSerializer.DefaultOptions = before;
        }
    }
}
