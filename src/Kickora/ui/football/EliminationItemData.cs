using System.Globalization;

namespace Kickora;

/// <summary>One continental-cup tie of the bracket: the first leg's home and away club, their goals
/// in the first leg and (from the same two clubs' view) in the return leg, and both legs' states.</summary>
public sealed class EliminationItemData
{
    public int homeTeamId;

    public int awayTeamId;

    public int homeTeamScore1;

    public int awayTeamScore1;

    public int homeTeamScore2;

    public int awayTeamScore2;

    public int state1 = BattleState.INIT;

    public int state2 = BattleState.INIT;

    /// <summary>Whether a penalty shoot-out decided the return leg.</summary>
    public bool shootout2;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "EliminationItemData: {0} : {1}", homeTeamId, awayTeamId)
        + string.Format(CultureInfo.InvariantCulture, "score1: {0}-----{1} : {2}", state1, homeTeamScore1, awayTeamScore1)
        + string.Format(CultureInfo.InvariantCulture, "score2: {0}-----{1} : {2}", state2, homeTeamScore2, awayTeamScore2);
}
