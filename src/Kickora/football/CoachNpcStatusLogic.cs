namespace Kickora;

/// <summary>The coach model's change of a computer player's form after a match.
/// Named by the design; nothing in this game uses it.</summary>
public static class CoachNpcStatusLogic
{
    /// <summary>The form change from the match: the result's part and the position's part; 0 when he did not play.</summary>
    public static int CalculateChange(int battleResult, BattlePlayer player)
    {
        if (!player.IsPlaying())
        {
            return 0;
        }

        return CalculateResult(battleResult, player) + player.GetConfigPositionType() switch
        {
            PlayerPositionType.FORWARD_FIELD => CalculateForwardField(player),
            PlayerPositionType.MID_FIELD => CalculateMiDField(player),
            _ => 0,
        };
    }

    /// <summary>A win may give +1 (chance rating / 20), a loss −2 (chance (10 − rating) / 20); a draw nothing.</summary>
    public static int CalculateResult(int battleResult, BattlePlayer player) => battleResult switch
    {
        BattleResultType.WIN => Chance((int)(player.score / 20 * 100)) ? 1 : 0,
        BattleResultType.LOSE => Chance((int)((10 - player.score) / 20 * 100)) ? -2 : 0,
        _ => 0,
    };

    /// <summary>A rated forward may gain with his goals (chance goals / 5); an unrated one may lose 1 (20 %).</summary>
    public static int CalculateForwardField(BattlePlayer player) =>
        player.score != 0 ? (Chance((int)(player.goal / 5.0 * 100)) ? 1 : 0) : (Chance(20) ? -1 : 0);

    /// <summary>A midfielder with assists may gain (chance assists / 10); without, he may lose 1 (10 %).</summary>
    public static int CalculateMiDField(BattlePlayer player) =>
        player.assists > 0 ? (Chance((int)(player.assists / 10.0 * 100)) ? 1 : 0) : (Chance(10) ? -1 : 0);

    private static bool Chance(int percent) => percent > 0 && (percent >= 100 || XShake.GetPointBetween(1, 100) <= percent);
}
