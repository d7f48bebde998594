using System.Globalization;

namespace Kickora;

/// <summary>One world-cup match of the bracket: both national teams, their goals, its state and its day.</summary>
public sealed class WCLEliminationItemData
{
    public int homeTeamId;

    public int awayTeamId;

    public int homeTeamScore;

    public int awayTeamScore;

    public int state = BattleState.INIT;

    public long Time;

    /// <summary>Whether a penalty shoot-out decided the match.</summary>
    public bool shootout;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "EliminationItemData: {0} : {1}", homeTeamId, awayTeamId)
        + string.Format(CultureInfo.InvariantCulture, "score: {0}-----{1} : {2}", state, homeTeamScore, awayTeamScore);
}
