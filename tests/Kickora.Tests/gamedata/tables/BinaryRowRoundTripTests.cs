/*
 * Writes each binary row class with BinaryConfigWriter, reads it back with BinaryTable and
 * compares the two. Rows maps a class name to a BinaryRow, which hides the concrete type behind
 * functions so that one theory can run over different classes. A reflection test compares the keys
 * with the classes that implement IBinaryConfig, so a new row class without a sample fails.
 * Further tests cover trailing bytes and a table cut off inside its last row.
 */
using System.Collections;

namespace Kickora.Tests.Gamedata;

public class BinaryRowRoundTripTests
{
    /// <summary>
    /// Keys must equal the class names, because the completeness test compares them with
    /// reflection. Each entry holds a function, so every test run builds fresh rows. Many samples
    /// use the ends of a field's range, such as 255, 65535 or a negative number, where a wrong
    /// width or sign would show.
    /// </summary>
    private static readonly Dictionary<string, BinaryRow> Rows = new()
    {
        ["ClubConfig"] = BinaryRow.Of(() => new ClubConfig
        {
            id = 101415, name_cn = "红队", name_en = "Red Arrows", name_kr = "레드", icon = "7", league = 1011, country = 86,
            type = 2, captain = 5001, coach = 65000, SalaryBase = 1200, CoachSalaryBase = 900, prestige = 3.25f, Grade = 4,
            Formations = [1, 2, 255], TacticsId = 2,
        }),
        ["SeasonCDConfig"] = BinaryRow.Of(() => new SeasonCDConfig { id = 255, SeasonName = "$$4", CDName = "Winter", CD = 28800, CanClear = 1 }),
        ["CoachSeasonCDConfig"] = BinaryRow.Of(() => new CoachSeasonCDConfig { id = 3, SeasonName = "Spring", CDName = "", CD = -1, CanClear = 0 }),
        ["PlayerConfig"] = BinaryRow.Of(() =>
        {
            var row = new PlayerConfig
            {
                id = 70001, name_cn = "李", name_en = "Lee", Num = 44, icon = "p12", club = 101415, position = 3, Price = 250000,
                InitAge = 19, NormalValue = 8000, AuctionValue = 65535, GrowType = 2,
            };
            // Levels go in through a method, so this entry needs a block body. 0 and 255 are
            // included to show that both ends of a byte survive.
            row.SetAbilityLevels([10, 0, 255, 7]);
            return row;
        }),
        ["WorldHonorConfig"] = BinaryRow.Of(() => new WorldHonorConfig
        {
            id = 200, YearTitle = "2025", HonorId = -3, NoticeTime = 1_700_000_000, RewardTime = 1_700_600_000,
            Candidates = "101:5|102:0|103:1", Type = 1,
        }),
        ["WorldMessageConfig"] = BinaryRow.Of(() => new WorldMessageConfig { id = 9, Content = "Rain in the north, $$12", Time = 1_689_000_000 }),
        ["GameEventClubConfig"] = BinaryRow.Of(() => new GameEventClubConfig { id = 1, clubid = 101415, eventType = 200, param = "a:1", time = -5 }),
        ["CoachConfig"] = BinaryRow.Of(() => new CoachConfig
        {
            id = 65535, name_cn = "王", name_en = "Wang", Ability1 = 1, Ability2 = 2, Ability3 = 3, Ability4 = 4, Ability5 = 5,
            Ability6 = 255, FormationLevel = 9,
        }),
        ["VersusPlayerConfig"] = BinaryRow.Of(() => new VersusPlayerConfig { id = 17, groupId = 4, playerId = 70001, Num = 10 }),
        ["WorldCupConfig"] = BinaryRow.Of(() => new WorldCupConfig { id = 22, year = 2026, name = "Edition 22", hostTeam = -1 }),
        ["WorldCupContinentConfig"] = BinaryRow.Of(() => new WorldCupContinentConfig { id = 3, name = "North", number = 5, ran = 1 }),
        ["WorldCupNationalTeamConfig"] = BinaryRow.Of(() => new WorldCupNationalTeamConfig
        {
            id = 40000, name_cn = "北国", name_en = "Northland", continent = 3, coach = 12, country = 86, formations = [4, 0x10],
            weight22 = 1, weight23 = 2, weight24 = 3, weight25 = 4, weight26 = 65535, prestige = 0.5f, grade = 2,
        }),
        ["WorldCupPlayerConfig"] = BinaryRow.Of(() =>
        {
            var row = new WorldCupPlayerConfig { id = -7, name_cn = "甲", name_en = "Ka", national = 40000, num = 9, position = 1, price = 1000 };
            row.SetAbilityLevels([3, 4, 5]);
            return row;
        }),
        ["WorldCupCoachConfig"] = BinaryRow.Of(() => new WorldCupCoachConfig { id = -12, name_cn = "", name_en = "Nobody" }),
        ["WorldCupRoundConfig"] = BinaryRow.Of(() => new WorldCupRoundConfig { id = 5, Type = 2, Name = "$$3", RoundName = 8, Date = "0718" }),
    };

    /// <summary>
    /// The theory data holds the names alone, and each test looks its entry up in Rows.
    /// </summary>
    public static TheoryData<string> RowNames => [.. Rows.Keys];

