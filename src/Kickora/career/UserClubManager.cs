using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's racing team and contract term, the offers of racing teams, the team's and the
/// team-mates' liking for him, his stays per team, two result streaks and the race strategies of
/// the current weekend. The offers, the term and its renewal are in <c>UserClubManager.Contracts.cs</c>.
/// </summary>
public sealed partial class UserClubManager
{
    /// <summary>Team good feeling runs from 0 to 100.</summary>
    public const int MaxGoodFeeling = 100;

    /// <summary>The user's racing team, or none.</summary>
    public Club? Club { get; private set; }

    /// <summary>The number of offers ever made: the id of the last one.</summary>
    public int ContractCount { get; set; }

    /// <summary>The open renewal offer of the current term, or none.</summary>
    public Contract? RenewalContract { get; private set; }

    public long CurContractStartTime { get; set; }

    public long CurContractEndTime { get; set; }

    public int ClubGoodFeeling { get; set; }

    public long LastSalaryAdjustmentTime { get; set; }

    public long LastSalaryAdjustmentSuccessTime { get; set; }

    public long LastJobHoppingTime { get; set; }

    private bool _redPointNotice;

    /// <summary>The hub's contract red point.</summary>
    public bool RedPointNotice => _redPointNotice;

    /// <summary>The team is still willing to renew.</summary>
    public bool RenewalContractFlag { get; set; } = true;

    /// <summary>Every offer not yet lapsed, by id, in any state.</summary>
    public Dictionary<int, Contract> ContractDic { get; private set; } = [];

    /// <summary>Seconds spent at each racing team, added when a stay ends.</summary>
    public Dictionary<int, int> ClubStayTime { get; private set; } = [];

    /// <summary>Race wins with this team since the driver last finished below eighth.</summary>
    public int ContinuousWinCount { get; set; }

    /// <summary>Races in a row finished in the first eight with this team.</summary>
    public int ContinuousNoLoseCount { get; set; }

    /// <summary>Days at the current racing team.</summary>
    public int NowClubTime { get; set; }

    /// <summary>Team-mate id → that team-mate's liking for the driver.</summary>
    public Dictionary<int, int> OtherPlayersGoodFeelings { get; private set; } = [];

    /// <summary>The strategies chosen for the current race weekend.</summary>
    public List<UserStrategyData> UserStrategies { get; private set; } = [];

    /// <summary>The racing team's id; 0 without a team.</summary>
    public int GetClubId() => Club?.Id ?? 0;

    /// <summary>The team's name; without a team the text for none.</summary>
    public string GetClubName() => Club?.Name ?? Lang.Get(LangID.None);

    /// <summary>Who races beside the driver as his team stands now: the pick a weekend makes for the team's seats,
    /// less his own seat; none without a team.</summary>
    public List<BasePlayer> GetTeamMates() => Club is null ? [] : RaceTeam.Of(Club).GetTeamMates();

    public int GetClubRank() => Club?.Rank ?? 0;

    public double GetClubPrestige() => Club?.GetPrestige() ?? 0;

    /// <summary>The normal league the team races in; none without a team or for another kind.</summary>
    public League? GetLeague() => Club?.GetBelongLeague() as League;

    /// <summary>The offer of an id, or none.</summary>
    public Contract? GetContract(int id) => ContractDic.GetValueOrDefault(id);

