using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's honours, never stored: an honour is held while the career statistic its row
/// names has reached the row's count. Announcing a newly won honour lights the hub's honour red
/// point and queues the honour panel.
/// </summary>
public sealed class UserHonorManager
{
    private bool _redPointNotice;

    /// <summary>The hub's honour red point; off in a loaded career.</summary>
    public bool RedPointNotice => _redPointNotice;

    /// <summary>Every honour row, in table order.</summary>
    public List<HonorConfig> GetAllHonor() => ConfigManger.Instance.GetTable<HonorConfigTable>()?.GetConfigList() ?? [];

    /// <summary>The statistic the row's condition type counts (for per-league counts the row's
    /// league, 0 for all); 0 for a type without a statistic.</summary>
    public int GetGainCount(HonorConfig row)
    {
        if (User.Instance.StatisticsManager is not { } s)
        {
            return 0;
        }

        return row.ConditionType switch
        {
            HonorConditionType.MVP or HonorConditionType.FULL_CHAMPIONS or HonorConditionType.RACE_MVP => s.Mvp,
            HonorConditionType.LEAGUE_MVP => s.GetLeagueMvpCount(row.Param),
            HonorConditionType.GOLDEN_BOOT_AWARD => s.GoldenBootAward,
            HonorConditionType.BEST_TEAM => s.BestTeam,
            HonorConditionType.LEAGUE_CHAMPION or HonorConditionType.CHAMPIONS_LEAGUE_CHAMPION
                or HonorConditionType.THE_WORLD_CUP or HonorConditionType.RACE_TEAM_CHAMPION => s.GetLeagueChampionCount(row.Param),
            HonorConditionType.WIN_COUNT => s.WinCount,
            HonorConditionType.GOAL_COUNT => s.TotalGoal,
            HonorConditionType.EUROPE_MVP => s.EuropeMvp,
            HonorConditionType.EUROPE_GOLDEN_BOOT_AWARD => s.EuropeGoldenBoot,
            HonorConditionType.WORLD_PLAYER or HonorConditionType.RACE_YEAR_MVP => s.WorldPlayer,
            HonorConditionType.THE_WORLD_CUP_MVP => s.WCLMvp,
            HonorConditionType.THE_WORLD_CUP_GOLDEN_BOOT => s.WCLGoldenBoot,
            HonorConditionType.RACE_YEAR_CHAMPION => s.GetWDCChampionCount(row.Param),
            HonorConditionType.RACE_LEAGUE_ONETWO => s.OneTwo,
            HonorConditionType.GRANDPRIX_CHAMPION => s.GetGrandPrixChampionCount(row.Param),
            HonorConditionType.POLE_TO_WIN => s.PoleToWin,
            _ => 0,
        };
    }

    public bool CheckGain(HonorConfig row) => GetGainCount(row) >= row.ConditionCount;

    /// <summary>The number of honours held.</summary>
    public int GetGainCount() => GetAllHonor().Count(CheckGain);

    /// <summary>Announces a newly won honour: the red point, then the honour panel after the step
    /// (an honour won twice in a step is shown twice). An honour whose condition does not hold yet is not
    /// announced: a drivers' title in a series names that series' "ace" honour too, whose condition is a
    /// number of race wins there, and the panel must not give (and pay for) what the honours tab shows unwon.
    /// The callers count what they are announcing before they announce it.</summary>
    public void AddHonor(int honorId)
    {
        if (ConfigManger.Instance.GetTable<HonorConfigTable>()?.GetConfigByID(honorId) is { } row && !CheckGain(row))
        {
            return;
        }

        ChangeRedPointNotice(true);
        BattleResultUIManager.Instance.AddHonorUI(honorId);
    }

    /// <summary>The honour red point; "MainUIRedPoint" only when it changes.</summary>
    public void ChangeRedPointNotice(bool flag) => RedPoint.Change(ref _redPointNotice, flag);

    /// <summary>The developer tools' award of a row: one more of its statistic where it has one;
    /// the career is queued for saving in any case.</summary>
    public void DevAddHonor(HonorConfig row)
    {
        if (User.Instance.StatisticsManager is { } s)
        {
            switch (row.ConditionType)
            {
                case HonorConditionType.MVP: s.Mvp++; break;
                case HonorConditionType.LEAGUE_MVP: s.LeagueMvp++; break;
                case HonorConditionType.GOLDEN_BOOT_AWARD: s.GoldenBootAward++; break;
                case HonorConditionType.BEST_TEAM: s.BestTeam++; break;
                case HonorConditionType.LEAGUE_CHAMPION: s.AddChampion(row.Param, 1); break;
                case HonorConditionType.WIN_COUNT: s.WinCount++; break;
                case HonorConditionType.GOAL_COUNT: s.TotalGoal++; break;
                case HonorConditionType.EUROPE_MVP: s.EuropeMvp++; break;
                case HonorConditionType.EUROPE_GOLDEN_BOOT_AWARD: s.EuropeGoldenBoot++; break;
                case HonorConditionType.WORLD_PLAYER: s.WorldPlayer++; break;
            }
        }

        RecordManager.Instance.SaveRecord();
    }

    public void Dispose()
    {
    }
}
