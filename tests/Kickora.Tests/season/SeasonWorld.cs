using Engine.Runtime;
using Kelmo;
using Kickora.Tests.Framework;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

/// <summary>
/// A small racing world for the calendar: a headless framework world, seeded draws and tables the
/// test writes. Two normal leagues of three two-seat teams each (1011, 1012), a reserve league (1013)
/// and the two cups; computer drivers with an attack-and-defence ability; the rounds the test gives.
/// </summary>
public sealed class SeasonWorld : IDisposable
{
    /// <summary>The first day of a career of the current table version: 5 March 2023, 12:00 at UTC+8.</summary>
    public const long FirstDay = 1677988800;

    public const long Day = GameConst.DAY;

    private readonly SeededRandom _random;
    private readonly List<string> _opened = [];

    /// <param name="scene">Adds to the world's scene what a test needs beside the framework (a UI controller).</param>
    public SeasonWorld(int seed = 7, Action<Scene>? scene = null)
    {
        ServiceRegistry.ResetAll();
        Framework = new FrameworkWorld(scene: scene);
        Assets = new TableAssets();
        _random = new SeededRandom(seed);
        NewUser();
        GameManager.Csv_Version = GameConst.NEW_CONFIG_VER;
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args => _opened.Add((string)args[0]));
        EventManager.Instance.Register(EventNames.ShowNextBattleEndUI, _ => ResultChainsStarted++);
        Assets.WriteCsv("cfg_lang", ScreenTexts.After("id,Name,Lang\n3058,none,No team\n3186,t,{LeagueShortName} round {RoundName}/{RoundName}\n"
            + "3187,t,{LeagueShortName} #{Rank}\n9921,t,{PlayerName} in {RetireYear}\n9922,t,{PlayerName} in {RetireYear}\n"
            + "9923,t,{PlayerName} in {RetireYear}\n9924,t,{PlayerName} in {RetireYear}\n9925,t,{PlayerName} retires\n"
            + "1019,t,Tired\n1020,t,Exhausted\n"));
        ConfigManger.Instance.LoadTable<LangConfigTable>("cfg_lang");
        Assets.Csv<LeagueConfigTable>("id,Name,ShortName,Type,Level,SpectatorRound\n1011,Top,F1,1001,1,1|2\n1012,Second,F2,1001,2,1|2\n"
            + "1013,Reserve,R,1002,3,1|2\n2001,Cup,CL,2001,0,1|2\n3001,World,WC,3001,0,1|2\n");
        Assets.Csv<AbilityConfigTable>("id,atk,def\n1,2,1\n");
        Assets.Csv<PositionConfigTable>("id,initAbility\n1,1\n");
        Assets.Csv<WeatherConfigTable>("id,temp,climate,chanceOfRain\n1,20,1,10\n");
        Assets.Csv<SectorConfigTable>("id,sectorName,totalTime,straightPercent,cornerPercent,standardAtk,standardDef,totalLength,straightDef,cornerAtk\n"
            + "1,s1,30,60,40,10,10,1500,2,2\n2,s2,30,40,60,12,8,1400,1,3\n3,s3,30,50,50,9,11,1600,1,1\n");
        Assets.Csv<CircuitConfigTable>("id,circuitName,country,sectorId1,sectorId2,sectorId3\n1,Ring,Land,1,2,3\n");
        Assets.Binary<CoachConfigTable, CoachConfig>(new CoachConfig { id = 1, name_en = "Coach A" }, new CoachConfig { id = 2, name_en = "Coach B" });

        // No cool-down after the first season, so a step may run straight into the second.
        Assets.Binary<SeasonCDConfigTable, SeasonCDConfig>(new SeasonCDConfig { id = 1, CD = 0, CanClear = 1 });
        Teams(
            Team(101, 1011, coach: 1, grade: 1, salaryBase: 100),
            Team(102, 1011, coach: 2, grade: 1, salaryBase: 200),
            Team(103, 1011, coach: 2, grade: 2, salaryBase: 300),
            Team(201, 1012, coach: 9, grade: 1, salaryBase: 100),
            Team(202, 1012, coach: 1, grade: 1, salaryBase: 100),
            Team(203, 1012, coach: 1, grade: 1, salaryBase: 100),
            Team(301, 1013, coach: 1, grade: 1, salaryBase: 100));
        var drivers = new List<PlayerConfig>();
        foreach (var club in new[] { 101, 102, 103, 201, 202, 203, 301 })
        {
            for (var k = 1; k <= 3; k++)
            {
                drivers.Add(Driver(club * 10 + k, club, (byte)(10 * k)));
            }
        }

