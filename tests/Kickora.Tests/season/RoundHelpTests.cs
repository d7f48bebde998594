/*
 * Covers what RoundHelp derives from the round table: the map of rounds by league and season, the
 * year a season ends in, and the football pairings of a round. Each test opens a SeasonWorld and
 * writes its rows before asking. The pairings are found from round to league, from league to rule
 * and from rule to battles; a break in that chain gives an empty list and an error in the log.
 */
using Engine.Runtime;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public class RoundHelpTests
{
    [Fact]
    public void The_round_map_groups_the_rows_by_league_and_season_in_table_order()
    {
        using var world = new SeasonWorld();
        world.Rounds("3,1011,1,2,0,1,1\n1,1012,1,1,0,1,1\n2,1011,1,1,0,1,1\n4,1011,2,1,0,1,1\n");

        // A key is league * 100 + season, so league 1011 in season 2 gives 101102. Keys stand in
        // order of first appearance: row 3 opens 101101, row 1 opens 101201 and row 4 opens
        // 101102.
        Assert.Equal([101101, 101201, 101102], RoundHelp.RoundMap.Keys);
        Assert.Equal([3, 2], RoundHelp.GetRoundConfigs(1011, 1).Select(r => r.id));
        Assert.Empty(RoundHelp.GetRoundConfigs(1011, 9));

        // A newly loaded round table replaces the map; the keys of the old rows must not linger.
        world.Rounds("5,1013,1,1,0,1,1\n");
        Assert.Equal([101301], RoundHelp.RoundMap.Keys);
        RoundHelp.ClearRoundMap();
        Assert.Empty(RoundHelp.RoundMap);
    }

    // Round rows "id,league,season,round,time,circuit,weather"; times at the calendar's offset.
    [Theory]
    [InlineData("2023/04/20", "2023/12/01", 2023, "2023")]
    [InlineData("2023/08/10", "2024/05/20", 2023, "2023~2024")]
    [InlineData("2023/04/20", "2023/12/01", 2030, "2030~2031")]
    public void A_season_names_its_year_once_unless_its_rounds_turn_the_year(string first, string last, int beginYear, string expected)
    {
        using var world = new SeasonWorld();
        world.Rounds($"1,1011,1,1,{Time(first)},1,1\n2,1011,1,2,{Time(last)},1,1\n");

        Assert.Equal(expected, DisplayText.SeasonYears(beginYear, RoundHelp.GetSeasonEndYear(beginYear)));
    }

    /// <summary>
    /// Noon keeps the calendar day clear of midnight, so a small shift in offset cannot move a
    /// round into another year.
    /// </summary>
    private static long Time(string day) =>
        new DateTimeOffset(DateTime.ParseExact(day, "yyyy/MM/dd", System.Globalization.CultureInfo.InvariantCulture), TimeStamp.DisplayOffset).AddHours(12).ToUnixTimeSeconds();

    [Fact]
    public void Football_pairings_come_from_the_leagues_rule_and_every_missing_piece_is_logged()
    {
        using var world = new SeasonWorld();
        world.Assets.Csv<LeagueConfigTable>("id,Name,ShortName,Type,RoundBattleRule\n1011,Top,F1,1001,7\n1012,Second,F2,1001,8\n");
        world.Assets.Csv<RoundBattleRuleConfigTable>("id,roundBattleRule,round,battles\n1,7,1,1:2|3:4\n");
        world.Rounds("11,1011,1,1,0,1,1\n12,1012,1,1,0,1,1\n13,4242,1,1,0,1,1\n");
        var rounds = ConfigManger.Instance.GetTable<RoundConfigTable>()!;

        // Battle ids are the round row's id * 100 plus the position in the rule: row 11 with
        // "1:2|3:4" gives 1101 and 1102.
        Assert.Equal([(1101, 1, 2), (1102, 3, 4)], RoundHelp.GetNormalRoundBattles(rounds.GetConfigByID(11)).Select(b => (b.battleID, b.home, b.away)));
        // Three breaks in turn: rule 8 has no row, league 4242 does not exist, and the round
        // itself is null.
        Assert.Empty(RoundHelp.GetNormalRoundBattles(rounds.GetConfigByID(12)));
        Assert.Empty(RoundHelp.GetNormalRoundBattles(rounds.GetConfigByID(13)));
        Assert.Empty(RoundHelp.GetNormalRoundBattles(null));

        var errors = world.Framework.Messages(LogType.Error).ToList();
        // Contains on a list compares whole messages, so the space that ends the last one counts.
        Assert.Contains("get rule config error round battle rule = 8 round = 1", errors);
        Assert.Contains("Get RoundBattleRuleConfig error id = 8", errors);
        Assert.Contains("Get BattleFormatConfig error id = 4242", errors);
        Assert.Contains("Get BattleFormatConfig error config error ", errors);
    }
}
