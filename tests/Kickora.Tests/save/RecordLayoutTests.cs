/*
 * Holds every save record to its array layout through one table of types and key counts. Each
 * theory takes a row of that table; the three that need a typed serializer call pass it to
 * Generic, which closes a private helper over the type by reflection. The helpers build a new
 * record, shorten or lengthen its array and compare serialized bytes, so the records need no
 * equality of their own. OptionalTail corrects the count for records that leave out empty last
 * keys. A new record or key needs its row changed here as well.
 */
using System.Reflection;
using MessagePack;
using Kickora.WCL;

namespace Kickora.Tests.Save;

/// <summary>Every record: its key count, its defaults, and reading an older (shorter) and a newer
/// (longer) array of it.</summary>
public class RecordLayoutTests
{
    /// <summary>Each record with the array length its format fixes.</summary>
    public static TheoryData<Type, int> Records => new()
    {
        { typeof(CourseRoundSaveData), 10 }, { typeof(QualifyLapResult), 4 }, { typeof(LapInfo), 1 },
        { typeof(CourseRoundBattleMiniSaveData), 3 }, { typeof(RoundResultSaveData), 2 }, { typeof(CourseRoundResultSaveData), 3 },
        { typeof(BattleGoal), 4 }, { typeof(CLCourseRoundSaveData), 7 }, { typeof(CLCourseRoundBattleMiniSaveData), 6 },
        { typeof(ChampionsLeagueSaveData), 4 }, { typeof(CLSeasonSaveData), 9 }, { typeof(CLGroupStageSaveData), 3 },
        { typeof(CLEliminationStageSaveData), 3 }, { typeof(CLClubSaveData), 7 },
        { typeof(TimeSaveData), 2 }, { typeof(GameEventSaveData), 8 }, { typeof(TutorialSaveData), 1 },
        { typeof(ClubManagerSaveData), 1 }, { typeof(ClubSaveData), 15 }, { typeof(LeagueSaveData), 6 }, { typeof(LapRecordSaveData), 4 },
        { typeof(SeasonSaveData), 9 }, { typeof(BattleStatisticsHelper), 4 }, { typeof(PlayerStatisticsHelper), 2 },
        { typeof(PlayerStatisticsMin), 2 }, { typeof(UserPlayerStatisticsData), 3 },
        { typeof(StatisticsSaveData), 36 }, { typeof(ContinuousCountWithClub), 2 }, { typeof(YearLogData), 14 },
        { typeof(NewYearLogData), 2 }, { typeof(AbilityMin), 2 }, { typeof(GameDataManager), 1 },
        { typeof(YearGameData), 2 }, { typeof(GameData), 18 },
        { typeof(BattleSaveData), 11 }, { typeof(PanelSaveData), 3 }, { typeof(RaceResultSaveData), 11 }, { typeof(UserBattleHistory), 10 },
        { typeof(AbilitySaveData), 1 }, { typeof(EquipSaveData), 1 },
        { typeof(TrainSaveData), 10 }, { typeof(RoutineTrainSaveData), 3 }, { typeof(SkillTrain), 5 },
        { typeof(PersonalTrain), 3 }, { typeof(LosAngelesTrain), 7 },
        { typeof(UserClubSaveData), 17 }, { typeof(Contract), 8 }, { typeof(UserStrategyData), 3 }, { typeof(PlayerDeal), 9 },
        { typeof(MessageManagerSaveData), 4 }, { typeof(MessageSaveData), 5 },
        { typeof(UserSaveData), 58 },
        { typeof(SaveConfig), 49 }, { typeof(AchievementSaveConfig), 2 }, { typeof(AchievementSave), 4 },
        { typeof(MiniRecords), 1 }, { typeof(UserMiniSaveData), 22 }, { typeof(Record), 10 },
        { typeof(NationalTeamManagerSaveData), 1 }, { typeof(NationalTeamSaveData), 7 }, { typeof(WCLSaveData), 1 },
        { typeof(WorldCupLeagueSaveData), 5 }, { typeof(WCLSeasonSaveData), 9 }, { typeof(WCLGroupStageSaveData), 3 },
        { typeof(WCLEliminationStageSaveData), 3 }, { typeof(WCLTeamSaveData), 4 }, { typeof(WCLCourseRoundSaveData), 6 },
        { typeof(WCLCourseRoundBattleMiniSaveData), 6 },
    };

