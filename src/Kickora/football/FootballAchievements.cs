/*
 * Registers, for each condition name, an action that takes the achievement's data and the
 * arguments of the event that triggered it. Yes-or-no conditions go through a local helper in
 * AddTo that sets progress to 1 when the test holds; the others hand over a count, or repeat the
 * step once per occurrence. Match conditions first find the user's side with UserSide and then
 * compare it with the opponent, while season and career conditions read the user, his club and his
 * statistics. These are read when the action runs, not at registration, so the figures must be up
 * to date before the event is raised.
 */
using static Kickora.AchievementLogic;

namespace Kickora;

/// <summary>
/// The achievement conditions of the football matches, the cups, the national team and the coach
/// model, added to the achievement map when the football variant registers. No achievement of the
/// shipped table names them; they work for a table that does.
/// </summary>
public static class FootballAchievements
{
    /// <summary>The top leagues of the five football countries, for the "in all leagues" conditions.</summary>
    public static readonly IReadOnlyList<int> TopFootballLeagues = [1011, 1021, 1031, 1041, 1051];

    /// <summary>The team the user's first contract is with.</summary>
    public const int FirstClubId = 101415;

    /// <summary>A late goal for the draw or the win comes after this minute.</summary>
    public const int LateGoalMinute = 84;

    /// <summary>
    /// The highest total that still passes ClubLoseGoalInOneSeason: 14 counts, 15 does not.
    /// </summary>
    public const int CleanSeasonGoalsAgainst = 14;

