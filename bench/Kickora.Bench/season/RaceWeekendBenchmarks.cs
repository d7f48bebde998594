/*
 * Times race weekends simulated on a small generated world instead of the shipped assets. The
 * setup writes encrypted sector and league tables and a binary club table to a temporary folder,
 * loads them into the global managers, and gives each club two drivers of fixed strength. Both
 * benchmarks then start a new season and drive a GrandPrix through its states with RunWeekend; the
 * season benchmark also updates the standings after each round and ends the season. The managers,
 * the assets path and the random generator are process-wide state, so the setup must finish before
 * either benchmark runs.
 */
using System.Text;
using BenchmarkDotNet.Attributes;
using Engine.Platform;
using Kelmo;

namespace Kickora.Bench.Seasons;

/// <summary>
/// One whole race weekend (three qualifying sessions and the 30-lap race) of a league of ten
/// two-seat teams, 20 drivers; and one season of four such leagues, 16 weekends each, with the
/// standings after every round and the season end.
/// </summary>
[MemoryDiagnoser]
public class RaceWeekendBenchmarks
{
    private const int Leagues = 4;
    private const int Rounds = 16;
    private string _folder = "";
    private readonly List<League> _leagues = [];
    private Circuit _circuit = null!;
    private Weather _weather = null!;

    [GlobalSetup]
    public void Setup()
    {
        // A new GUID gives each setup its own folder, so the cleanup can delete it whole without
        // touching another run's files.
        _folder = Path.Combine(Path.GetTempPath(), "kickora-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_folder, "config"));
        AppFolders.AssetsPath = _folder;
        // The fixed seed makes the draws repeatable between runs. It is set once here and not per
        // iteration, so later iterations continue the same sequence.
        XShake.UseGenerator(new Random(7));

        // A career without a team: every league races computer drivers only.
        User.Instance.InitData();
        User.Instance.Model!.Id = 999999;
        WriteCsv("cfg_sector", "id,sectorName,totalTime,straightPercent,cornerPercent,standardAtk,standardDef,totalLength,straightDef,cornerAtk\n"
            + "1,s1,30,60,40,100,100,1500,20,20\n2,s2,30,40,60,120,80,1400,10,30\n3,s3,30,50,50,90,110,1600,15,15\n");
        var leagues = new StringBuilder("id,Name,Type,Prestige,SpectatorBase,SpectatorRound\n");
        var clubs = new List<ClubConfig>();
        for (var l = 0; l < Leagues; l++)
        {
            leagues.Append(1011 + l).Append(",L").Append(l).Append(",1001,1.5,1000,10|20\n");
            for (var c = 0; c < 10; c++)
            {
                // Ids are unique across leagues: the first league holds clubs 100 to 109, the
                // fourth 400 to 409. The league field must match an id written to the league table
                // above, 1011 to 1014.
                clubs.Add(new ClubConfig { id = 100 * (l + 1) + c, icon = "1", league = (short)(1011 + l), TacticsId = 2, prestige = 1f });
            }
        }

        WriteCsv("cfg_league", leagues.ToString());
        // Clubs are written in the binary format, so they are loaded with LoadTableFromBinary
        // below, unlike the two CSV tables.
        File.WriteAllBytes(Path.Combine(_folder, "config", "cfg_club"), BinaryConfigWriter.Write(clubs));
        ConfigManger.Instance.LoadTable<SectorConfigTable>("cfg_sector");
        ConfigManger.Instance.LoadTable<LeagueConfigTable>("cfg_league");
        ConfigManger.Instance.LoadTableFromBinary<ClubConfigTable>("cfg_club");
        // The managers are configured only after the tables are loaded, and the clubs must exist
        // before drivers can be added to them.
        ClubManager.Instance.LoadConfig();
        LeagueManager.Instance.LoadConfig();
        var id = 1;
        foreach (var club in ClubManager.Instance.GetClubs())
        {
            for (var d = 0; d < 2; d++, id++)
            {
                // Spreads strengths without random draws: attack lies in 400 to 899 and defence in
                // 350 to 799. Driver 1 gets 437 and 403. The id keeps counting across clubs, so no
                // two drivers share one.
                club.Players.Add(new FixedDriver(id, 400 + (id * 37 % 500), 350 + (id * 53 % 450)));
            }
        }

        _leagues.AddRange(LeagueManager.Instance.NormalLeagues);
        _circuit = new Circuit(new CircuitConfig { id = 1, sectorId1 = 1, sectorId2 = 2, sectorId3 = 3 });
        _weather = new Weather(new WeatherConfig { id = 1, temp = 25, chanceOfRain = 30 });
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        XShake.UseGenerator(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public int FullWeekend()
    {
        var league = _leagues[0];
        // A new season per call keeps each measured weekend at round 1 instead of replaying a
        // round in a used season.
        league.NewSeason();
        return RunWeekend(league, 1).ChampionShip.mvpId;
    }

    [Benchmark]
    public int SeasonOfFourLeagues()
    {
        var champions = 0;
        foreach (var league in _leagues)
        {
            league.NewSeason();
            for (var round = 1; round <= Rounds; round++)
            {
                RunWeekend(league, round);
                league.UpdateRank();
            }

            league.SeasonEnd();
            // Adding up the champions' ids gives the benchmark a result that depends on the
            // simulation; a league without a champion adds 0.
            champions += league.NowSeason!.Champion?.Id ?? 0;
        }

        return champions;
    }

    private GrandPrix RunWeekend(League league, int round)
    {
        var gp = new GrandPrix();
        gp.InitSeasonLeague(league.NowSeason!, league);
        gp.SetRoundName(round);
        // Circuit and weather are assigned after the initialising calls and before the first state
        // change, so every weekend runs under the same conditions.
        gp._C = _circuit;
        gp._W = _weather;
        // Steps through the enum by numeric value, both ends included, so the order of the
        // GrandPrixState values decides the order of the sessions.
        for (var state = GrandPrixState.BEGINNING; state <= GrandPrixState.FINISHED; state++)
        {
            gp.ChangeState(state);
        }

        return gp;
    }

    /// <summary>
    /// Encrypts the text with the default key before writing, so the table on disk is not plain
    /// CSV.
    /// </summary>
    private void WriteCsv(string name, string text) =>
        File.WriteAllBytes(Path.Combine(_folder, "config", name), DesEncryptor.Encrypt(Encoding.UTF8.GetBytes(text), DesEncryptor.DEFAULT_KEY));

    /// <summary>A driver with fixed attack and defence.</summary>
    private sealed class FixedDriver : BasePlayer
    {
        private readonly int _fixedAtk;
        private readonly int _fixedDef;

        public FixedDriver(int driverId, int atk, int def)
        {
            id = driverId;
            Name = "D" + driverId;
            _fixedAtk = atk;
            _fixedDef = def;
        }

        public override int GetAtk() => _fixedAtk;

        public override int GetDef() => _fixedDef;
    }
}
