using System.Text;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

/// <summary>
/// A headless world with the framework services and the platform facades, a small set of career
/// tables written by the test, a fixed real clock and game clock, and every career singleton empty.
/// The level curve: level L starts at 100 × L experience and takes 100 to the next; level 150
/// holds every total from 15000 on.
/// </summary>
public sealed class CareerWorld : IDisposable
{
    /// <summary>The real clock of every test: 2030-06-15 12:00 UTC.</summary>
    public static readonly DateTime RealNow = new(2030, 6, 15, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The game clock of every test: 2024-03-05 00:00 at UTC+8.</summary>
    public const long GameNow = 1709568000;

    /// <summary>The role of the test driver: abilities 1, 2, 10 (endurance) and 12 (willpower).</summary>
    public const int Role = 1;

    private readonly List<(string Name, object[] Args)> _events = [];

    /// <param name="standardTables">Whether to write <see cref="WriteStandardTables"/>.</param>
    /// <param name="scene">What the framework's scene holds besides its services (a UI controller for screen tests).</param>
    public CareerWorld(bool standardTables = true, Action<Scene>? scene = null)
    {
        ServiceRegistry.ResetAll();
        Framework = new FrameworkWorld(scene: scene);
        Assets = new TableAssets();
        TimeUtils.UtcNowSource = static () => RealNow;
        GameTime.SetTime(GameNow);
        XShake.UseGenerator(null);
        var services = new SceneObject("PlatformServices");
        services.AddComponent<AchievementServiceManager>();
        services.AddComponent<AccountServiceManager>();
        services.AddComponent<DiamondServiceManager>();
        services.AddComponent<AppEventManager>().AddDispatcher(AppEvents);
        if (standardTables)
        {
            WriteStandardTables();
        }
    }

    public FrameworkWorld Framework { get; }

    /// <summary>The app events raised in this world.</summary>
    public RecordingDispatcher AppEvents { get; } = new();

    public TableAssets Assets { get; }

    /// <summary>The events heard since the last <see cref="Listen"/>, in delivery order.</summary>
    public IReadOnlyList<(string Name, object[] Args)> Events => _events;

    public IEnumerable<string> EventNamesHeard => _events.Select(e => e.Name);

    /// <summary>Records the named events from now on.</summary>
    public void Listen(params string[] names)
    {
        foreach (var name in names)
        {
            EventManager.Instance!.Register(name, args => _events.Add((name, args)));
        }
    }

    /// <summary>Delivers the events dispatched so far.</summary>
    public void Deliver() => Framework.Step();

    public IEnumerable<string> Log(LogType type) => Framework.Messages(type);

    /// <summary>Writes the achievement table: "id,model,type,script,target,point" rows.</summary>
    public void Achievements(params string[] rows) =>
        Assets.Csv<AchievementConfigTable>("id,model,type,script,target,point,googleplay\n"
            + string.Concat(rows.Select(r => r + ",g" + r.Split(',')[0] + "\n")));

    /// <summary>Registers the achievements over the loaded file, as start-up does.</summary>
    public AchievementManager StartAchievements()
    {
        var manager = AchievementManager.Instance;
        manager.Clear();
        manager.Init();
        manager.LoadData();
        return manager;
    }

    /// <summary>Sets the local wallet's balance.</summary>
    public static void SetDiamonds(int count) => DiamondServiceManager.Instance!.Sync(count, static _ => { });

    /// <summary>A new driver of the test role, registered as a new career would be.</summary>
    public User NewDriver(int country = 7)
    {
        var user = User.Instance;
        user.RegistByGM(100000001, "Ada", "3", Role, country);
        return user;
    }

    /// <summary>Registers a racing team of the given salary base and puts the driver (a new one when
    /// none is open) in it with the given salary.</summary>
    public Club JoinTeam(int clubId = 101415, int salaryBase = 500, int salary = 300, float prestige = 0, byte type = 0, short league = 1011)
    {
        Assets.Binary<ClubConfigTable, ClubConfig>(new ClubConfig { id = clubId, icon = "9", name_en = "Apex", SalaryBase = salaryBase, league = league, prestige = prestige, type = type });
        ClubManager.Instance.Dispose();
        ClubManager.Instance.LoadConfig();
        var club = ClubManager.Instance.GetClub(clubId)!;
        var user = User.Instance.Model is null ? NewDriver() : User.Instance;
        user.ClubManager!.LoadClub(clubId);
        user.Model!.Salary = salary;
        user.ClubManager.CurContractEndTime = GameTime.NowTime + 730L * GameConst.DAY;
        return club;
    }

    /// <summary>The level curve, the test role, ages 15 to 45, three prestige levels and two texts.</summary>
    public void WriteStandardTables()
    {
        Assets.Csv<AbilityConfigTable>("id,name,KingName,atk,def,speed,power,strength,technique\n"
            + "1,Launch,K1,2,1,3,0,0,1\n2,Braking,K2,1,2,0,1,1,0\n10,Endurance,K10,1,1,1,1,1,1\n12,Willpower,K12,0,1,0,2,1,0\n");
        var levels = new StringBuilder("id,level,totalExp,upExp\n");
        for (var level = 0; level <= GameConst.ABILITY_MAX_LEVEL; level++)
        {
            var upExp = level == GameConst.ABILITY_MAX_LEVEL ? 1_000_000_000 : 100;
            levels.Append(level).Append(',').Append(level).Append(',').Append(level * 100).Append(',').Append(upExp).Append('\n');
        }

        Assets.Csv<AbilityLevelConfigTable>(levels.ToString());
        Assets.Csv<PositionConfigTable>("id,name,type,hpConsume,initAbility,Num\n1,Pilot,1,20,1|2|10|12,7\n2,Wing,2,15,1|2,8\n3,Anchor,3,25,2|12,9\n");
        var ages = new StringBuilder("id,Level,Discount\n");
        for (var age = 15; age <= 45; age++)
        {
            ages.Append(age).Append(',').Append(age).Append(",90\n");
        }

        Assets.Csv<AgeConfigTable>(ages.ToString());
        Assets.Csv<LangConfigTable>(ScreenTexts.After("id,Name,Lang\n1029,Welcome,{username} joins the grid\n2006,NoMoney,Not enough money\n"));
        Assets.Csv<UserPrestigeConfgTable>("id,name,totalFans,upFans,weekAddFansRand\n0,Unknown,-1,101,5|5\n1,Local,100,900,10|20\n2,National,1000,9000,50|60\n");
    }

    public void Dispose()
    {
        XShake.UseGenerator(null);
        Assets.Dispose();
        Framework.Dispose();
    }
}
