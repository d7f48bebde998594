using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's racing team, contract term, offers, team good feeling and stored race strategies.
/// TODO(racing team): offers, renewal, transfers and team-mates' liking come with the contract rules;
/// this holds the team, the term's end and the daily and weekly counters.
/// </summary>
public sealed class UserClubManager
{
    /// <summary>Team good feeling runs from 0 to 100.</summary>
    public const int MaxGoodFeeling = 100;

    /// <summary>The user's racing team, or none.</summary>
    public Club? Club { get; private set; }

    public int ContractCount { get; set; }

    public long CurContractStartTime { get; set; }

    public long CurContractEndTime { get; set; }

    public int ClubGoodFeeling { get; set; }

    public long LastSalaryAdjustmentTime { get; set; }

    public long LastSalaryAdjustmentSuccessTime { get; set; }

    public long LastJobHoppingTime { get; set; }

    public bool RedPointNotice { get; set; }

    public bool RenewalContractFlag { get; set; }

    public Dictionary<int, Contract> ContractDic { get; private set; } = [];

    /// <summary>Seconds spent at each racing team.</summary>
    public Dictionary<int, int> ClubStayTime { get; private set; } = [];

    public int ContinuousWinCount { get; set; }

    public int ContinuousNoLoseCount { get; set; }

    /// <summary>Days at the current racing team.</summary>
    public int NowClubTime { get; set; }

    public Dictionary<int, int> OtherPlayersGoodFeelings { get; private set; } = [];

    public List<UserStrategyData> UserStrategies { get; private set; } = [];

    /// <summary>The racing team's id; 0 without a team.</summary>
    public int GetClubId() => Club?.Id ?? 0;

    /// <summary>The normal league the team races in; none without a team or for another kind.</summary>
    public League? GetLeague() => Club?.GetBelongLeague() as League;

    /// <summary>The daily check: the term's end, then the days at the team.</summary>
    public void OnTimeChange(int days)
    {
        // TODO(racing team): the renewal offer of the term's last 28 days comes first.
        CheckClubContractEndTime();
        if (Club is not null)
        {
            NowClubTime += days;
        }
    }

    /// <summary>The weekly check: team good feeling rises by 2.</summary>
    public void OnWeekChange()
    {
        // TODO(racing team): lapsing offers and the offers to a driver without a team come first.
        if (Club is not null)
        {
            ClubGoodFeeling = Math.Min(ClubGoodFeeling + 2, MaxGoodFeeling);
        }
    }

    /// <summary>The term is over: the driver leaves his team.</summary>
    public void CheckClubContractEndTime()
    {
        if (Club is not null && GameTime.NowTime > CurContractEndTime)
        {
            ClearClub();
        }
    }

    /// <summary>The driver leaves his racing team; the stay is recorded and the career is queued for saving.</summary>
    public void ClearClub()
    {
        var user = User.Instance;
        if (Club is not null && user.Model is { } model)
        {
            Club.UserLeave(model);
            AddClubStayTime();
        }

        Club = null;
        if (user.Model is { } driver)
        {
            driver.Salary = 0;
        }

        CurContractEndTime = 0;
        CurContractStartTime = 0;
        ClubGoodFeeling = 0;
        var bus = EventManager.Instance;
        bus?.Dispatch(EventNames.Club);
        bus?.Dispatch(EventNames.RefreshMatchInfo);
        RecordManager.Instance.SaveRecord();
    }

    public UserClubSaveData PackData() => new()
    {
        ClubId = GetClubId(),
        ContractCount = ContractCount,
        CurContractEndTime = CurContractEndTime,
        ClubGoodFeeling = ClubGoodFeeling,
        LastSalaryAdjustmentTime = LastSalaryAdjustmentTime,
        LastJobHoppingTime = LastJobHoppingTime,
        CurContractStartTime = CurContractStartTime,
        RedPointNotice = RedPointNotice,
        RenewalContractFlag = RenewalContractFlag,
        LastSalaryAdjustmentSuccessTime = LastSalaryAdjustmentSuccessTime,
        ContractDic = ContractDic,
        ClubStayTime = ClubStayTime,
        ContinuousWinCount = ContinuousWinCount,
        ContinuousNoLoseCount = ContinuousNoLoseCount,
        NowClubTime = NowClubTime,
        OtherPlayersGoodFeelings = OtherPlayersGoodFeelings,
        UserStrategies = UserStrategies,
    };

    /// <summary>Restores the team state and puts the driver back into his stored team; an id no team
    /// has leaves him without one.</summary>
    public void LoadData(UserClubSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        ContractCount = data.ContractCount;
        CurContractEndTime = data.CurContractEndTime;
        ClubGoodFeeling = data.ClubGoodFeeling;
        LastSalaryAdjustmentTime = data.LastSalaryAdjustmentTime;
        LastJobHoppingTime = data.LastJobHoppingTime;
        CurContractStartTime = data.CurContractStartTime;
        RedPointNotice = data.RedPointNotice;
        RenewalContractFlag = data.RenewalContractFlag;
        LastSalaryAdjustmentSuccessTime = data.LastSalaryAdjustmentSuccessTime;
        ContractDic = data.ContractDic ?? [];
        ClubStayTime = data.ClubStayTime ?? [];
        ContinuousWinCount = data.ContinuousWinCount;
        ContinuousNoLoseCount = data.ContinuousNoLoseCount;
        NowClubTime = data.NowClubTime;
        OtherPlayersGoodFeelings = data.OtherPlayersGoodFeelings ?? [];
        UserStrategies = data.UserStrategies ?? [];
        LoadClub(data.ClubId);
    }

    /// <summary>Joins a registered racing team without other effects (a loaded career, tests).</summary>
    public void LoadClub(int clubId)
    {
        Club = ClubManager.Instance.GetClub(clubId);
        if (Club is not null && User.Instance.Model is { } model)
        {
            Club.AddUser(model);
        }
    }

    public void Dispose()
    {
        Club = null;
        ContractDic = [];
        OtherPlayersGoodFeelings = [];
        UserStrategies = [];
    }

    private void AddClubStayTime()
    {
        if (Club is null)
        {
            return;
        }

        var stay = unchecked((int)(GameTime.NowTime - CurContractStartTime));
        ClubStayTime[Club.Id] = ClubStayTime.GetValueOrDefault(Club.Id) + stay;
    }
}
