using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

/// <summary>
/// A continental cup on the small football world: 32 clubs (ids 1 to 32) of the reserve league in
/// eight countries of four, each with a full squad (stronger for lower ids), the group fixture rule,
/// a cup round table of six group rounds and two legs per knock-out round with a single final, and
/// the cup messages. The user can be put into a club with <see cref="UserJoins"/>.
/// </summary>
public sealed class CupWorld : IDisposable
{
    public const string Rounds = "id,Type,Name,RoundName,Date\n"
        + "1,1,G1,1,0916\n2,1,G2,2,0930\n3,1,G3,3,1021\n4,1,G4,4,1104\n5,1,G5,5,1125\n6,1,G6,6,1209\n"
        + "7,2,R16a,1,0305\n8,2,R16b,2,0312\n9,3,QFa,3,0408\n10,3,QFb,4,0415\n11,4,SFa,5,0507\n12,4,SFb,6,0514\n13,5,Final,7,0616\n";

    public CupWorld(int seed = 7, string rounds = Rounds, Func<int, int>? country = null, Action<Engine.Runtime.Scene>? scene = null)
    {
        Football = new FootballWorld(seed, scene: scene);
        var assets = Football.Assets;
        assets.Csv<LeagueConfigTable>("id,Name,ShortName,Type,RoundBattleRule,HomeTeamAddRatio,Prestige,SpectatorBase,SpectatorRound,Level,ChampionsLeaguePlaces\n"
            + $"{FootballWorld.League},League,L,9001,1,10,1.5,1000,10|20,1,0\n"
            + $"{FootballWorld.Cup},Cup,C,2001,2,10,2,1000,10|20,1,0\n"
            + $"{FootballWorld.WorldCup},World,W,3001,1,0,2.5,1000,10|20,1,0\n");
        assets.Csv<RoundBattleRuleConfigTable>("id,roundBattleRule,round,battles\n"
            + "1,2,1,1:2|3:4\n2,2,2,3:1|2:4\n3,2,3,1:4|2:3\n4,2,4,2:1|4:3\n5,2,5,1:3|4:2\n6,2,6,4:1|3:2\n");
        assets.Csv<ChampionsLeagueRoundConfigTable>(rounds);
        assets.Csv<ChampionsLeagueMessageConfigTable>("id,RoundType,IsUpgrade,Lang\n"
            + string.Concat(Enumerable.Range(1, 5).SelectMany(t => new[] { $"{2 * t - 1},{t},1,{{club}} through {t}\n", $"{2 * t},{t},0,{{club}} out {t}\n" })));
        country ??= static id => 100 + (id - 1) / 4;
        Football.Clubs(Enumerable.Range(1, 32).Select(id =>
        {
            var row = FootballWorld.Club(id);
            row.country = country(id);
            return row;
        }).ToArray());
        for (var id = 1; id <= 32; id++)
        {
            Football.Squad(id, 120 - 2 * id, 120 - 2 * id);
        }
    }

    public FootballWorld Football { get; }

    public static ChampionsLeague Cup => LeagueManager.Instance.GetChampionsLeague()!;

    /// <summary>UTC midnight of a day of the game year <paramref name="year"/> ("MMdd").</summary>
    public static long Day(int year, string monthDay) => RoundDate.UnixTime(year, monthDay);

    /// <summary>The user plays for the club.</summary>
    public void UserJoins(int clubId)
    {
        Football.UserIn(clubId, PositionId.FW, 90, 60);
        User.Instance.ClubManager!.LoadClub(clubId);
    }

    /// <summary>
    /// A whole edition as the calendar would run it: the draw on 07/01 of <paramref name="year"/>,
    /// every day to 01/20 played, the knock-out draw, then every day to <paramref name="until"/> (the end of June).
    /// </summary>
    public static CLSeason PlayEdition(int year, string until = "0630")
    {
        GameTime.SetTime(Day(year, "0701"));
        ClubManager.Instance.ClearChampionsLeagueRank();
        Cup.NewSeason();
        var season = Cup.NowSeason!;
        PlayDays(season, Day(year, "0702"), Day(year + 1, "0120"));
        GameTime.SetTime(Day(year + 1, "0120"));
        Cup.BeginEliminationStage();
        PlayDays(season, Day(year + 1, "0121"), Day(year + 1, until));
        return season;
    }

    public static void PlayDays(CLSeason season, long from, long to)
    {
        for (var day = from; day <= to; day += CLSeason.DAY_SECONDS)
        {
            GameTime.SetTime(day);
            season.BattleByDate(day);
        }
    }

    public void Dispose() => Football.Dispose();
}
