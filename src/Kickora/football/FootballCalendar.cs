/*
 * Supplies the calendar's football answers by building cups and wrapping players itself and
 * passing the rest to the league, national-team and player singletons. Module initialization
 * installs one instance in LeagueManager and registers the football achievement conditions. The
 * instance keeps no state, so each query reflects what those singletons hold when it is called.
 */
using System.Runtime.CompilerServices;

namespace Kickora;

/// <summary>
/// The football variant as the racing calendar asks for it (<see cref="IFootballCalendar"/>): the two
/// cups, the national teams and their players, and the squad members' match lines. Registered with the
/// calendar when the game's assembly loads.
/// </summary>
internal sealed class FootballCalendar : IFootballCalendar
{
#pragma warning disable CA2255 // The game's own assembly: the calendar builds its cups through the variant before any world is made.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        LeagueManager.InstallFootball(new FootballCalendar());
        AchievementLogic.AddConditions(FootballAchievements.AddTo);
    }

    public LeagueBase MakeCup(int leagueId, int leagueType)
    {
        if (leagueType == LeagueType.CHAMPIONS_LEAGUE)
        {
            return new ChampionsLeague(leagueId);
        }

        // Any type other than the two cups throws, so a caller never receives null.
        return leagueType == LeagueType.WORLD_CUP
            ? new WorldCupLeague(leagueId)
            : throw new ArgumentOutOfRangeException(nameof(leagueType), leagueType, "not a cup of the league table");
    }

    public void LoadNationalTeams() => NationalTeamManager.Instance.LoadConfig();

    public void LogoutNationalTeams() => NationalTeamManager.Instance.Logout();

    public void LogoutNationalPlayers() => WCLNpcPlayerManager.Instance.Logout();

    /// <summary>
    /// An unknown nation gives null, and null == true is false.
    /// </summary>
    public bool IsUserInNationalTeam(int nation) => NationalTeamManager.Instance.GetNationalTeam(nation)?.UserIn == true;

    /// <summary>
    /// Also false while there is no world cup league.
    /// </summary>
    public bool IsWorldCupEntrant(int teamId) => LeagueManager.Instance.GetWorldCupLeague()?.GetTeam(teamId) is not null;

    public IMatchPlayer MakeBattlePlayer(IPlayer player) => new BattlePlayer(player);

    /// <summary>
    /// Counts how many of three honours match, from 0 to 3: golden boot and MVP without the title
    /// give 2.
    /// </summary>
    public int WorldCupFacts(LeagueBase cup, int playerId, int? nationTeamId)
    {
        if (cup is not WorldCupLeague world)
        {
            return 0;
        }

        var facts = world.goldBootPlayerId == playerId ? 1 : 0;
        facts += world.MvpPlayerId == playerId ? 1 : 0;
        // A null nation fails the pattern and adds 0.
        facts += nationTeamId is { } nation && world.lastChampionTeamId == nation ? 1 : 0;
        return facts;
    }
}
