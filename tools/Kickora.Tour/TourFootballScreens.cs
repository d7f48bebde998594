using System.Globalization;

namespace Kickora.Tour;

/// <summary>
/// The developer leg of the football screens, after the career panels: a continental-cup edition of the
/// shipped world and then a world cup are run as the runner runs them, and each of their screens opens at
/// the point of the competition where the result queue would open it. The calendar never starts either
/// competition, so this is the only road to these screens. The leg follows a cup entrant as the user's club
/// and an entrant nation as his country, so the screens show a user's own group, fixtures and figures.
/// </summary>
public static class TourFootballScreens
{
    private const long Day = 86400;

    private static CLSeason? _cup;
    private static WCLSeason? _worldCup;

    public static IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Panels { get; } =
    [
        (ScreenIds.ClubLevelChangeUI, Promoted),
        (ScreenIds.ClubLevelChangeUI, Relegated),
        (ScreenIds.GroupStageBeginUI, () => { CupDraw(); return new GroupStageBeginProperties(0); }),
        (ScreenIds.LeagueResultUI, () => new LeagueResultProperties(CupFirstRound())),
        (ScreenIds.LeagueRankUI, () => new ClubLeagueRankProperties(LeagueType.CHAMPIONS_LEAGUE)),
        (ScreenIds.EliminationBeginUI, () => { CupKnockOutDraw(); return null; }),
        (ScreenIds.EliminationStageBeginUI, () => new EliminationStageBeginProperties(0)),
        (ScreenIds.LeagueRankUI, () => new ClubLeagueRankProperties(LeagueType.CHAMPIONS_LEAGUE)),
        (ScreenIds.ClubSeasonEndUI, () => { CupEnd(); return new ClubSeasonEndProperties(LeagueType.CHAMPIONS_LEAGUE, User.Instance.GetClubId()); }),
        (ScreenIds.LeagueSeasonEndUI, () => new LeagueSeasonEndProperties(LeagueType.CHAMPIONS_LEAGUE)),
        (ScreenIds.WorldCupCallUpUI, () => { WorldCupDraw(); return new WorldCupCallUpProperties(Lang(3242, "Called up to the national team"), Lang(3245, "In the squad")); }),
        (ScreenIds.GroupStageBeginUI, () => new GroupStageBeginProperties(1)),
        (ScreenIds.LeagueResultUI, () => new LeagueResultProperties(WorldCupFirstDay())),
        (ScreenIds.LeagueRankUI, () => new ClubLeagueRankProperties(LeagueType.WORLD_CUP)),
        (ScreenIds.EliminationStageBeginUI, () => { WorldCupKnockOutDraw(); return new EliminationStageBeginProperties(1); }),
        (ScreenIds.WorldCupEliminationUI, () => null),
        (ScreenIds.WorldCupEliminationUI, () => { WorldCupNextRound(); return null; }),
        (ScreenIds.LeagueRankUI, () => new ClubLeagueRankProperties(LeagueType.WORLD_CUP)),
        (ScreenIds.ClubSeasonEndUI, () => { WorldCupEnd(); return new ClubSeasonEndProperties(LeagueType.WORLD_CUP, 0); }),
        (ScreenIds.LeagueSeasonEndUI, () => new LeagueSeasonEndProperties(LeagueType.WORLD_CUP)),
    ];

    /// <summary>The promotion the user's team would earn: to the series above its own, with ten times its salary base.</summary>
    private static IScreenProperties Promoted()
    {
        var clubs = User.Instance.ClubManager!;
        var up = LeagueManager.Instance.GetUpLeague(clubs.GetLeague());
        return new ClubLevelChangeProperties(true, up?.Lid ?? 0, up is null ? 0 : 10 * (clubs.Club?.GetSalaryBase() ?? 0));
    }

    /// <summary>A relegation to the series below; from the lowest series there is none, so the user then drives for a
    /// team of the series above his own (the legs after this one choose his club again).</summary>
    private static IScreenProperties Relegated()
    {
        var clubs = User.Instance.ClubManager!;
        var leagues = LeagueManager.Instance;
        if (leagues.GetDownLeague(clubs.GetLeague()) is null && leagues.GetUpLeague(clubs.GetLeague()) is { } up)
        {
            clubs.LoadClub(ClubManager.Instance.GetClubs().First(c => c.LeagueId == up.Lid).Id);
        }

        return new ClubLevelChangeProperties(false, leagues.GetDownLeague(clubs.GetLeague())?.Lid ?? 0, 0);
    }

