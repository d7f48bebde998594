using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's abilities. Every gain of ability experience in the career goes through
/// <see cref="AddAbilityExp"/>.
/// </summary>
public sealed class UserAbilityManager
{
    /// <summary>The driver's abilities in the order they were added (the role's list order).</summary>
    public Dictionary<int, UserAbility> AbilityDic { get; } = [];

    /// <summary>Creates the abilities of a role, in the order of its initial-ability list; nothing
    /// without a role row.</summary>
    public void Init(int position)
    {
        var row = ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(position);
        if (row is null)
        {
            return;
        }

        foreach (var id in row.GetInitAbilitys())
        {
            AddAbility(id);
        }
    }

    public void AddAbility(int id) => AbilityDic.TryAdd(id, new UserAbility(id, 0));

    public UserAbility? GetAbility(int id) => AbilityDic.GetValueOrDefault(id);

    /// <summary>
    /// Adds experience to one ability; true when its level went up. A level-up runs the ability
    /// achievements once, however many levels were crossed; <paramref name="dispatch"/> raises
    /// "AddAbility" (id, level, experience in the level) whether or not the level changed.
    /// </summary>
    public bool AddAbilityExp(int id, int addon, bool dispatch) => AddAbilityExp(id, addon, dispatch, checkAchievements: true);

    public int GetTotalAbilityLevel()
    {
        var total = 0;
        foreach (var ability in AbilityDic.Values)
        {
            total += ability.Level;
        }

        return total;
    }

    /// <summary>The average level; 0 for a driver without abilities.</summary>
    public double GetAveLevel() => AbilityDic.Count == 0 ? 0 : (double)GetTotalAbilityLevel() / AbilityDic.Count;

    public List<AbilityMin> GetAbilityList() => AbilityDic.Values.Select(a => new AbilityMin(a.Id, a.Level)).ToList();

    public int GetEnduranceLevel() => GetAbility(AbilityId.ENDURANCE)?.Level ?? 0;

    public int GetWillpowerLevel() => GetAbility(AbilityId.WILL_POWER)?.Level ?? 0;

    /// <summary>Sets a newly created driver's abilities to the start of the inherited levels.</summary>
    public void RebornInit(Dictionary<int, int> levels)
    {
        var table = ConfigManger.Instance.GetTable<AbilityLevelConfigTable>();
        foreach (var (id, level) in levels)
        {
            var row = table?.GetConfigByID(level);
            if (row is null)
            {
                // A level the table lacks cannot be placed; say so instead of guessing an amount.
                EngineLog.Error("RebornInit: no ability level row " + level + " for ability " + id);
                continue;
            }

            EngineLog.Info("RebornInit: " + id + "  -   " + level + "  ----   " + row.totalExp);
            AddAbilityExp(id, row.totalExp, false);
        }
    }

    /// <summary>Developer tool: puts one ability (id above 0) or all of them at the start of a level,
    /// without achievements or events.</summary>
    public void DevUpAbilityToLevel(int id, int targetLevel)
    {
        var row = ConfigManger.Instance.GetTable<AbilityLevelConfigTable>()?.GetConfigByID(targetLevel);
        if (row is null)
        {
            return;
        }

        foreach (var ability in AbilityDic.Values)
        {
            if (id <= 0 || ability.Id == id)
            {
                ability.TotalExp = row.totalExp;
                ability.CheckLevel();
            }
        }
    }

    public void UpLevel(int id)
    {
    }

    public AbilitySaveData PackData() => Fill(new AbilitySaveData());

    private AbilitySaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, refilled in place (see <see cref="User.PackKept"/>).</summary>
    internal AbilitySaveData PackKept() => Fill(_kept ??= new AbilitySaveData());

    private AbilitySaveData Fill(AbilitySaveData data)
    {
        data.Abilitys.Clear();
        foreach (var ability in AbilityDic.Values)
        {
            data.Abilitys[ability.Id] = ability.TotalExp;
        }

        return data;
    }

    /// <summary>
    /// Restores the stored totals onto the fresh abilities made by <see cref="Init"/>; ids the role
    /// lacks are dropped. Replaying a saved total is not progress: it reaches no achievement.
    /// </summary>
    public void LoadData(AbilitySaveData? data)
    {
        if (data?.Abilitys is null)
        {
            return;
        }

        foreach (var (id, exp) in data.Abilitys)
        {
            AddAbilityExp(id, exp, false, checkAchievements: false);
        }
    }

    public void Dispose() => AbilityDic.Clear();

    private bool AddAbilityExp(int id, int addon, bool dispatch, bool checkAchievements)
    {
        if (addon < 0)
        {
            EngineLog.Error("add ability exp addon < 0 ,addon = " + addon);
            return false;
        }

        if (!AbilityDic.TryGetValue(id, out var ability))
        {
            return false;
        }

        var before = ability.Level;
        ability.AddExp(addon);
        var levelUp = ability.Level > before;
        if (levelUp && checkAchievements)
        {
            var achievements = AchievementManager.Instance;
            achievements.Check((int)AchievementConst.AchievementId.AbilityBeyond70, ability.Level);
            achievements.Check((int)AchievementConst.AchievementId.AbilityBeyond145, ability.Level);
            achievements.Check((int)AchievementConst.AchievementId.AllAbilitiesBeyond);
        }

        if (dispatch)
        {
            EventManager.Instance?.Dispatch(EventNames.AddAbility, id, ability.Level, ability.CurExp);
        }

        return levelUp;
    }
}
