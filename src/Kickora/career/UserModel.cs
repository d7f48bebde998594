using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The record of the user's driver: identity, role, nationality, money, HP, fans, prestige, salary,
/// form, licence, cards and bans, injury state, age and the ranking counters of the football
/// competitions. It answers the race simulation's questions as an <see cref="IPlayer"/>.
/// </summary>
public sealed partial class UserModel : IDriverRecord
{
    /// <summary>The country id older releases stored for the country now numbered 1000168.</summary>
    public const int OldChinaCountry = 4;

    public const int ChinaCountry = 1000168;

    private static readonly double[] PerformanceDiscounts = [1.05, 1.02, 1.0, 0.98, 0.95, 0.9];

    private int _country;

    public int Id { get; set; }

    public string? Name { get; set; }

    /// <summary>The name of the first driver of a rebirth line.</summary>
    public string? SourceName { get; set; }

    /// <summary>The portrait id as decimal text.</summary>
    public string? Icon { get; set; }

    /// <summary>The role id (a row of the position table).</summary>
    public int position { get; set; }

    /// <summary>The country id; setting it also sets the national team.</summary>
    public int Country
    {
        get => _country;
        set
        {
            _country = value;
            NationTeamId = GetNationalTeam();
        }
    }

    public int CLGoalCount { get; set; }

    public int CLAssistCount { get; set; }

    public int CLChampionCount { get; set; }

    public int IsUploadWorldCup { get; set; }

    public int CLScore { get; set; }

    public string? CLPlayerName { get; set; }

    public int WCLGoalCount { get; set; }

    public int WCLAssistCount { get; set; }

    public int WCLChampionCount { get; set; }

    public int FirstAchievement { get; set; }

    public int SecondAchievement { get; set; }

    public int InnerScore { get; set; }

    public string? WCLPlayerName { get; set; }

    public string? ChinesePlayerName { get; set; }

    /// <summary>The national team of <see cref="Country"/>; -1 when it has none.</summary>
    public int NationTeamId { get; set; }

    public int NationNum { get; set; }

    public double Money { get; set; }

    /// <summary>Stamina, kept at two decimals.</summary>
    public double HP { get; set; }

    public int Fans { get; set; }

    public int LicenseScore { get; set; }

    public int LicenseLevel { get; set; }

    /// <summary>The prestige-table row reached by the fan count.</summary>
    public int Prestige { get; set; }

    /// <summary>The weekly salary of the current contract; 0 without a team.</summary>
    public int Salary { get; set; }

    /// <summary>The top of the form scale: the best band starts here, so form above it would buy nothing.</summary>
    public const int PerformanceMax = 100;

    private int _performance = 80;

    /// <summary>The form, 0 to <see cref="PerformanceMax"/>. Race results move it by steps; without a top it
    /// would climb for good after a run of wins (and read as a number no band or refill means), so it is
    /// held at the top, and a value read from an older save above it comes back at the top.</summary>
    public int Performance
    {
        get => _performance;
        set => _performance = Math.Clamp(value, 0, PerformanceMax);
    }

    /// <summary>The treatment chosen for the current injury (<see cref="TreatmentType"/>; 0 none).</summary>
    public int TreatedType { get; set; }

    public bool IsTreatedEnd { get; set; }

    /// <summary>The game second at which the injury ends.</summary>
    public long InjuredEndTime { get; set; }

    public int InjuredType { get; set; } = InjuryType.NORMAL;

    public bool IsCaptain { get; set; }

    public int YellowCard { get; set; }

    public int RedCardBanCount { get; set; }

    public int CLYellowCard { get; set; }

    public int CLRedCardBanCount { get; set; }

    public int WCLYellowCard { get; set; }

    public int WCLRedCardBanCount { get; set; }

    /// <summary>The size of one experience portion of the last race stage.</summary>
    public int AssignedExp { get; set; }

    /// <summary>Portions still to assign.</summary>
    public int AssignedExpCount { get; set; }

    public int ExperienceBuff { get; set; }

    public int ExperienceBuffCount { get; set; }

    /// <summary>Unix seconds of the birthday, compared with the game clock.</summary>
    public long Birthday { get; set; }

