/*
 * Tests the checks that row classes make on their packed text cells, and how the findings are
 * reported. The cases work at three levels: the month-and-day helper beside the date parser,
 * single rows through IConfigCheck.Check, and a whole csv table whose findings become error log
 * lines. The row-level tests build rows with object initializers, so no reader takes part in them.
 */
using Engine.Runtime;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class ConfigCheckTests
{
    // The month-and-day cells are read by hand; they must accept exactly what the date parser takes for
    // "yyyyMMdd" in a leap year, nothing more.
    [Theory]
    [InlineData("0229", true)]
    [InlineData("1231", true)]
    [InlineData("0101", true)]
    [InlineData("0230", false)]
    [InlineData("0431", false)]
    [InlineData("1301", false)]
    [InlineData("0001", false)]
    [InlineData("0100", false)]
    [InlineData("123", false)]
    [InlineData("01011", false)]
    [InlineData("12 3", false)]
    [InlineData(" 1231", false)]
    [InlineData("+123", false)]
    [InlineData("", false)]
    [InlineData("\uff10\uff11\uff10\uff11", false)]
    public void A_month_and_day_cell_is_four_digits_of_a_leap_year_day(string cell, bool valid)
    {
        Assert.Equal(valid, ConfigCheck.IsMonthAndDay(cell));
        // The parser judges the same cell, so a wrong expectation in the list fails here even if
        // the helper agrees with it: 0229 becomes 20240229, a real day, and 0230 becomes 20240230,
        // which is none.
        Assert.Equal(valid, DateTime.TryParseExact("2024" + cell, "yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out _));
    }

    /// <summary>
    /// Each entry must give exactly one problem, so some also fill a second cell with a good value:
    /// ClubConfig has icon "1" beside its broken formations. A mismatch between two columns counts
    /// as one problem under a joint name, as with two abilitys against one value.
    /// </summary>
    public static TheoryData<BaseConfig, string> MalformedRows => new()
    {
        { new LeagueConfig { SpectatorRound = "5" }, "SpectatorRound" },
        { new UserPrestigeConfig { weekAddFansRand = "a|3" }, "weekAddFansRand" },
        { new PositionConfig { initAbility = "1|" }, "initAbility" },
        { new PositionConfig { coachAbility = "1:2|3" }, "coachAbility" },
        { new PlayerGrowConfig { GrowPath = "" }, "GrowPath" },
        { new ClubConfig { icon = "red" }, "icon" },
        { new ClubConfig { icon = "1", formations = "1|zz" }, "formations" },
        { new RoundBattleRuleConfig { battles = "1:2|3" }, "battles" },
        { new WorldHonorConfig { Candidates = "101:x" }, "Candidates" },
        { new RoutineTrainConfig { abilitys = "" }, "abilitys" },
        { new ClubRoutineTrainConfig { routineTrainIds = "1:2|1:3" }, "routineTrainIds" },
        { new SkillTrainConfig { requires = "" }, "requires" },
        { new SkillTrainConfig { requires = "1:1", needDiamond = "a:b" }, "needDiamond" },
        { new PersonalTrainerConfig { unlock = "2" }, "unlock" },
        { new EquipConfig { abilitys = "1|2", values = "50" }, "abilitys, values" },
        { new CoachFormationConfig { PositionList = "1,2" }, "PositionList" },
        { new CoachTacticsConfig { conflictFormation = "x" }, "conflictFormation" },
        { new VersusLeagueAwardConfig { leagueAwardCoin = "1", leagueAwardMoney = "" }, "leagueAwardMoney" },
        { new FormationConfig { Formation = "13:1|13:2" }, "Formation" },
        { new CoachRoundConfig { Date = "1301" }, "Date" },
        { new ChampionsLeagueRoundConfig { Date = "0230" }, "Date" },
        { new WorldCupRoundConfig { Date = "718" }, "Date" },
        { new RacePlayerConfig { ability = "1|300" }, "ability" },
    };

    [Theory]
    [MemberData(nameof(MalformedRows))]
    public void A_malformed_cell_is_named_by_its_column(BaseConfig row, string column)
    {
        var problems = ((IConfigCheck)row).Check().ToList();

        Assert.Equal([column], problems.Select(p => p.Column));
    }

    [Fact]
    public void Well_formed_rows_have_no_problems()
    {
        // Empty is judged column by column: Candidates and the requires of EquipConfig may be
        // empty, while the requires of SkillTrainConfig may not, as the malformed list shows. The
        // space in "1: 30" is accepted.
        IConfigCheck[] rows =
        [
            new LeagueConfig { SpectatorRound = "2|5" },
            new PositionConfig { initAbility = "1|2", coachAbility = "1:3" },
            new ClubConfig { icon = "7", formations = "a|1" },
            new SkillTrainConfig { requires = "1:5", needDiamond = "1: 30" },
            new EquipConfig { abilitys = "1|2", values = "50|25", requires = "" },
            new CoachRoundConfig { Date = "0229" },
            new WorldHonorConfig { Candidates = "" },
        ];

        Assert.Empty(rows.SelectMany(r => r.Check()));
    }

    [Fact]
    public void A_table_names_its_malformed_cells_by_table_row_and_column_when_it_loads()
    {
        using var assets = new TableAssets();
        // The recorder must exist before the load, because the messages are logged while the table
        // loads.
        using var log = new LogRecorder();

        var table = assets.Csv<LeagueConfigTable>("id,SpectatorRound\n1011,2|4\n1012,3\n");

        // A malformed cell is only reported; its row stays in the table.
        Assert.Equal(2, table.GetConfigList().Count);
        Assert.Equal(
            ["table config/cfg_LeagueConfigTable row 2 (id 1012) column SpectatorRound: '3' needs two bounds joined by '|'"],
            log.Messages(LogType.Error));
    }
}
