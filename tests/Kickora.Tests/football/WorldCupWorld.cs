using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

/// <summary>
/// A small world cup on top of <see cref="FootballWorld"/>: five continents whose places give 32
/// entrants (Europe 13, South America 2, Asia 4, Africa 4, North America 6; the last three may win an
/// extra place), 39 national teams with squads of sixteen, an edition in 2026 (round 22) hosted by
/// <see cref="Host"/>, three group days and the knock-out rounds with the third-place match the day
/// before the final. National team k's players are 1000 × k + 1 to 1000 × k + 16, numbered 1 to 16,
/// priced by position in the squad; stronger teams have lower ids.
/// </summary>
public sealed class WorldCupWorld : IDisposable
{
    public const int Host = 1005;
    public const int Edition = 22;

    /// <summary>Continent, places, may win an extra place, teams.</summary>
    public static readonly (byte Continent, byte Places, byte Ran, int Teams)[] Continents =
    [
        (WCLContinent.Europe, 13, 0, 15), (WCLContinent.SouthAmerica, 2, 1, 4), (WCLContinent.Asia, 4, 1, 6),
        (WCLContinent.Africa, 4, 1, 6), (WCLContinent.NorthAmerica, 6, 0, 8),
    ];

    public WorldCupWorld(int seed = 7, Func<int, ushort>? weight = null, Action<Engine.Runtime.Scene>? scene = null)
    {
        Football = new FootballWorld(seed, scene: scene);
        GameTime.SetTime(Day("0401"));
        var assets = Football.Assets;
        assets.Csv<LangConfigTable>(ScreenTexts.After("id,Name,Lang\n3058,none,None\n3266,champion,{ChampionName} are world champions\n"));
        assets.Csv<LeagueConfigTable>("id,Name,ShortName,Type,RoundBattleRule,HomeTeamAddRatio,Prestige,SpectatorBase,SpectatorRound,Level\n"
            + "9001,League,L,9001,1,0,1.5,1000,10|20,1\n3001,World,W,3001,2,0,2.5,1000,10|20,1\n");
        assets.Csv<RoundBattleRuleConfigTable>("id,roundBattleRule,round,battles\n1,2,1,1:2|3:4\n2,2,2,3:1|2:4\n3,2,3,1:4|2:3\n");
        assets.Binary<WorldCupConfigTable, WorldCupConfig>(new WorldCupConfig { id = Edition, year = 2026, name = "2026", hostTeam = Host });
        assets.Binary<WorldCupContinentConfigTable, WorldCupContinentConfig>(
            [.. Continents.Select(static c => new WorldCupContinentConfig { id = c.Continent, name = "C" + c.Continent, number = c.Places, ran = c.Ran })]);
        var teams = new List<WorldCupNationalTeamConfig>();
        var id = 1001;
        foreach (var c in Continents)
        {
            for (var k = 0; k < c.Teams; k++, id++)
            {
                var w = weight?.Invoke(id) ?? 10;
                teams.Add(new WorldCupNationalTeamConfig
                {
                    id = id, name_en = "Nation " + id, continent = c.Continent, formations = [1, 2], prestige = 1.2f, grade = 1,
                    weight22 = w, weight23 = w, weight24 = w, weight25 = w, weight26 = w,
                });
            }
        }

        assets.Binary<WorldCupNationalTeamConfigTable, WorldCupNationalTeamConfig>([.. teams]);
        var players = new List<WorldCupPlayerConfig>();
        foreach (var team in teams)
        {
            var strength = (byte)(90 - (team.id - 1001));
            for (var k = 0; k < FootballWorld.FullSquad.Length; k++)
            {
                var player = new WorldCupPlayerConfig
                {
                    id = team.id * 1000 + k + 1, name_en = "N" + team.id + "-" + (k + 1), national = (ushort)team.id,
                    num = (byte)(k + 1), position = (byte)FootballWorld.FullSquad[k], price = 1000 + (k * 10),
                };
                player.SetAbilityLevels([strength, strength]);
                players.Add(player);
            }
        }

        assets.Binary<WorldCupPlayerConfigTable, WorldCupPlayerConfig>([.. players]);
        assets.Binary<WorldCupRoundConfigTable, WorldCupRoundConfig>(
            Round(1, 1, 1, "0618"), Round(2, 1, 2, "0622"), Round(3, 1, 3, "0626"), Round(4, 2, 5, "0704"), Round(5, 3, 6, "0709"),
            Round(6, 4, 7, "0713"), Round(7, 5, 4, "0716"), Round(8, 6, 8, "0717"));
        NationalTeamManager.Instance.Logout();
        NationalTeamManager.Instance.LoadConfig();
        User.Instance.Model!.NationTeamId = 1001;
    }

    public FootballWorld Football { get; }

    public static WorldCupLeague Cup => LeagueManager.Instance.GetWorldCupLeague()!;

    /// <summary>The game-clock time of a day of 2026 ("MMdd").</summary>
    public static long Day(string monthAndDay) => RoundDate.UnixTime(2026, monthAndDay);

    private static WorldCupRoundConfig Round(byte id, byte type, byte name, string date) =>
        new() { id = id, Type = type, RoundName = name, Date = date, Name = "R" + id };

    /// <summary>A new edition with its group draw on 04/01.</summary>
    public static WCLSeason NewEdition()
    {
        var cup = LeagueManager.Instance.StartWorldCup();
        cup.BeginGroupStage();
        return cup.NowSeason!;
    }

    public void Dispose()
    {
        NationalTeamManager.Instance.Logout();
        Football.Dispose();
    }
}
