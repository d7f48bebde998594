using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>The round table indexed by league and season (key league id × 100 + season number), and
/// the football pairing rules of a round.</summary>
public static class RoundHelp
{
    static RoundHelp() => ServiceRegistry.OnReset(ClearRoundMap);

    /// <summary>League id × 100 + season number → the season's round rows in table order.</summary>
    public static Dictionary<int, List<RoundConfig>> RoundMap { get; } = [];

    /// <summary>
    /// A developer setting for tools that walk a whole season quickly (the screen tour): above 0, every season
    /// keeps only its first this many rounds. The game never sets it and no player can.
    /// </summary>
    public static int DevRoundsPerSeason { get; set; }

    /// <summary>Rebuilds <see cref="RoundMap"/> from the round table.</summary>
    public static void InitRoundMap()
    {
        if (RoundMap.Count > 0)
        {
            RoundMap.Clear();
        }

        foreach (var row in ConfigManger.Instance.GetTable<RoundConfigTable>()?.GetConfigList() ?? [])
        {
            var key = row.GetSeasonKey();
            if (!RoundMap.TryGetValue(key, out var list))
            {
                list = [];
                RoundMap.Add(key, list);
            }

            if (DevRoundsPerSeason > 0 && list.Count >= DevRoundsPerSeason)
            {
                continue;
            }

            list.Add(row);
        }

        EngineLog.Info("round map keys: " + RoundMap.Count);
    }

    public static void ClearRoundMap() => RoundMap.Clear();

    /// <summary>
    /// The calendar year in which the season begun in <paramref name="beginYear"/> ends: the year of its last dated
    /// round (the racing seasons run from spring to December of one year). Without a dated season of that year, the
    /// next year, as a season that turns the year would end.
    /// </summary>
    public static int GetSeasonEndYear(int beginYear)
    {
        foreach (var rounds in RoundMap.Values)
        {
            if (rounds.Count > 0 && YearOf(rounds[0].time) == beginYear)
            {
                return Math.Max(beginYear, YearOf(rounds[^1].time));
            }
        }

        return beginYear + 1;
    }

    private static int YearOf(long time) => TimeStamp.GetDateTime(time).Year;

    /// <summary>The rounds of a season; a new empty list when the season has none.</summary>
    public static List<RoundConfig> GetRoundConfigs(int leagueId, int seasonRound) =>
        RoundMap.TryGetValue(leagueId * 100 + seasonRound, out var list) ? list : [];

    /// <summary>The first pairing-rule row of that rule and round; none (with an error) when there is none.</summary>
    public static RoundBattleRuleConfig? GetRuleConfig(int roundBattleRule, int round)
    {
        foreach (var row in ConfigManger.Instance.GetTable<RoundBattleRuleConfigTable>()?.GetConfigList() ?? [])
        {
            if (row.roundBattleRule == roundBattleRule && row.round == round)
            {
                return row;
            }
        }

        EngineLog.Error("get rule config error round battle rule = " + roundBattleRule + " round = " + round);
        return null;
    }

    /// <summary>The football pairings of a round row through its league's pairing rule; empty (with
    /// an error) when the row, its league or the rule is missing. No race round uses them.</summary>
    public static List<BattleStruct> GetNormalRoundBattles(RoundConfig? roundConfig)
    {
        if (roundConfig is null)
        {
            EngineLog.Error("Get BattleFormatConfig error config error ");
            return [];
        }

        var league = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(roundConfig.league);
        if (league is null)
        {
            EngineLog.Error("Get BattleFormatConfig error id = " + roundConfig.league);
            return [];
        }

        var rule = GetRuleConfig(league.RoundBattleRule, roundConfig.round);
        if (rule is null)
        {
            EngineLog.Error("Get RoundBattleRuleConfig error id = " + league.RoundBattleRule);
            return [];
        }

        return rule.GetBattles(roundConfig.id);
    }

    /// <summary>The fixtures of one continental-cup group in a round, by the cup row's pairing rule.</summary>
    public static List<BattleStruct> GetCLGroupRoundBattles(int seasonId, int groupId, int roundName) =>
        GroupRoundBattles(LeagueType.CHAMPIONS_LEAGUE, seasonId, groupId, roundName);

    /// <summary>The fixtures of one world-cup group in a round, by the world-cup row's pairing rule.
    /// Match ids wrap in 32 bits as the world cup's numbering does.</summary>
    public static List<BattleStruct> GetWCLGroupRoundBattles(int seasonId, int groupId, int roundName) =>
        GroupRoundBattles(LeagueType.WORLD_CUP, seasonId, groupId, roundName);

    private static List<BattleStruct> GroupRoundBattles(int leagueId, int seasonId, int groupId, int roundName)
    {
        var league = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(leagueId);
        if (league is null)
        {
            EngineLog.Error("Get BattleFormatConfig error id = " + leagueId);
            return [];
        }

        var rule = GetRuleConfig(league.RoundBattleRule, roundName);
        if (rule is null)
        {
            EngineLog.Error("Get RoundBattleRuleConfig error id = " + league.RoundBattleRule);
            return [];
        }

        return rule.GetCLGroupBattles(seasonId, groupId, roundName);
    }
}
