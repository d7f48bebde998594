/*
 * Stages a single match and turns the outcome into printable lines. Play looks both clubs up in
 * the ClubManager singleton, builds either a league battle or a cup final, runs it and hands back
 * the played battle. Report then only reads that battle, so it must come after Play. The
 * command-line runner enters a career before calling either, and prints the message of an
 * InvalidOperationException thrown here before exiting with code 1.
 */
using System.Globalization;
using System.Text;

namespace Kickora.Sim;

/// <summary>
/// One football match between two clubs of the shipped world, played in a freshly entered career,
/// and its report: score, line-ups with minutes, events and ratings, the best player and the
/// shoot-out. A league match by default; as a cup final a draw goes to extra time and penalties.
/// </summary>
public static class FootballMatch
{
    /// <summary>The continental league whose clubs play when none are named.</summary>
    public const int DefaultLeague = 9001;

    /// <summary>The continental cup's league row, whose prestige and home advantage a final uses.</summary>
    public const int CupLeague = 2001;

    /// <summary>Plays the match; a club id that names no club is an error naming it.</summary>
    public static PlayerBattle Play(int? homeId, int? awayId, bool final)
    {
        var clubs = ClubManager.Instance;
        var defaults = clubs.GetClubs().Where(static c => c.LeagueId == DefaultLeague).Take(2).ToList();
        // Each side falls back on its own: with only a home id given, the away side is still the
        // second default club. Id 0 stands in when the default league has too few clubs, leaving
        // Find to judge it.
        var home = Find(homeId ?? (defaults.Count > 0 ? defaults[0].Id : 0), "home");
        var away = Find(awayId ?? (defaults.Count > 1 ? defaults[1].Id : 0), "away");
        // Compared after the lookup, so a named club that meets itself through the other side's
        // default is caught as well.
        if (home.Id == away.Id)
        {
            throw new InvalidOperationException("a club cannot play itself: both sides are " + home.Id);
        }

        // The final wraps both clubs and takes the cup's league id, where a league match takes the
        // home club's own.
        PlayerBattle battle = final
            ? new PlayerCLBattle(1, new CLClub(home), new CLClub(away), CupLeague, 0, 0) { RoundType = ChampionsLeagueRoundType.FINALS }
            : new PlayerLeagueBattle(1, home, away, home.LeagueId, 0, 0);
        battle.BeginBattle();
        return battle;
    }

    /// <summary>
    /// An iterator: nothing is read from the battle until the caller enumerates, and each line is
    /// built as it is asked for.
    /// </summary>
    public static IEnumerable<string> Report(PlayerBattle battle)
    {
        yield return battle.HomeClub.Name + " " + Score(battle.HomeClub) + " : " + Score(battle.AwayClub) + " " + battle.AwayClub.Name;
        if (battle.InShootoutTime)
        {
            yield return "after extra time, on penalties " + battle.HomeClub.Goal.ShootoutGoal + " : " + battle.AwayClub.Goal.ShootoutGoal;
        }

        foreach (var side in new[] { battle.HomeClub, battle.AwayClub })
        {
            yield return string.Empty;
            yield return side.Name + " (attack " + side.GetPlayingAtk(battle.Type == BattleType.LEAGUE, 0) + ", defence "
                + side.GetPlayingDef(battle.Type == BattleType.LEAGUE, 0) + ")";
            foreach (var player in side.GetShowPlayerList())
            {
                yield return "  " + Line(player);
            }

            if (side.ShootoutResult.Count > 0)
            {
                yield return "  penalties: " + string.Join(" ", side.ShootoutResult.Select(k => Name(side, k.PlayerId) + Kick(k.Result)));
            }
        }

        // Null when no player carries the flag, which prints as "-".
        var mvp = battle.GetAllPlayingPlayers().Find(static p => p.mvp);
        yield return string.Empty;
        yield return "best player: " + (mvp is null ? "-" : mvp.GetName() + " (" + mvp.Club?.Name + ", " + mvp.GetScoreString() + ")");
        yield return "spectators: " + battle.GetSpectatorCount().ToString(CultureInfo.InvariantCulture);
    }

    private static string Score(PlayerBattleClub side) => side.Goal.GetBattleGoal().ToString(CultureInfo.InvariantCulture);

    private static string Line(BattlePlayer p)
    {
        var text = new StringBuilder();
        var position = BattlePlayer.PositionRow(p.GetPositionId())?.abbreviation ?? "?";
        // Fixed widths keep the columns aligned; a name over 24 characters is not cut and pushes
        // the rest right. A starter on from 0 to 90 shows "00-090", a player who came on at 60
        // shows "in 60-090".
        text.Append(position.PadRight(4)).Append(p.GetName().PadRight(24))
            .Append(p.state == BattlePlayerState.FIRST ? "   " : "in ").Append(p.BeginBattleTime.ToString("00", CultureInfo.InvariantCulture))
            .Append('-').Append(p.EndBattleTime.ToString("000", CultureInfo.InvariantCulture))
            .Append("  ").Append(p.GetScoreString().PadLeft(4));
        if (p.IsCaptain)
        {
            text.Append(" (C)");
        }

        if (p.goal > 0)
        {
            // Sorted by minute: goals at 71 and 12 print as 12',71'.
            text.Append(" goals ").Append(string.Join(",", p.GetGoalTime.Order().Select(static m => m + "'")));
        }

        if (p.assists > 0)
        {
            text.Append(" assists ").Append(p.assists);
        }

        if (p.yellowCard > 0)
        {
            text.Append(p.HaveRedCard() ? " sent off" : " booked");
        }

        if (p.hurt)
        {
            text.Append(" injured");
        }

        if (p.block > 0)
        {
            text.Append(" saves ").Append(p.block);
        }

        if (p.mvp)
        {
            text.Append(" MVP");
        }

        return text.ToString();
    }

    /// <summary>
    /// Falls back to the bare id when the side has no such player, so a kick is still listed.
    /// </summary>
    private static string Name(PlayerBattleClub side, int id) => side.GetPlayer(id)?.GetName() ?? id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Any result other than 1 or -1 prints as a dash; the semicolon closes each kick in the joined
    /// list.
    /// </summary>
    private static string Kick(int result) => result switch { 1 => " scored;", -1 => " missed;", _ => " -;" };

    private static Club Find(int id, string side) =>
        ClubManager.Instance.GetClub(id) ?? throw new InvalidOperationException("no club " + id + " for the " + side + " side");
}
