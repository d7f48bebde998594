namespace Kickora;

/// <summary>
/// One ability of the driver. Only <see cref="TotalExp"/> is stored; <see cref="Level"/> and
/// <see cref="CurExp"/> are derived from the ability-level table by <see cref="CheckLevel"/>.
/// </summary>
public sealed class UserAbility
{
    public UserAbility(int id, int exp)
    {
        Id = id;
        TotalExp = exp;
        CheckLevel();
    }

    public int Id { get; }

    /// <summary>All experience ever added.</summary>
    public int TotalExp { get; internal set; }

    /// <summary>The level of <see cref="TotalExp"/>; never above <see cref="GameConst.ABILITY_MAX_LEVEL"/>.</summary>
    public int Level { get; private set; }

    /// <summary>Experience inside the current level; 0 at the top level.</summary>
    public int CurExp { get; private set; }

    public void AddExp(int addon)
    {
        TotalExp += addon;
        CheckLevel();
    }

    /// <summary>Derives the level and the experience inside it. The top level is final; a total that
    /// falls in no band of the table keeps the level and experience it had.</summary>
    public void CheckLevel()
    {
        if (Level >= GameConst.ABILITY_MAX_LEVEL)
        {
            CurExp = 0;
            return;
        }

        var rows = LevelTable()?.GetConfigList();
        if (rows is not null)
        {
            foreach (var row in rows)
            {
                // Long sums: a band near the top of the int range must not wrap.
                if (row.totalExp <= TotalExp && TotalExp < (long)row.totalExp + row.upExp)
                {
                    Level = row.level;
                    CurExp = TotalExp - row.totalExp;
                    break;
                }
            }
        }

        if (Level >= GameConst.ABILITY_MAX_LEVEL)
        {
            CurExp = 0;
        }
    }

    /// <summary>This ability's part of one attribute of the driver (<see cref="AttributeType"/>);
    /// in a race the level counts as level / 2.1 + 41. 0 without an ability row.</summary>
    public double GetAttribute(int type, bool inBattle, int position = 0)
    {
        var row = Row();
        if (row is null)
        {
            return 0;
        }

        var value = inBattle ? Level / 2.1 + GameConst.USER_BASE_ABILITY : Level;
        return row.GetAttribute(type, (float)value);
    }

    /// <summary>The experience still missing to reach <paramref name="targetLevel"/>; 0 at or above it.
    /// A level without a row in the table adds nothing.</summary>
    public int GetUpToLevelExpTotal(int targetLevel)
    {
        if (Level >= targetLevel)
        {
            return 0;
        }

        var table = LevelTable();
        long sum = 0;
        for (var level = Level; level < targetLevel; level++)
        {
            sum += table?.GetConfigByID(level)?.upExp ?? 0;
        }

        return (int)Math.Clamp(sum - CurExp, 0, int.MaxValue);
    }

    /// <summary>The experience from the current level to the next; 0 without a row.</summary>
    public int GetUpExp() => LevelTable()?.GetConfigByID(Level)?.upExp ?? 0;

    public string GetName() => Row()?.name ?? string.Empty;

    public void UpLevel()
    {
    }

    public override string ToString() => "id: " + Id + "totalExp: " + TotalExp + "level: " + Level + "curExp: " + CurExp;

    private AbilityConfig? Row() => ConfigManger.Instance.GetTable<AbilityConfigTable>()?.GetConfigByID(Id);

    private static AbilityLevelConfigTable? LevelTable() => ConfigManger.Instance.GetTable<AbilityLevelConfigTable>();
}
