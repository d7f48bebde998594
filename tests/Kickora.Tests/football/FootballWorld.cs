using Kelmo;
using Kickora.Tests.Framework;
using Kickora.Tests.Seasons;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

/// <summary>
/// A small football world: the thirteen positions with their field types and event ratios,
/// formations 1 (4-4-2), 2 (4-3-3), 3 (3-5-2), 4 (4-4-2 with wingers) and the backup 99, club
/// grades, the league rows of a league (9001), the cup (2001) and the world cup (3001), and clubs
/// whose squads the test fills with <see cref="TestFootballer"/>s. Draws are seeded; the user is a
/// career record that joins no club unless the test says so.
/// </summary>
public sealed class FootballWorld : IDisposable
{
    public const int League = 9001;
    public const int Cup = 2001;
    public const int WorldCup = 3001;

    /// <summary>A full squad of sixteen: position ids, a keeper first.</summary>
    public static readonly int[] FullSquad = [13, 13, 12, 12, 12, 10, 11, 8, 8, 9, 6, 7, 5, 4, 1, 1];

    private readonly SeededRandom _random;

    /// <param name="scene">Adds to the world's scene what a test needs beside the framework (a UI controller).</param>
    public FootballWorld(int seed = 5, int homeAdvantage = 0, Action<Engine.Runtime.Scene>? scene = null)
    {
        Framework = new FrameworkWorld(scene: scene);
        Assets = new TableAssets();
        _random = new SeededRandom(seed);
        SeasonWorld.ResetWorld();
        WCLNpcPlayerManager.Instance.Logout();
        GameTime.SetTime(SeasonWorld.FirstDay);
        PlayModel.Type = PlayModelType.Player;
        Assets.Csv<LangConfigTable>(ScreenTexts.After("id,Name,Lang\n3058,none,None\n"));
        Assets.Csv<AbilityConfigTable>("id,atk,def\n1,1,0\n2,0,1\n");
        var types = new[] { 0, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 4 };
        var positions = "id,name,type,initAbility,StealsStlsRatio,HurtRatio,YellowCardRatio,GoalRatio,AssistsRatio,UserGoalRatio,UserAssistsRatio,UserStealsStlsRatio\n"
            + string.Concat(Enumerable.Range(1, 13).Select(p =>
                $"{p},Pos{p},{types[p]},1|2,{(types[p] == 3 ? 40 : 10)},5,5,{(types[p] == 4 ? 0 : types[p] == 1 ? 40 : 10)},20,10,10,5\n"));
        Assets.Csv<PositionConfigTable>(positions);
        Assets.Csv<FormationConfigTable>("id,Formation,CoachFormationId\n"
            + "1,13:1|12:2|10:1|11:1|8:2|6:1|7:1|1:2,1\n"
            + "2,13:1|12:2|10:1|11:1|8:2|9:1|4:1|1:2,2\n"
            + "3,13:1|12:3|6:1|8:2|7:1|5:1|1:2,3\n"
            + "4,13:1|12:2|10:1|11:1|8:2|3:1|4:1|1:2,4\n"
            + "99,13:1|12:2|10:1|11:1|8:4|1:2,1\n");
        Assets.Csv<ClubGradeTable>("id,BattleAdd\n1,0\n2,10\n");
        Assets.Csv<LeagueConfigTable>("id,Name,ShortName,Type,RoundBattleRule,HomeTeamAddRatio,Prestige,SpectatorBase,SpectatorRound,Level\n"
            + $"{League},League,L,9001,1,{homeAdvantage},1.5,1000,10|20,1\n"
            + $"{Cup},Cup,C,2001,1,{homeAdvantage},2,1000,10|20,1\n"
            + $"{WorldCup},World,W,3001,1,0,2.5,1000,10|20,1\n");
        Clubs(Club(1), Club(2), Club(3));
    }

    public FrameworkWorld Framework { get; }

    public TableAssets Assets { get; }

    public static ClubConfig Club(int id, string formations = "1|2", byte grade = 1, float prestige = 1.2f) =>
        new() { id = id, name_en = "Club " + id, icon = "1", league = League, Grade = grade, prestige = prestige, formations = formations };

    /// <summary>Writes the club table and builds the registries from it.</summary>
    public void Clubs(params ClubConfig[] rows)
    {
        Assets.Binary<ClubConfigTable, ClubConfig>(rows);
        ClubManager.Instance.Dispose();
        ClubManager.Instance.LoadConfig();
        LeagueManager.Instance.Dispose();
        LeagueManager.Instance.LoadConfig();
    }

    /// <summary>Gives a club a squad: one footballer per position id, with ids club × 100 + 1, 2, …; each registered with a match wrapper.</summary>
    public List<TestFootballer> Squad(int clubId, int atk, int def, params int[] positions)
    {
        var club = ClubManager.Instance.GetClub(clubId)!;
        var squad = new List<TestFootballer>();
        foreach (var position in positions.Length > 0 ? positions : FullSquad)
        {
            var player = new TestFootballer(clubId * 100 + squad.Count + 1, position, atk, def);
            squad.Add(player);
            club.Players.Add(player);
            NpcPlayerManager.Instance.AddIntoBattlePlayer(new BattlePlayer(player));
        }

        return squad;
    }

    /// <summary>Puts a footballer into a club as the user: his id is the career's, his position the career's.</summary>
    public TestFootballer UserIn(int clubId, int position, int atk, int def, int matchesPlayed = 10)
    {
        var model = User.Instance.Model!;
        model.position = position;
        User.Instance.BattleManager!.TotalPlayTimes = matchesPlayed;
        var user = new TestFootballer(model.GetID(), position, atk, def);
        ClubManager.Instance.GetClub(clubId)!.Players.Add(user);
        NpcPlayerManager.Instance.AddIntoBattlePlayer(new BattlePlayer(user));
        return user;
    }

    public static Club ClubOf(int id) => ClubManager.Instance.GetClub(id)!;

    /// <summary>A world-cup entrant with the id and squad of a club.</summary>
    public static WCLTeam NationalOf(int clubId)
    {
        var team = new NationalTeam(clubId);
        team.Players.AddRange(ClubOf(clubId).GetPlayers());
        return new WCLTeam(team);
    }

    public static PlayerLeagueBattle LeagueMatch(int home = 1, int away = 2) => new(1, ClubOf(home), ClubOf(away), League, 900101, 90010101);

    public static PlayerCLBattle CupMatch(int roundType, CLEliminationBattleResult? firstLeg = null, int home = 1, int away = 2) =>
        new(1, new CLClub(ClubOf(home)), new CLClub(ClubOf(away)), Cup, 200101, 200101001) { RoundType = roundType, LastResult = firstLeg };

    public void Dispose()
    {
        SeasonWorld.ResetWorld();
        WCLNpcPlayerManager.Instance.Logout();
        FormationHelper.Clear();
        User.Instance.KaiguaBuffCount = 0;
        User.Instance.DrawBuffCount = 0;
        PlayModel.Type = PlayModelType.Player;
        _random.Dispose();
        Assets.Dispose();
        Framework.Dispose();
    }
}