        Drivers([.. drivers]);
        Rounds(string.Empty);
    }

    public FrameworkWorld Framework { get; }

    public TableAssets Assets { get; }

    /// <summary>How many times the first result panel of a step was asked for.</summary>
    public int ResultChainsStarted { get; private set; }

    /// <summary>The screens opened through the bus so far, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    public static ClubConfig Team(int id, short league, ushort coach, byte grade, int salaryBase, int seats = 2) =>
        new() { id = id, name_en = "Team " + id, icon = "1", league = league, coach = coach, captain = id * 10 + 1, Grade = grade, SalaryBase = salaryBase, TacticsId = seats };

    public static PlayerConfig Driver(int id, int club, byte level)
    {
        var row = new PlayerConfig { id = id, name_en = "Driver " + id, club = club, position = 1 };
        row.SetAbilityLevels([level]);
        return row;
    }

    public void Teams(params ClubConfig[] rows) => Assets.Binary<ClubConfigTable, ClubConfig>(rows);

    public void Drivers(params PlayerConfig[] rows) => Assets.Binary<PlayerConfigTable, PlayerConfig>(rows);

    /// <summary>Writes the round table: "id,league,season,round,time,circuit,weather" lines.</summary>
    public void Rounds(string rows)
    {
        Assets.Csv<RoundConfigTable>("id,league,season,round,time,circuit,weather\n" + rows);
        RoundHelp.InitRoundMap();
    }

    /// <summary>A round line of season 1 dated <paramref name="day"/> days after the first day.</summary>
    public static string Round(int id, int league, int round, int day, int season = 1) =>
        $"{id},{league},{season},{round},{FirstDay + day * Day + 3600},1,1\n";

    /// <summary>Builds the world of a career as a new career does, then begins the first seasons.</summary>
    public void NewCareer(int? userClub = null)
    {
        BuildWorld();
        if (userClub is { } id)
        {
            Join(id);
        }

        LeagueManager.Instance.InitLeaguesSeason();
        User.Instance.IsDirty = false;
    }

    /// <summary>Builds the registries, the clock and the leagues from the tables, as entering any career does.</summary>
    public static void BuildWorld()
    {
        NpcPlayerManager.Instance.Init();
        TimeManager.Instance.Init();
        CoachManager.Instance.LoadConfig();
        ClubManager.Instance.LoadConfig();
        NpcPlayerManager.Instance.LoadConfig();
        LeagueManager.Instance.LoadConfig();
    }

    /// <summary>Puts the user's driver into a team.</summary>
    public static void Join(int clubId)
    {
        var clubs = User.Instance.ClubManager!;
        clubs.LoadClub(clubId);
        clubs.CurContractEndTime = FirstDay + 3650 * Day;
    }

    public static League League(int id) => (League)LeagueManager.Instance.GetLeague(id)!;

    public static CourseRound RoundOf(int leagueId, int roundId) => League(leagueId).NowSeason!.GetRound(roundId)!;

    /// <summary>Presses "next" and steps frames until the step has ended; the number of frames it took. The last
    /// step's first result panel opens a moment after it ended, and "next" waits for it, as the hub does.</summary>
    public int Step()
    {
        var frames = 0;
        while (TimeManager.Instance.IsRunning || TimeManager.Instance.ResultsDue)
        {
            Framework.Step();
            Assert.True(++frames < 10000, "the last step never let go");
        }

        return frames + Run(TimeManager.Instance.Next);
    }

    /// <summary>Starts an asynchronous operation on the main thread, as a press or a frame would,
    /// and steps frames until it has ended; the number of frames it took.</summary>
    public int Run(Func<Task> operation)
    {
        var frames = 0;
        var task = OnMainThread(operation);
        while (!task.IsCompleted)
        {
            Framework.Step();
            Assert.True(++frames < 10000, "the operation never ended");
        }

        task.GetAwaiter().GetResult();
        return frames;
    }

    // The user of every test before it starts a career: "Max", id 9999, full HP.
    private static void NewUser()
    {
        var user = User.Instance;
        user.InitData();
        user.Model!.Id = 9999;
        user.Model.Name = "Max";
        user.Model.HP = GameConst.INIT_MAX_HP;
        user.IsDirty = false;
    }

    /// <summary>Starts an operation with the world's main-thread context current, so that its
    /// awaits resume in the world's frames.</summary>
    public T OnMainThread<T>(Func<T> operation) => Framework.OnMainThread(operation);

    /// <summary>Steps until the delayed result-panel event and bus deliveries have run.</summary>
    public void Settle() => Framework.RunFrames(30);

    /// <summary>Leaves the career as the game does: every manager emptied, then a fresh user.</summary>
    public static void ResetWorld()
    {
        LeagueManager.Instance.Dispose();
        ClubManager.Instance.Dispose();
        CoachManager.Instance.Logout();
        NpcPlayerManager.Instance.Clear();
        TimeManager.Instance.Dispose();
        BattleResultUIManager.Instance.Clear();
        RoundHelp.ClearRoundMap();
        User.Instance.Logout();
        NewUser();
        GameEventManager.Instance.Dispose();
        TutorialManager.Instance.Dispose();
        GameManager.Csv_Version = 0;
    }

    public void Dispose()
    {
        _random.Dispose();
        Assets.Dispose();
        Framework.Dispose();
    }
}
