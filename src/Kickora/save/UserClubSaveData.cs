namespace Kickora;

/// <summary>The racing team, term, offers and good feeling of a career save.</summary>
public sealed class UserClubSaveData
{
    public int ClubId;
    public int ContractCount;
    public long CurContractEndTime;
    public int ClubGoodFeeling;
    public long LastSalaryAdjustmentTime;
    public long LastJobHoppingTime;
    public long CurContractStartTime;
    public bool RedPointNotice;
    public bool RenewalContractFlag;
    public long LastSalaryAdjustmentSuccessTime;
    public Dictionary<int, Contract> ContractDic = [];
    public Dictionary<int, int> ClubStayTime = [];
    public int ContinuousWinCount;
    public int ContinuousNoLoseCount;
    public int NowClubTime;
    public Dictionary<int, int> OtherPlayersGoodFeelings = [];
    public List<UserStrategyData> UserStrategies = [];
}
