/*
 * Holds the team part of a career save, which UserSaveData carries under key 32 and may leave
 * null. MessagePack writes the fields as an array indexed by the Key numbers, so changing a number
 * makes stored values land in another field. A new field takes the next free number, 17.
 */
using MessagePack;

namespace Kickora;

/// <summary>The racing team, term, offers and good feeling of a career save.</summary>
[MessagePackObject]
public sealed class UserClubSaveData
{
    [Key(0)]
    public int ClubId;

    [Key(1)]
    public int ContractCount;

    [Key(2)]
    public long CurContractEndTime;

    [Key(3)]
    public int ClubGoodFeeling;

    [Key(4)]
    public long LastSalaryAdjustmentTime;

    [Key(5)]
    public long LastJobHoppingTime;

    [Key(6)]
    public long CurContractStartTime;

    [Key(7)]
    public bool RedPointNotice;

    [Key(8)]
    public bool RenewalContractFlag;

    [Key(9)]
    public long LastSalaryAdjustmentSuccessTime;

    /// <summary>
    /// Starts empty instead of null, so entries can be added to a new record at once.
    /// </summary>
    [Key(10)]
    public Dictionary<int, Contract> ContractDic = [];

    [Key(11)]
    public Dictionary<int, int> ClubStayTime = [];

    [Key(12)]
    public int ContinuousWinCount;

    [Key(13)]
    public int ContinuousNoLoseCount;

    [Key(14)]
    public int NowClubTime;

    [Key(15)]
    public Dictionary<int, int> OtherPlayersGoodFeelings = [];

    [Key(16)]
    public List<UserStrategyData> UserStrategies = [];
}
