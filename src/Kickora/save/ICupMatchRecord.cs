namespace Kickora;

/// <summary>One fixture of a cup round's save record, alike in both cups: its id, the two teams, the score
/// and the match state. Each cup keeps its own record type.</summary>
public interface ICupMatchRecord
{
    int BattleId { get; set; }

    int HomeGoal { get; set; }

    int AwayGoal { get; set; }

    int HomeId { get; set; }

    int AwayId { get; set; }

    int State { get; set; }
}