    /// <summary>Real unix seconds of the creation.</summary>
    public long CreateTime { get; set; }

    public bool IsRetire { get; set; }

    public int Reborn { get; set; }

    /// <summary>The cool-down of the last season end has been set up.</summary>
    public bool CreateCd { get; set; } = true;

    /// <summary>The form band: 1 (100 and more) to 6 (below 20).</summary>
    public int PerformanceStatus => Performance switch
    {
        >= 100 => 1,
        >= 80 => 2,
        >= 60 => 3,
        >= 40 => 4,
        >= 20 => 5,
        _ => 6,
    };

    string IPlayer.Name => Name ?? string.Empty;

    /// <summary>The number of the role's row; 0 without it.</summary>
    public int Num => PositionRow()?.Num ?? 0;

    public int GetID() => Id;

    public int GetPositionId() => position;

    public string? GetName() => Name;

    public int GetPositionType() => PositionRow()?.type ?? 0;

    /// <summary>The HP a race costs the driver's role; 0 without a row.</summary>
    public int GetBattleHPSpend() => PositionRow()?.hpConsume ?? 0;

    public int GetNationalTeam() =>
        ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetTeamIdByCountry(Country) ?? WorldCupNationalTeamConfigTable.NoTeam;

    /// <summary>
    /// Whether the driver may race: 0, or the first reason that stops him: a league ban (2), an
    /// injury not yet over on the game clock (3), or too little HP for a race (4).
    /// </summary>
    public int CanPlay(int battleType)
    {
        if (battleType == BattleType.LEAGUE && RedCardBanCount >= 1)
        {
            EngineLog.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "can not play battleType = {0} ,RedCardBanCount = {1} CL Ban Count = {2} WCL Ban Count = {3}",
                1, RedCardBanCount, CLRedCardBanCount, WCLRedCardBanCount));
            return Reason.NotPlayBan;
        }

        if (InjuredType != InjuryType.NORMAL && GameTime.NowTime <= InjuredEndTime)
        {
            EngineLog.Info("can not play injuredType = " + InjuredType + " end time = " + InjuredEndTime);
            return Reason.NotPlayHurt;
        }

        if (HP < GetBattleHPSpend())
        {
            EngineLog.Info("can not play hp < 0");
            return Reason.NotPlayHpNotEnough;
        }

        EngineLog.Info("can play, I can play");
        return 0;
    }

    /// <summary>The driver's age in whole years on the game clock; never below 15.</summary>
    public int GetAge()
    {
        var age = (GameTime.NowTime - Birthday) / GameConst.YEAR;
        return age < GameConst.USER_BEGIN_AGE ? GameConst.USER_BEGIN_AGE : (int)age;
    }

    public AgeConfig? GetAgeConfig() => ConfigManger.Instance.GetTable<AgeConfigTable>()?.GetConfigByID(GetAge());

    /// <summary>The age factor; 0 without an age row.</summary>
    public double GetAgeDiscount() => GetAgeConfig() is { } row ? row.Discount / 100f : 0;

    public double GetPerformanceDiscount() => PerformanceDiscounts[PerformanceStatus - 1];

    public void ClearClub() => User.Instance.ClubManager?.ClearClub();

    public int GetAbilityLevel(int abilityId) => User.Instance.AbilityManager?.GetAbility(abilityId)?.Level ?? 0;

    /// <summary>The driver's levels of the abilities a role starts with, in the role's order.</summary>
    public Dictionary<int, AbilityMin> GetAbilitysByPosition(int position)
    {
        var map = new Dictionary<int, AbilityMin>();
        var row = ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(position);
        if (row is null)
        {
            return map;
        }

        foreach (var id in row.GetInitAbilitys())
        {
            if (User.Instance.AbilityManager?.GetAbility(id) is { } ability)
            {
                map[id] = new AbilityMin(id, ability.Level);
            }
        }

        return map;
    }

    public void HalfBattleSummary(int battleType, int resultType, IMatchPlayer player)
    {
    }

    public double GetPropertyRatio() => 1.0;

    public double GetResistRatio(int type) => 0.1;

    public int GetUserPenalties() => 2;

    private PositionConfig? PositionRow() => ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(position);
}