    /// <summary>Puts the football conditions into the achievement map.</summary>
    public static void AddTo(Dictionary<string, Action<AchievementData, object[]>> map)
    {
        // Assigning through the indexer replaces an entry already under that name, so registering
        // twice does not throw. A failed test makes no call on the data, so progress stays as it
        // was. The arguments are read by position and type, so the event must pass what the test
        // asks for.
        void Once(string name, Func<object[], bool> test) => map[name] = (data, args) =>
        {
            if (test(args))
            {
                data.SetProgress(1);
            }
        };

        Once("Goal3InOneBattle", static a => Arg<BattlePlayer>(a, 0).goal > 2);
        Once("Goal4InOneBattle", static a => Arg<BattlePlayer>(a, 0).goal > 3);
        Once("Goal5InOneBattle", static a => Arg<BattlePlayer>(a, 0).goal > 4);
        Once("Assist3InOneBattle", static a => Arg<BattlePlayer>(a, 0).assists > 2);
        // The count check comes first because Min throws on an empty list of goal times.
        Once("GoalInFirst3Minute", static a => Arg<BattlePlayer>(a, 0).GetGoalTime is { Count: > 0 } m && m.Min() <= 3);
        Once("MVPWhenRedCard", static a => Arg<BattlePlayer>(a, 0) is { mvp: true } p && p.HaveRedCard());
        Once("BattleInChampionLeague", static a => Arg<int>(a, 0) == BattleType.CHAMPIONS_LEAGUE);
        Once("GoalInNationalTeam", static a => Arg<PlayerBattle>(a, 0) is { Type: BattleType.WORLD_CUP } b && b.GetUserPlayer()?.goal > 0);
        Once("DrawBall", static a => DrawBall(Arg<PlayerBattle>(a, 0)));
        Once("WinningBallWithoutExtraTime", static a => WinningBall(Arg<PlayerBattle>(a, 0)));
        Once("WinInShootTimeAndGoal", static a => UserKicks(Arg<PlayerBattle>(a, 0)).Any(static k => k == 1));
        Once("HatTrickAgainstOldClub", static a => HatTrickAgainstOldClub(Arg<PlayerBattle>(a, 0)));
        // The score is read from the user's side, so 9-0 for his club passes whether at home or
        // away, and 0-9 does not.
        Once("NineAgainstZero", static a => UserSide(Arg<PlayerBattle>(a, 0)) is { } s && s.Side.Goal.GetTotal() == 9 && s.Other.Goal.GetTotal() == 0);
        Once("NeverLoseInOneSeason", static a => Arg<Club>(a, 0).LoseCount == 0);
        // Nothing is tested here or in the next three entries: the event being raised is itself
        // the condition, so it must be raised only when the thing has happened.
        Once("CallUpByNationalTeam", static _ => true);
        Once("PersonalTrainerEscape", static _ => true);
        Once("NotPlayGoodFeeling", static _ => true);
        Once("CoachReincarnation", static _ => true);
        Once("WithoutYellowAndRedCardInOneSeason", static _ => YearRecord() is { YellowCardCount: 0, RedCardCount: 0 });
        Once("ChampionInAllSNormalLeague", static _ => ChampionInAllTopLeagues());
        Once("BestShootInAllSNormalLeague", static _ => BeenBestInAllSLeague(StatisticsType.Goal));
        Once("AssistKingInAllSNormalLeague", static _ => BeenBestInAllSLeague(StatisticsType.Assists));
        Once("StealKingInAllSNormalLeague", static _ => BeenBestInAllSLeague(StatisticsType.StealsStls));
        Once("BestGKInAllSNormalLeague", static _ => BeenBestInAllSLeague(StatisticsType.ZeroKeeper));
        // Needs a count above zero for each listed league, since a league missing from the
        // dictionary reads as 0.
        Once("MVPInAllSNormalLeague", static _ => TopFootballLeagues.All(static l => Statistics().LeagueMvpDic.GetValueOrDefault(l) > 0));
        Once("OneClubInLife", static _ => User.Instance.ClubManager?.ClubStayTime.Count == 1);
        Once("BringFirstClubToCL", static _ => User.Instance.GetClubId() == FirstClubId);
        Once("ClubLoseGoalInOneSeason", static _ => User.Instance.ClubManager?.Club is { } club && club.TotalLoseGoal <= CleanSeasonGoalsAgainst);

        map["Goal5In9Minute"] = static (data, args) => Repeat(data, Goal5In9Minute(Arg<BattlePlayer>(args, 0)));
        map["WinInShootTimeButLoseGoal"] = static (data, args) => Repeat(data, UserKicks(Arg<PlayerBattle>(args, 0)).Count(static k => k == -1));
        map["WinInExtraTime"] = static (data, args) => Repeat(data, WinInExtraTimeGoals(Arg<PlayerBattle>(args, 0)));
        // Adds to the progress instead of setting it, so the matches in which the player's state
        // is FIRST pile up; any other state leaves the count alone.
        map["StartLineupForAll"] = static (data, args) =>
        {
            if (Arg<BattlePlayer>(args, 0).state == BattlePlayerState.FIRST)
            {
                data.AddProgress(1);
            }
        };
        map["GoalAsBack"] = static (data, args) =>
        {
            if (Arg<BattlePlayer>(args, 0).GetPositionType() == PlayerPositionType.BACK_FIELD)
            {
                data.SetProgress(Statistics().TotalGoal);
            }
        };
        map["BattleForNationalTeam"] = static (data, _) => data.SetProgress(AllYears(Statistics().WCLGameDataManager).Sum(static d => d.PlayingCount));
        // The match's league id alone decides which competition's goals are counted, here and in
        // the world-cup entry below, so the event must carry a match of the right competition.
        map["GoalInOneCLSeason"] = static (data, args) => data.SetProgress(GoalInOneSeason(Arg<PlayerBattle>(args, 0).LeagueId));
        map["GoalInOneWorldCup"] = static (data, args) => data.SetProgress(GoalInOneSeason(Arg<PlayerBattle>(args, 0).LeagueId));
        map["ClubGoalInOneSeason"] = static (data, args) => data.SetProgress(Arg<Club>(args, 0).TotalGetGoal);
        map["BattleInWorldCupInOneLife"] = static (_, _) => { };
        map["AssistInOneSeason"] = static (data, _) => data.SetProgress(YearRecord().AssistsCount);
        map["HatTrickInOneSeason"] = static (data, _) => data.SetProgress(YearRecord().HatTrickCount);
        map["BattleInOneYear"] = static (data, _) => data.SetProgress(ThisYear().Sum(static d => d.PlayingCount));
        map["GoalInOneYear"] = static (data, _) => data.SetProgress(ThisYear().Sum(static d => d.GoalCount));
        map["HatTrickInLife"] = static (data, _) => data.SetProgress(Lifetime().Sum(static d => d.HatTrickCount));
        map["ZeroKeeperInLife"] = static (data, _) => data.SetProgress(Lifetime().Sum(static d => d.ZeroKeeperCount));
        map["ContinuousEuropeGoldenBoot"] = static (data, _) => data.SetProgress(Statistics().ContinuousEuropeGoldenBoot);
        map["ContinuousEuropeMVP"] = static (data, _) => data.SetProgress(Statistics().ContinuousEuropeMvp);
        map["ContinuousNoLoseInOneClub"] = static (data, _) => data.SetProgress(Statistics().ContinuousNoLose.count);
        map["ContinuousChampionInCL"] = static (data, _) => data.SetProgress(Statistics().ContinuousCLChampion.count);
        map["GoalForAllInOneWorldCup"] = static (data, _) => data.SetProgress(Statistics().BattleCountInOneWorldCupWithGoal);
        map["GoalInLife"] = static (data, _) => data.SetProgress(Statistics().TotalGoal);
        map["WorldCupInLife"] = static (data, _) =>
        {
            if (User.Instance.Model is not null)
            {
                data.SetProgress(User.Instance.WCLChampionCount);
            }
        };
        map["ClubInLife"] = static (data, _) => data.SetProgress(ClubInLife());
        // Without a current club the progress is left untouched rather than set to 0.
        map["YearsInOneClub"] = static (data, _) =>
        {
            if (User.Instance.ClubManager is { Club: not null } clubs)
            {
                data.SetProgress(clubs.NowClubTime / 365);
            }
        };
    }