    [Fact]
    public void Every_binary_row_class_has_a_round_trip_case()
    {
        // Interfaces and abstract classes are left out because no row can be created from them.
        // Both sides are sorted, since neither reflection nor the dictionary promises a useful
        // order.
        var binaryRows = typeof(IBinaryConfig).Assembly.GetTypes()
            .Where(t => typeof(IBinaryConfig).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
            .Select(t => t.Name)
            .Order();

        Assert.Equal(binaryRows, Rows.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(RowNames))]
    public void A_written_row_reads_back_as_the_same_row(string rowName)
    {
        var entry = Rows[rowName];
        var original = entry.Make();

        var bytes = entry.Write([original]);
        var back = entry.Read(bytes);

        Assert.Equal(original.id, back.id);
        foreach (var (member, expected, actual) in PublicState(original, back))
        {
            Assert.True(Same(expected, actual), $"{rowName}.{member}: wrote {Show(expected)}, read {Show(actual)}");
        }

        // Writing the read row again also covers stored values that PublicState doesn't reach, as
        // a lost one would change the bytes.
        Assert.Equal(bytes, entry.Write([back]));
    }

    [Theory]
    [MemberData(nameof(RowNames))]
    public void Rows_after_the_last_are_ignored_and_a_table_that_ends_inside_a_row_keeps_the_rows_before(string rowName)
    {
        var entry = Rows[rowName];
        var two = entry.Write([entry.Make(), entry.Make()]);

        // The table's count says 2, so reading stops there and the three extra bytes don't become
        // a third row or an error.
        Assert.Equal(2, entry.ReadAll([.. two, 1, 2, 3]).Count);
        // The range makes a copy that lacks the last byte. The count at the start still says 2, so
        // the second row begins but can't be completed.
        var cut = two[..^1];
        cut[0] = 2;
        var rows = new List<BaseConfig>();
        // The exception type is left open. What matters is that reading fails and the first row is
        // already in the list.
        Assert.ThrowsAny<Exception>(() => entry.ReadInto(cut, rows));
        Assert.Single(rows);
    }

    /// <summary>
    /// Pairs up the values both rows show in public: readable properties without an index, and
    /// parameterless methods starting with "GetAll". The methods are needed for data such as
    /// GetAllAbilitys, which no property has to expose. Both objects must be of the same class,
    /// because members are looked up on the first alone.
    /// </summary>
    private static IEnumerable<(string Member, object? Expected, object? Actual)> PublicState(BaseConfig expected, BaseConfig actual)
    {
        foreach (var property in expected.GetType().GetProperties().Where(p => p.CanRead && p.GetIndexParameters().Length == 0))
        {
            yield return (property.Name, property.GetValue(expected), property.GetValue(actual));
        }

        foreach (var method in expected.GetType().GetMethods().Where(m => m.Name.StartsWith("GetAll", StringComparison.Ordinal) && m.GetParameters().Length == 0))
        {
            yield return (method.Name, method.Invoke(expected, null), method.Invoke(actual, null));
        }
    }

    /// <summary>
    /// Collections are compared item by item in order, since Equals on two arrays or dictionaries
    /// compares references. Strings are also enumerable but go to Equals, as does null.
    /// </summary>
    private static bool Same(object? expected, object? actual) =>
        expected is IEnumerable a and not string && actual is IEnumerable b
            ? a.Cast<object>().SequenceEqual(b.Cast<object>())
            : Equals(expected, actual);

    private static string Show(object? value) =>
        value is IEnumerable items and not string ? "[" + string.Join(", ", items.Cast<object>()) + "]" : value?.ToString() ?? "none";

    /// <summary>
    /// Write, ReadAll and ReadInto work with BaseConfig, although the calls behind them are
    /// generic. Without this, rows of different classes couldn't share one dictionary.
    /// </summary>
    private sealed record BinaryRow(
        Func<BaseConfig> Make,
        Func<BaseConfig[], byte[]> Write,
        Func<byte[], List<BaseConfig>> ReadAll,
        Action<byte[], List<BaseConfig>> ReadInto)
    {
        public BaseConfig Read(byte[] bytes) => Assert.Single(ReadAll(bytes));

        /// <summary>
        /// Captures T once in the functions it returns. Write casts each row back to T, so passing
        /// a row of another class throws.
        /// </summary>
        public static BinaryRow Of<T>(Func<T> make)
            where T : BaseConfig, IBinaryConfig, new() =>
            new(
                make,
                rows => BinaryConfigWriter.Write(rows.Cast<T>().ToList()),
                bytes => [.. BinaryTable.Read<T>(bytes)],
                (bytes, rows) =>
                {
                    // ReadInto gets a list of T, which is not a List<BaseConfig>, so the rows are
                    // collected here and copied over afterwards.
                    var typed = new List<T>();
                    try
                    {
                        BinaryTable.ReadInto(bytes, typed);
                    }
                    finally
                    {
                        // Copying in the finally block hands over the rows read before a failure
                        // while the exception still reaches the caller. With the copy after the
                        // call instead, the cut-off test would see an empty list.
                        rows.AddRange(typed);
                    }
                });
    }
}