    private static string Lang(int id, string english) => Kickora.Lang.Get(id) is { Length: > 0 } text && !text.StartsWith("$$", StringComparison.Ordinal) ? text : english;

    private static long Date(int year, string monthDay) => TimeStamp.GetUnixTime(year.ToString(CultureInfo.InvariantCulture) + monthDay);

    private static ChampionsLeague Cup => LeagueManager.Instance.GetChampionsLeague() ?? throw new InvalidOperationException("the league table has no continental cup");

    // The draw on 1 July; the user's club becomes the first entrant of group A.
    private static void CupDraw()
    {
        var year = GameTime.GetYearInt();
        GameTime.SetTime(Date(year, "0701"));
        ClubManager.Instance.ClearChampionsLeagueRank();
        Cup.NewSeason();
        _cup = Cup.NowSeason ?? throw new InvalidOperationException("the cup made no edition");
        var entrant = _cup.groupStage.CLGroups.First().ClubList[0].ClubId;
        User.Instance.ClubManager!.LoadClub(entrant);
    }

    private static PlayerBattle CupFirstRound()
    {
        var round = _cup!.groupStage.Courses.Values.First();
        PlayTo(_cup, round.Time);
        var match = round.GetClubBattleMinData(User.Instance.GetClubId()) ?? round.BattleDic.Values.First();
        return new PlayerCLBattle(1, new CLClub(ClubManager.Instance.GetClub(match.HomeId)!), new CLClub(ClubManager.Instance.GetClub(match.AwayId)!),
            LeagueType.CHAMPIONS_LEAGUE, _cup.Id, round.RoundID) { RoundType = ChampionsLeagueRoundType.GROUP_STAGE };
    }

    private static void CupKnockOutDraw()
    {
        var draw = Date(GameTime.GetYearInt() + 1, "0120");
        PlayTo(_cup!, draw);
        Cup.BeginEliminationStage();
    }

    private static void CupEnd() => PlayTo(_cup!, Date(GameTime.GetYearInt(), "0701"));

    private static void PlayTo(CLSeason season, long end)
    {
        for (var day = GameTime.NowTime + Day; day <= end; day += Day)
        {
            GameTime.SetTime(day);
            season.BattleByDate(day);
        }

        GameTime.SetTime(end);
    }

    // The next world cup of the table, from its 1 April draw; the user's country is the host.
    private static void WorldCupDraw()
    {
        var now = GameTime.GetYearInt();
        var year = ConfigManger.Instance.GetTable<WorldCupConfigTable>()?.GetDataDictionary().Values
            .Select(static c => (int)c.year).Where(y => y >= now).DefaultIfEmpty(now).Min() ?? now;
        GameTime.SetTime(Date(year, "0401"));
        var cup = LeagueManager.Instance.StartWorldCup();
        cup.BeginGroupStage();
        _worldCup = cup.NowSeason ?? throw new InvalidOperationException("the world cup of " + year + " could not be drawn");
        User.Instance.Model!.NationTeamId = (cup.hostTeam ?? cup.Teams.Values.First()).Id;
    }

    private static PlayerBattle WorldCupFirstDay()
    {
        var round = _worldCup!.GroupStage.Courses.Values.First();
        _worldCup.BattleByDate(round.Time);
        var nation = User.Instance.Model!.NationTeamId;
        var match = round.BattleDic.Values.FirstOrDefault(m => m.HomeId == nation || m.AwayId == nation) ?? round.BattleDic.Values.First();
        var cup = _worldCup.League;
        return new PlayerWCLBattle(1, cup.GetTeam(match.HomeId)!, cup.GetTeam(match.AwayId)!, LeagueType.WORLD_CUP, _worldCup.Id, round.RoundID, 1);
    }

    private static void WorldCupKnockOutDraw()
    {
        _worldCup!.PlayDueRounds();
        _worldCup.BeginEliminationStage();
    }

    // The round of 16 is played.
    private static void WorldCupNextRound()
    {
        var first = _worldCup!.EliminationStage.Courses.Values.First();
        _worldCup.BattleByDate(first.Time);
    }

    private static void WorldCupEnd()
    {
        foreach (var round in _worldCup!.EliminationStage.Courses.Values.Skip(1).OrderBy(static r => r.Time).ToList())
        {
            _worldCup.BattleByDate(round.Time);
        }
    }
}