    /// <summary>Whether the team has any offer in the table, in any state.</summary>
    public bool ClubContractRepeat(int clubId)
    {
        foreach (var contract in ContractDic.Values)
        {
            if (contract.ClubId == clubId)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The stored strategy of a stage type (1 qualifying, 2 race), or none.</summary>
    public UserStrategyData? GetUserStrategy(int type) => UserStrategies.Find(s => s.type == type);

    /// <summary>Each team-mate's liking in the map's order (the driver, when no longer in the team, as
    /// none), then the team's liking for the user himself, last.</summary>
    public List<GoodFeelingBasePlayer> GetAllPlayersGoodFeelings()
    {
        var list = new List<GoodFeelingBasePlayer>();
        foreach (var (id, feeling) in OtherPlayersGoodFeelings)
        {
            list.Add(new GoodFeelingBasePlayer(Club?.GetPlayer(id), feeling));
        }

        list.Add(new GoodFeelingBasePlayer(User.Instance.Model, ClubGoodFeeling));
        return list;
    }

    /// <summary>The name of the last team in stay order with time recorded there, counting the
    /// current stint; none when no team has time or the table lacks its row.</summary>
    public string? GetMostLastingClubName()
    {
        // The current stint is counted without being recorded, so that asking twice does not add it twice.
        var current = Club is null ? 0 : unchecked((int)(GameTime.NowTime - CurContractStartTime));
        var last = 0;
        foreach (var (clubId, seconds) in ClubStayTime)
        {
            if (seconds + (clubId == Club?.Id ? current : 0) > 0)
            {
                last = clubId;
            }
        }

        if (Club is not null && !ClubStayTime.ContainsKey(Club.Id) && current > 0)
        {
            last = Club.Id;
        }

        return MessageText.ClubRow(last)?.name;
    }

    /// <summary>The hub's red point; "MainUIRedPoint" only when it changes.</summary>
    public void ChangeRedPointNotice(bool flag) => RedPoint.Change(ref _redPointNotice, flag);

    /// <summary>The team likes the driver more, up to 100; nothing without a team.</summary>
    public void AddGoodFeeling(int addon)
    {
        if (Club is not null)
        {
            ClubGoodFeeling = Math.Min(ClubGoodFeeling + addon, MaxGoodFeeling);
        }
    }

    /// <summary>The team likes the driver less, down to 0; nothing without a team.</summary>
    public void DelGoodFeeling(int delon)
    {
        if (Club is not null)
        {
            ClubGoodFeeling = Math.Max(ClubGoodFeeling - delon, 0);
        }
    }

    /// <summary>Every team-mate's liking up or down by the amount, without bounds.</summary>
    public void HandlerOtherPlayersGoodFeeling(bool add, int amount)
    {
        foreach (var id in OtherPlayersGoodFeelings.Keys.ToList())
        {
            OtherPlayersGoodFeelings[id] += add ? amount : -amount;
        }
    }

    /// <summary>Stores the tyre and style of a stage type, replacing an earlier choice of that type.</summary>
    public void AddRaceStrategy(int type, int wheel, int style)
    {
        if (GetUserStrategy(type) is { } entry)
        {
            entry.wheelChoose = wheel;
            entry.styleChoose = style;
            return;
        }

        UserStrategies.Add(new UserStrategyData { type = type, wheelChoose = wheel, styleChoose = style });
    }

    public void ClearUserStrategy() => UserStrategies.Clear();

    /// <summary>Queues the season-target panel of the driver's team when it has a target.</summary>
    public void DoClubTarget()
    {
        if (Club?.GetSeasonTarget() is { } target)
        {
            BattleResultUIManager.Instance.AddClubTarget(target, target.GetTargetContent(Club.LastSeasonRank));
        }
    }

    /// <summary>The record of the team state, holding the live collections.</summary>
    public UserClubSaveData PackData() => Fill(new UserClubSaveData());

    private UserClubSaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, refilled in place (see <see cref="User.PackKept"/>).</summary>
    internal UserClubSaveData PackKept() => Fill(_kept ??= new UserClubSaveData());

    private UserClubSaveData Fill(UserClubSaveData data)
    {
        data.ClubId = GetClubId();
        data.ContractCount = ContractCount;
        data.CurContractEndTime = CurContractEndTime;
        data.ClubGoodFeeling = ClubGoodFeeling;
        data.LastSalaryAdjustmentTime = LastSalaryAdjustmentTime;
        data.LastJobHoppingTime = LastJobHoppingTime;
        data.CurContractStartTime = CurContractStartTime;
        data.RedPointNotice = RedPointNotice;
        data.RenewalContractFlag = RenewalContractFlag;
        data.LastSalaryAdjustmentSuccessTime = LastSalaryAdjustmentSuccessTime;
        data.ContractDic = ContractDic;
        data.ClubStayTime = ClubStayTime;
        data.ContinuousWinCount = ContinuousWinCount;
        data.ContinuousNoLoseCount = ContinuousNoLoseCount;
        data.NowClubTime = NowClubTime;
        data.OtherPlayersGoodFeelings = OtherPlayersGoodFeelings;
        data.UserStrategies = UserStrategies;
        return data;
    }

    /// <summary>
    /// Restores the team state, adopting the record's collections, and puts the driver back into his
    /// team without recomputing his team-mates' liking. An open renewal offer of his team is taken up
    /// again, so that the last weeks of a loaded term do not bring a second one.
    /// </summary>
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
        _redPointNotice = data.RedPointNotice;
        RenewalContractFlag = data.RenewalContractFlag;
        LastSalaryAdjustmentSuccessTime = data.LastSalaryAdjustmentSuccessTime;
        ContractDic = data.ContractDic ?? [];
        ClubStayTime = data.ClubStayTime ?? [];
        ContinuousWinCount = data.ContinuousWinCount;
        ContinuousNoLoseCount = data.ContinuousNoLoseCount;
        NowClubTime = data.NowClubTime;
        OtherPlayersGoodFeelings = data.OtherPlayersGoodFeelings ?? [];
        UserStrategies = data.UserStrategies ?? [];
        LoadClub(data.ClubId, needCalFavour: false);
        RenewalContract = ContractDic.Values.FirstOrDefault(c =>
            c.Type == ContractType.RENEWAL && c.State == ContractState.INIT && c.ClubId == data.ClubId);
    }

    /// <summary>Leaving the career: the counters and the offers and stays are dropped.</summary>
    public void Dispose()
    {
        ContractCount = 0;
        CurContractEndTime = 0;
        ClubGoodFeeling = 0;
        LastSalaryAdjustmentTime = 0;
        LastJobHoppingTime = 0;
        ContinuousWinCount = 0;
        ContinuousNoLoseCount = 0;
        // New maps rather than emptied ones: a record packed before the logout keeps what it holds.
        ContractDic = [];
        ClubStayTime = [];
        Club = null;
    }
}
