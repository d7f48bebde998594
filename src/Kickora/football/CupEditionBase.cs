namespace Kickora;

/// <summary>
/// An edition of either cup (a group stage, then a knock-out stage): what both write into and read from
/// their save records alike lives here; each cup keeps its own stages and record types.
/// </summary>
public abstract class CupEditionBase : SeasonBase
{
    /// <summary>Fills the part of <paramref name="record"/> both cups write alike and gives it back.</summary>
    protected T PackEdition<T>(T record) where T : ICupEditionRecord
    {
        record.Id = Id;
        record.SeasonRound = SeasonRound;
        record.NowRoundId = NowRoundId;
        record.BeginTime = BeginTime;
        record.EndTime = EndTime;
        record.State = State;
        record.StatisticsHelper = StatisticsHelper;
        return record;
    }

    /// <summary>Takes the part of a record both cups read alike; statistics it lacks start empty.</summary>
    protected void LoadEdition(ICupEditionRecord data)
    {
        Id = data.Id;
        SeasonRound = data.SeasonRound;
        NowRoundId = data.NowRoundId;
        BeginTime = data.BeginTime;
        EndTime = data.EndTime;
        State = data.State;
        StatisticsHelper = data.StatisticsHelper ?? new BattleStatisticsHelper();
    }
}