    /// <summary>The user's goals in the current season of a league's statistics; 0 without it.</summary>
    public static int GoalInOneSeason(int leagueId) =>
        LeagueManager.Instance.GetLeague(leagueId)?.GetStatisticsHelper()?.GetPlayerCount(StatisticsType.Goal, User.Instance.GetID()) ?? 0;

    /// <summary>Whether the user was best of a statistic in each of the top football leagues.</summary>
    public static bool BeenBestInAllSLeague(int statisticsType) =>
        Statistics().StatisticsBest.TryGetValue(statisticsType, out var byLeague) && TopFootballLeagues.All(byLeague.ContainsKey);

    /// <summary>Runs of five goals (minutes in order) within nine minutes.</summary>
    public static int Goal5In9Minute(BattlePlayer player)
    {
        // Sorts into a new list, as the window below needs ascending minutes, and the player's own
        // list keeps its order. Windows may overlap: goals at 10, 12, 14, 16, 18 and 19 give 18 -
        // 10 = 8 and 19 - 12 = 7, so two runs. With fewer than five goals the loop never starts
        // and the result is 0.
        var minutes = player.GetGoalTime.Order().ToList();
        var runs = 0;
        for (var i = 0; i + 4 < minutes.Count; i++)
        {
            if (minutes[i + 4] - minutes[i] <= 9)
            {
                runs++;
            }
        }

        return runs;
    }

    /// <summary>
    /// Makes one call per occurrence, so zero occurrences leave the data untouched.
    /// </summary>
    private static void Repeat(AchievementData data, int times)
    {
        for (var i = 0; i < times; i++)
        {
            data.SetProgress(1);
        }
    }

    /// <summary>
    /// Puts the user's side first whichever club is at home; null when he is in neither, which
    /// makes the match tests below fail or count nothing.
    /// </summary>
    private static (PlayerBattleClub Side, PlayerBattleClub Other)? UserSide(PlayerBattle battle) =>
        battle.HomeClub.UserIn() ? (battle.HomeClub, battle.AwayClub) : battle.AwayClub.UserIn() ? (battle.AwayClub, battle.HomeClub) : null;

    /// <summary>
    /// The minute is exclusive: a goal at 84 fails, one at 85 passes. It looks at the last goal of
    /// the given side, which must be the user's own; a side without a goal gives false.
    /// </summary>
    private static bool LateUserGoal(PlayerBattleClub side) =>
        side.GetLastGoalInfo() is { goalTime: > LateGoalMinute } last && last.playerId == User.Instance.GetID();

