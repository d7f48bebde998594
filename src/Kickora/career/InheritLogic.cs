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
