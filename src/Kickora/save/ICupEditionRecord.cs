namespace Kickora;

/// <summary>The part of a cup edition's save record both cups write alike: the edition's id and number,
/// its current round, its dates, its state and its statistics. Each cup keeps its own record type.</summary>
public interface ICupEditionRecord
{
    int Id { get; set; }

    int SeasonRound { get; set; }

    int NowRoundId { get; set; }

    long BeginTime { get; set; }

    long EndTime { get; set; }

    int State { get; set; }

    BattleStatisticsHelper? StatisticsHelper { get; set; }
}