    private static bool DrawBall(PlayerBattle battle) =>
        UserSide(battle) is { } s && s.Side.Goal.GetTotal() == s.Other.Goal.GetTotal() && LateUserGoal(s.Side);

    /// <summary>
    /// The margin must be exactly one, with extra time left out: 2-1 with the user's goal at 88
    /// passes, 3-1 does not.
    /// </summary>
    private static bool WinningBall(PlayerBattle battle) =>
        UserSide(battle) is { } s && s.Side.Goal.GetBattleGoalWithoutExtra() - s.Other.Goal.GetBattleGoalWithoutExtra() == 1 && LateUserGoal(s.Side);

    /// <summary>The user's kicks in a shoot-out his side won; none otherwise.</summary>
    private static IEnumerable<int> UserKicks(PlayerBattle battle)
    {
        // A level or lost shoot-out gives an empty sequence, so callers can use Any and Count
        // without checking the outcome themselves.
        if (!battle.InShootoutTime || UserSide(battle) is not { } s || s.Side.Goal.ShootoutGoal <= s.Other.Goal.ShootoutGoal)
        {
            return [];
        }

        var id = User.Instance.GetID();
        return s.Side.ShootoutResult.Where(k => k.PlayerId == id).Select(static k => k.Result);
    }

    private static int WinInExtraTimeGoals(PlayerBattle battle)
    {
        if (UserSide(battle) is not { } s || s.Side.Goal.ExtraTimeGoal <= s.Other.Goal.ExtraTimeGoal || s.Side.UserPlayer is not { } user)
        {
            return 0;
        }

        // The minute is exclusive: a goal at 93 is not counted, one at 94 is.
        return user.GetGoalTime.Count(static m => m > 93);
    }

    /// <summary>
    /// The stay record can hold the current club too, so the last check keeps that one from passing
    /// as an old club.
    /// </summary>
    private static bool HatTrickAgainstOldClub(PlayerBattle battle) =>
        UserSide(battle) is { } s && s.Side.UserPlayer is { goal: >= 3 }
        && User.Instance.ClubManager?.ClubStayTime.ContainsKey(s.Other.Id) == true && s.Other.Id != User.Instance.GetClubId();

    private static bool ChampionInAllTopLeagues()
    {
        // Takes the leagues from the league table, not from TopFootballLeagues, so a change to
        // that list does not alter this condition.
        var tops = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigList()
            .Where(static l => l.Type == LeagueType.NORMAL && l.Level == 1).ToList() ?? [];
        // All is true for an empty list, so without the count check a missing table would grant
        // the title condition.
        return tops.Count > 0 && tops.All(static l => Statistics().LeagueChampion.GetValueOrDefault(l.id) > 0);
    }

    private static int ClubInLife()
    {
        var clubs = User.Instance.ClubManager;
        if (clubs is null)
        {
            return 0;
        }

        // The current club may not be in the stay record yet, so it is added only when absent: two
        // recorded clubs and a new third give 3, while a current club already recorded leaves 2.
        return clubs.ClubStayTime.Count + (clubs.Club is { } club && !clubs.ClubStayTime.ContainsKey(club.Id) ? 1 : 0);
    }

    private static IEnumerable<GameData> AllYears(GameDataManager manager) => manager.Years.Values.SelectMany(static y => y.Clubs.Values);

    /// <summary>
    /// Joins league, continental cup and world cup records, so the lifetime sums cover all three.
    /// </summary>
    private static IEnumerable<GameData> Lifetime()
    {
        var statistics = Statistics();
        return AllYears(statistics.NormalLeagueGameDataManager).Concat(AllYears(statistics.ChampionsLeagueGameDataManager))
            .Concat(AllYears(statistics.WCLGameDataManager));
    }

    private static IEnumerable<GameData> ThisYear()
    {
        var statistics = Statistics();
        // League and continental cup records are looked up by the statistics year, the world cup's
        // by GetYearInt; the two keys come from different calls and should not be merged into one.
        var year = GameTime.GetYearForStatistics();
        return [statistics.NormalLeagueGameDataManager.GetYearAllRecord(year), statistics.ChampionsLeagueGameDataManager.GetYearAllRecord(year),
            statistics.WCLGameDataManager.GetYearAllRecord(GameTime.GetYearInt())];
    }
}
