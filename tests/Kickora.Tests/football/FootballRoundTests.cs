/*
 * Plays one league round and hands out the season's awards without running a calendar. The
 * constructor fills three clubs of clearly different strength and then opens the season, so the
 * clubs have squads when it starts. The first test plays real matches through DoRound. The award
 * tests skip the matches and write the figures with AddStatistics, so each limit and tie can be
 * set exactly.
 */
using Engine.Runtime;

namespace Kickora.Tests.Football;

/// <summary>The football round of a season and its awards, called directly.</summary>
public sealed class FootballRoundTests : IDisposable
{
    private readonly FootballWorld _world = new(seed: 31);

    public FootballRoundTests()
    {
        _world.Squad(1, 90, 90);
        _world.Squad(2, 40, 40);
        _world.Squad(3, 60, 60);
        League.NewSeason();
    }

    private static League League => (League)LeagueManager.Instance.GetLeague(FootballWorld.League)!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_round_plays_its_fixtures_into_scores_team_results_and_season_statistics_and_skips_unknown_teams()
    {
        var round = new ClCourseRound(League.NowSeason!.Id, 1, GameTime.NowTime, 1, "round");
        round.AddBattleData(BattleType.LEAGUE, 11, 1, 2, round.Time);
        // No club has the id 404. The fixture must stay in its initial state and log an error
        // without stopping the round.
        round.AddBattleData(BattleType.LEAGUE, 12, 3, 404, round.Time);

        var task = League.NowSeason.DoRound(round);
        // The round is asynchronous and advances only as the framework is run, so its results are
        // read after the task has completed.
        _world.Framework.RunUntil(() => task.IsCompleted);

        var played = round.BattleDic[11];
        Assert.Equal(BattleState.BATTLE_END, played.State);
        Assert.Equal(BattleState.INIT, round.BattleDic[12].State);
        Assert.Contains(_world.Framework.Messages(LogType.Error), static m => m.Contains("404", StringComparison.Ordinal));
        var (home, away) = (FootballWorld.ClubOf(1), FootballWorld.ClubOf(2));
        // The season is new and this is club 1's only match, so its totals equal the score.
        Assert.Equal((played.HomeGoal, played.AwayGoal), (home.TotalGetGoal, home.TotalLoseGoal));
        Assert.Equal(1, home.GetTotalBattleCount());
        // Holds for any result: 1 and 1 after a home win, 0 and 0 after a draw or a defeat.
        Assert.Equal(home.WinCount, away.LoseCount);
        var statistics = League.NowSeason.StatisticsHelper;
        var scorers = home.GetPlayers().Concat(away.GetPlayers()).Sum(p => statistics.GetPlayerCount(StatisticsType.Goal, p.GetID()));
        // Each goal of the score is credited to a player of one of the two clubs, so the sums
        // agree.
        Assert.Equal(played.HomeGoal + played.AwayGoal, scorers);
        Assert.Equal(1, home.GetPlayers().Concat(away.GetPlayers()).Sum(p => statistics.GetPlayerCount(StatisticsType.Mvp, p.GetID())));
    }

    /// <summary>
    /// The first three rows each miss one condition only: 19 matches, an average of exactly 8,
    /// seventh place. The last row sits on the allowed limits of 20 matches and sixth place.
    /// </summary>
    [Theory]
    [InlineData(19, 10.0, 1, false)]
    [InlineData(20, 8.0, 1, false)]
    [InlineData(20, 10.0, 7, false)]
    [InlineData(20, 10.0, 6, true)]
    public void The_users_league_award_needs_twenty_rated_matches_a_top_six_team_and_an_average_above_eight(int matches, double average, int rank, bool wins)
    {
        var user = _world.UserIn(1, PositionId.FW, 50, 50);
        User.Instance.ClubManager!.LoadClub(1);
        FootballWorld.ClubOf(1).Rank = rank;
        var season = League.NowSeason!;
        for (var i = 0; i < matches; i++)
        {
            // Each call adds one rating and so counts as one rated match; equal ratings keep the
            // average at the given value.
            League.AddStatistics(StatisticsType.Score, season.Id, 1, user.GetID(), average);
        }

        Assert.Equal(wins, season.CheckUserPlayerLeagueMvp());
        season.SelectLeagueMvp();
        Assert.Equal(wins, League.MvpPlayerId == user.GetID());
    }

    [Fact]
    public void The_computer_award_goes_to_the_most_goals_assists_and_fifth_of_steals_of_the_top_three_teams_the_first_on_a_tie()
    {
        var season = League.NowSeason!;
        season.UpdateRank();
        var ranked = League.GetRankList(20);
        // The two candidates come from the first and the third team of the table, so the lowest
        // place that still counts is covered.
        var (first, second) = (ranked[0].GetPlayers()[3].GetID(), ranked[2].GetPlayers()[5].GetID());
        League.AddStatistics(StatisticsType.Goal, season.Id, ranked[0].Id, first, 3);
        League.AddStatistics(StatisticsType.StealsStls, season.Id, ranked[2].Id, second, 15);
        // Three goals make 3, and fifteen steals make 15 / 5 = 3. On the tie the player of the
        // higher team wins.
        Assert.Equal(first, season.GetNpcPlayerMvp());

        League.AddStatistics(StatisticsType.Assists, season.Id, ranked[2].Id, second, 1);
        // One assist lifts the second player to 3 + 1 = 4 against 3.
        Assert.Equal(second, season.GetNpcPlayerMvp());
    }

    [Fact]
    public void The_golden_boot_and_best_of_league_marks_go_to_the_user_only_when_he_tops_the_table()
    {
        var user = _world.UserIn(1, PositionId.FW, 50, 50);
        var season = League.NowSeason!;
        League.AddStatistics(StatisticsType.Goal, season.Id, 1, user.GetID(), 9);
        // 201 is the first footballer of club 2, by the squad rule of club times 100 plus 1. He
        // trails the user 4 to 9 in goals but leads 4 to 1 in assists.
        League.AddStatistics(StatisticsType.Goal, season.Id, 2, 201, 4);
        League.AddStatistics(StatisticsType.Assists, season.Id, 2, 201, 4);
        League.AddStatistics(StatisticsType.Assists, season.Id, 1, user.GetID(), 1);

        season.SelectGoldenBootAward();
        season.CheckUserStatisticsBest();

        var statistics = User.Instance.StatisticsManager!;
        Assert.Equal((1, user.GetID()), (statistics.GoldenBootAward, League.GoldenBootAwardPlayerId));
        Assert.Equal(1, statistics.StatisticsBest[StatisticsType.Goal][FootballWorld.League]);
        // Where the user is not at the top, no entry is made at all, rather than one with a zero.
        Assert.False(statistics.StatisticsBest.ContainsKey(StatisticsType.Assists));
    }
}
