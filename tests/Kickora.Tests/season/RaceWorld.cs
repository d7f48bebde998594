/*
 * Builds the config tables in code, loads the club and league managers from them and puts the
 * drivers into the clubs before the league starts its season. A test then opens a weekend with
 * NewWeekend and steps it by hand, or lets RunWeekend take it to the end. Managers, tables and
 * random numbers are reached through shared singletons, so worlds must not overlap: dispose one
 * before making the next.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

/// <summary>
/// A small racing world for one test: one league of racing teams with two seats each and test
/// drivers of falling strength, a season, a circuit of three sectors, a weather and optionally the
/// user in the first team; a seeded generator; everything torn down on dispose.
/// </summary>
public sealed class RaceWorld : IDisposable
{
    public const int LeagueId = 1011;
    public const int UserId = 900001;
    public const int FirstClubId = 101;

    private readonly TableAssets _assets;
    private readonly SeededRandom _random;

    /// <summary>
    /// A negative driversPerTeam means as many drivers as seats. The two are separate so that a
    /// team can be short: 2 seats with 1 driver leave one open.
    /// </summary>
    public RaceWorld(int teams = 10, int seats = 2, bool withUser = true, int seed = 7, int chanceOfRain = 0, int driversPerTeam = -1)
    {
        // Clears what an earlier test left in the singletons. It has to come before the tables and
        // managers are loaded, or it would wipe them.
        ServiceRegistry.ResetAll();
        _assets = new TableAssets();
        _random = new SeededRandom(seed);
        _assets.Csv<LangConfigTable>(ScreenTexts.After("id,Name,Lang\n"));
        _assets.Csv<SectorConfigTable>(
            "id,sectorName,totalTime,straightPercent,cornerPercent,standardAtk,standardDef,totalLength,straightDef,cornerAtk\n"
            + "1,s1,30,60,40,100,100,1500,20,20\n2,s2,30,40,60,120,80,1400,10,30\n3,s3,30,50,50,90,110,1600,15,15\n");
        _assets.Csv<LeagueConfigTable>("id,Name,Type,Prestige,SpectatorBase,SpectatorRound\n1011,Top,1001,1.5,1000,10|20\n");
        // The seat count travels in TacticsId.
        var rows = Enumerable.Range(0, teams)
            .Select(i => new ClubConfig { id = FirstClubId + i, name_en = "Team " + (FirstClubId + i), icon = "1", league = LeagueId, TacticsId = seats, prestige = 2f })
            .ToArray();
        _assets.Binary<ClubConfigTable, ClubConfig>(rows);
        ClubManager.Instance.LoadConfig();
        LeagueManager.Instance.LoadConfig();
        League = (League)LeagueManager.Instance.GetLeague(LeagueId)!;
        var perTeam = driversPerTeam < 0 ? seats : driversPerTeam;
        var next = 1;
        foreach (var row in rows)
        {
            var club = ClubManager.Instance.GetClub(row.id)!;
            for (var d = 0; d < perTeam; d++, next++)
            {
                // Ids run on across the teams and both ability figures fall with them: driver 1
                // gets 980 and 885, driver 20 gets 600 and 600.
                var driver = new TestDriver(next, 1000 - (next * 20), 900 - (next * 15));
                Drivers.Add(driver);
                club.Players.Add(driver);
            }
        }

        League.NewSeason();
        Season = League.NowSeason!;

        if (withUser)
        {
            var user = User.Instance;
            user.InitData();
            user.Model!.Id = UserId;
            user.Model.Name = "Me";
            user.Model.HP = 200;
            // The user joins on top of the club's drivers, so with the default two seats team 101
            // has three candidates.
            user.ClubManager!.LoadClub(FirstClubId);
        }

        Circuit = new Circuit(new CircuitConfig { id = 1, sectorId1 = 1, sectorId2 = 2, sectorId3 = 3, circuitName = "Ring", country = "Avalon" });
        Weather = new Weather(new WeatherConfig { id = 1, temp = 25, chanceOfRain = chanceOfRain });
    }

    public League League { get; }

    public Season Season { get; }

    public Circuit Circuit { get; }

    public Weather Weather { get; }

    public List<TestDriver> Drivers { get; } = [];

    public Club Club(int index) => ClubManager.Instance.GetClub(FirstClubId + index)!;

    /// <summary>A new weekend of round <paramref name="round"/>, opened (state 0).</summary>
    public GrandPrix NewWeekend(int round = 1)
    {
        var gp = new GrandPrix();
        gp.InitSeasonLeague(Season, League);
        gp.SetRoundName(round);
        gp._C = Circuit;
        gp._W = Weather;
        // Season, round, circuit and weather are set before this first state change, so that it
        // finds them in place.
        gp.ChangeState(GrandPrixState.BEGINNING);
        return gp;
    }

    /// <summary>Runs a weekend through every state to its end.</summary>
    public GrandPrix RunWeekend(int round = 1)
    {
        var gp = NewWeekend(round);
        // Steps by enum value, so the numeric order of the states is the order of the weekend.
        // NewWeekend has already entered BEGINNING, which is why the loop starts at Q1.
        for (var state = GrandPrixState.Q1; state <= GrandPrixState.FINISHED; state++)
        {
            gp.ChangeState(state);
        }

        return gp;
    }

    public void Dispose()
    {
        // Takes things down in the reverse of the constructor's order, the singletons last.
        _random.Dispose();
        _assets.Dispose();
        ServiceRegistry.ResetAll();
    }
}
