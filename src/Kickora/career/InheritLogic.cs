namespace Kickora;

/// <summary>What a retired driver hands on: the abilities of his rebirth, and the values a driver
/// takes into a coach career.</summary>
public static class InheritLogic
{
    /// <summary>
    /// The inherited levels of a rebirth: each level becomes floor((reborn + 10) × level / 100),
    /// the product in integers and the division in 32-bit reals; a result below 2 becomes 1.
    /// </summary>
    public static Dictionary<int, int> PlayerRebornAbility(IEnumerable<AbilityMin> abilities, int reborn)
    {
        var levels = new Dictionary<int, int>();
        foreach (var ability in abilities)
        {
            var level = (int)MathF.Floor((reborn + 10) * ability.Level / 100f);
            levels[ability.Id] = level < 2 ? 1 : level;
        }

        return levels;
    }

    /// <summary>A retired driver's coach abilities: his role's, with personal charisma from his fans
    /// and locker-room prestige from his honours.</summary>
    public static Dictionary<int, int> PlayerToCoachAbility(int position, int fans, StatisticsSaveData statisticsData)
    {
        var map = PlayerPositionToCoachAbility(position);
        map[CoachAbilityId.PERSONAL_CHARISMA] = PlayerFansToCoachCharm(fans);
        map[CoachAbilityId.LOCKER_ROOM_PRESTIGE] = PlayerHonorToCoachPrestige(statisticsData);
        return map;
    }

    /// <summary>floor(√(1 + Σ coach prestige of an honour × times it was gained)), in 32-bit reals.</summary>
    public static int PlayerHonorToCoachPrestige(StatisticsSaveData data)
    {
        var sum = 1f;
        foreach (var row in ConfigManger.Instance.GetTable<HonorConfigTable>()?.GetConfigList() ?? [])
        {
            sum += row.coachPrestige * GetGainCount(row, data);
        }

        return (int)MathF.Floor(MathF.Sqrt(sum));
    }

    /// <summary>How often the statistics record holds an honour's condition; 0 for other conditions.</summary>
    public static int GetGainCount(HonorConfig config, StatisticsSaveData data) => config.ConditionType switch
    {
        HonorConditionType.MVP => data.Mvp,
        HonorConditionType.LEAGUE_MVP => data.LeagueMvpDic.Values.Sum(),
        HonorConditionType.GOLDEN_BOOT_AWARD => data.GoldenBootAward,
        HonorConditionType.BEST_TEAM => data.BestTeam,
        HonorConditionType.LEAGUE_CHAMPION => data.LeagueChampion.Where(e => e.Key != LeagueType.CHAMPIONS_LEAGUE).Sum(e => e.Value),
        HonorConditionType.CHAMPIONS_LEAGUE_CHAMPION => data.LeagueChampion.GetValueOrDefault(LeagueType.CHAMPIONS_LEAGUE),
        HonorConditionType.WIN_COUNT => data.WinCount,
        HonorConditionType.GOAL_COUNT => data.TotalGoal,
        HonorConditionType.EUROPE_MVP => data.EuropeMvp,
        HonorConditionType.EUROPE_GOLDEN_BOOT_AWARD => data.EuropeGoldenBoot,
        HonorConditionType.WORLD_PLAYER => data.WorldPlayer,
        _ => 0,
    };

    /// <summary>The coach abilities of a driver role: the role's "id:value" pairs (the first value of
    /// an id wins), then every other coach ability at 1.</summary>
    public static Dictionary<int, int> PlayerPositionToCoachAbility(int position)
    {
        var row = ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(position);
        var map = FirstValues(row?.coachAbility);
        foreach (var ability in ConfigManger.Instance.GetTable<CoachAbilityConfigTable>()?.GetConfigList() ?? [])
        {
            map.TryAdd(ability.id, 1);
        }

        return map;
    }

    /// <summary>The coach formations of a driver role, from its "id:value" pairs.</summary>
    public static Dictionary<int, int> PlayerPositionToCoachFormation(int position) =>
        FirstValues(ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(position)?.coachFormation);

    /// <summary>The coach charm of a fan count: the prestige row before the first whose
    /// <c>totalFans</c> exceeds the fans (the first row when that is the first).</summary>
    public static int PlayerFansToCoachCharm(int fans)
    {
        var rows = ConfigManger.Instance.GetTable<UserPrestigeConfgTable>()?.GetConfigList();
        if (rows is null || rows.Count == 0)
        {
            return 0;
        }

        var index = rows.FindIndex(row => row.totalFans > fans);
        if (index < 0)
        {
            index = rows.Count;
        }

        return rows[Math.Max(index - 1, 0)].coachCharm;
    }

    private static Dictionary<int, int> FirstValues(string? cell)
    {
        var map = new Dictionary<int, int>();
        if (string.IsNullOrEmpty(cell))
        {
            return map;
        }

        foreach (var (key, value) in ConfigCells.Pairs(cell))
        {
            map.TryAdd(int.Parse(key, System.Globalization.CultureInfo.InvariantCulture), int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
        }

        return map;
    }
}
