namespace Kickora;

/// <summary>
/// The driver's race participation: the current race weekend, the strategy prompt, the season
/// cool-down end and the race history. TODO(race participation): the stage settlement
/// (<c>EndRaceBattle</c>) and the history queries come with the race rules.
/// </summary>
public sealed class UserBattleManager
{
    /// <summary>The history keeps the latest 100 races.</summary>
    public const int MaxHistory = 100;

    /// <summary>The user's current race weekend, or none.</summary>
    public GrandPrix? CurGp { get; private set; }

    /// <summary>The strategy screen must be confirmed before the next step.</summary>
    public bool needStratedgy { get; set; }

    /// <summary>Server seconds at which the season cool-down ends; 0 for none.</summary>
    public long SeasonCdEndTime { get; set; }

    /// <summary>The season number of the last cool-down.</summary>
    public int SeasonEndRoundId { get; set; }

    /// <summary>The latest races, newest first.</summary>
    public List<UserBattleHistory> HistoryList { get; private set; } = [];

    public long UpdateTime { get; set; }

    public int PlayingTimes { get; set; }

    public int TotalPlayTimes { get; set; }

    public bool FirstMvpFlag { get; set; }

    public void SetGp(GrandPrix gp) => CurGp = gp;

    /// <summary>At the start of a step: a finished weekend is released with its stored strategies.</summary>
    public void PrepareBattle()
    {
        if (CurGp?.CurGrandPrixState == GrandPrixState.FINISHED)
        {
            CurGp = null;
            User.Instance.ClubManager?.UserStrategies.Clear();
        }
    }

    public BattleSaveData PackData() => new()
    {
        HistoryList = HistoryList,
        SeasonCdEndTime = SeasonCdEndTime,
        TodaySeasonEndCount = SeasonEndRoundId,
        UpdateTime = UpdateTime,
        PlayTimes = PlayingTimes,
        TotalPlayTimes = TotalPlayTimes,
        FirstMvpFlag = FirstMvpFlag,
    };

    public void LoadData(BattleSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        HistoryList = data.HistoryList ?? [];
        SeasonCdEndTime = data.SeasonCdEndTime;
        SeasonEndRoundId = data.TodaySeasonEndCount;
        UpdateTime = data.UpdateTime;
        PlayingTimes = data.PlayTimes;
        TotalPlayTimes = data.TotalPlayTimes;
        FirstMvpFlag = data.FirstMvpFlag;
    }

    public void Dispose()
    {
        CurGp = null;
        HistoryList = [];
    }
}