    /// <summary>
    /// Guards the table itself: a type the resolver knows but the table lacks would otherwise
    /// escape the other tests. Both sides are sorted by name because their order carries no
    /// meaning.
    /// </summary>
    [Fact]
    public void Every_record_the_resolver_serves_is_listed_here()
    {
        var listed = Records.Select(row => (Type)row[0]).ToHashSet();

        Assert.Equal(listed.OrderBy(t => t.Name), GeneratedResolver.RecordTypes.OrderBy(t => t.Name));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void A_new_record_writes_its_full_key_count_and_reads_back_the_same_bytes(Type type, int keyCount) =>
        Generic(nameof(NewRecordRoundTrip), type, keyCount);

    [Theory]
    [MemberData(nameof(Records))]
    public void An_empty_array_reads_as_a_new_record(Type type, int keyCount) =>
        Generic(nameof(EmptyArrayReadsAsNew), type, keyCount);

    [Theory]
    [MemberData(nameof(Records))]
    public void A_newer_array_with_two_more_positions_reads_as_the_known_ones(Type type, int keyCount) =>
        Generic(nameof(LongerArrayReadsKnownPositions), type, keyCount);

    [Theory]
    [MemberData(nameof(Records))]
    public void Every_member_of_every_record_is_keyed_without_gaps(Type type, int keyCount)
    {
        // The keys must be exactly 0 to keyCount - 1. With a count of 3, keys 0, 1, 3 fail for the
        // gap and 0, 1, 1 for the duplicate, since the list is not made distinct. A member with a
        // text key has no IntKey and makes the query throw.
        var keys = type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Select(member => member.GetCustomAttribute<KeyAttribute>())
            .Where(key => key is not null)
            .Select(key => key!.IntKey!.Value)
            .Order()
            .ToList();

        Assert.Equal(Enumerable.Range(0, keyCount), keys);
    }

    /// <summary>
    /// The lookup goes by name among private static methods, so a helper made public or renamed
    /// without nameof is not found. One int is passed to each helper, which is why they all take
    /// keyCount, used or not.
    /// </summary>
    private static void Generic(string name, Type type, int keyCount) =>
        typeof(RecordLayoutTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type).Invoke(null, [keyCount]);

    private static T New<T>() => (T)Activator.CreateInstance(typeof(T))!;

    // The records whose last keys are left out while they hold nothing (the array of the release before them),
    // each with those keys written out empty, one byte a key.
    private static readonly Dictionary<Type, byte[]> OptionalTail = new()
    {
        [typeof(BattleSaveData)] = [0x90],
        [typeof(GameEventSaveData)] = [0x00, 0x90],
    };

    private static byte[] EmptyTail(Type type) => OptionalTail.GetValueOrDefault(type) ?? [];

    /// <summary>
    /// GameEventSaveData has 8 keys and a two-byte tail, so a new one is written with 6;
    /// BattleSaveData goes from 11 to 10. This relies on each tail value being exactly one byte.
    /// </summary>
    private static int WrittenKeys(Type type, int keyCount) => keyCount - EmptyTail(type).Length;

    private static void NewRecordRoundTrip<T>(int keyCount)
    {
        keyCount = WrittenKeys(typeof(T), keyCount);
        var bytes = SaveSerializer.Serialize(New<T>());

        Assert.Equal(ArrayHeader(keyCount), bytes[..ArrayHeader(keyCount).Length]);
        // Reading and writing again must give the same bytes, so no default may change on its way
        // through the file.
        Assert.Equal(bytes, SaveSerializer.Serialize(SaveSerializer.Deserialize<T>(bytes)));
    }

    private static void EmptyArrayReadsAsNew<T>(int keyCount)
    {
        // 90 is an array of no elements. Each key is then missing, and the reader has to leave the
        // defaults of a new record in place instead of nulls or zeros.
        var read = SaveSerializer.Deserialize<T>(new byte[] { 0x90 });

        Assert.Equal(SaveSerializer.Serialize(New<T>()), SaveSerializer.Serialize(read));
    }

    private static void LongerArrayReadsKnownPositions<T>(int keyCount)
    {
        var known = SaveSerializer.Serialize(New<T>());
        // The old header is measured separately because the new one can be longer: 15 keys take
        // one byte, but 17 take three.
        var header = ArrayHeader(WrittenKeys(typeof(T), keyCount));
        // Left-out last keys are written out empty in the newer array, as a newer release writes them.
        var tail = EmptyTail(typeof(T));
        // Two unknown values: a nested array holding a map, a text, a boolean and a double, then a
        // nil. The reader must skip the first as a whole, not byte by byte.
        byte[] extra = [0x92, 0x81, 0x01, 0x92, 0xa1, 0x78, 0xc3, 0xcb, 0, 0, 0, 0, 0, 0, 0, 0, 0xc0];
        // For GameEventSaveData this is 6 written keys, 2 tail values and 2 extras, which matches
        // the announced 8 + 2 = 10.
        byte[] longer = [.. ArrayHeader(keyCount + 2), .. known[header.Length..], .. tail, .. extra];

        Assert.Equal(known, SaveSerializer.Serialize(SaveSerializer.Deserialize<T>(longer)));
    }

    /// <summary>
    /// Up to 15 elements fit in the single byte 90 to 9f. Above that comes dc with a 16-bit count,
    /// high byte first: 58 becomes dc 00 3a.
    /// </summary>
    private static byte[] ArrayHeader(int count) =>
        count <= 15 ? [(byte)(0x90 + count)] : [0xdc, (byte)(count >> 8), (byte)count];
}
