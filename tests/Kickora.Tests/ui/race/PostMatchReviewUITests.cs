/*
 * Plays a weekend through the calendar and compares the review and championship panels with the
 * race data they are drawn from. PlayStage runs one stage, starting from the strategy screen when
 * it appears and closing the result panels until the chain hands back to the hub; one call reaches
 * Q1 and four reach FINISHED. Open then raises a panel through the event manager and lets it
 * settle. Further tests call the comment choice, the rating marks and the team row directly with
 * chosen values.
 */
using System.Globalization;
using Kelmo;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Race;

/// <summary>The post-race review and the championship panels on a weekend played through the calendar, and the
/// review's comment and rating rows.</summary>
public sealed class PostMatchReviewUITests : IDisposable
{
    /// <summary>
    /// The panels PlayStage may close on its way. One that came up without being listed here would
    /// not be closed, and the loop would run into its guard.
    /// </summary>
    private static readonly string[] Chain =
    [
        ScreenIds.BattleDetailUI, ScreenIds.PropertyUI, ScreenIds.QualifyingResultUI, ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI,
        ScreenIds.SeasonEndUI, ScreenIds.SeasonEndLeagueRankUI, ScreenIds.RacerRankUI, ScreenIds.SeasonBeginUI, ScreenIds.ClubTargetUI,
        ScreenIds.ClubTargetResultUI, ScreenIds.HonorGetUI, ScreenIds.SeasonCdUI, ScreenIds.EvaluateUI,
    ];

    private readonly ScreenWorld _world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Looked up anew at each use, so a test that turns the season has to keep its own reference
    /// first.
    /// </summary>
    private static GrandPrix Gp => SeasonWorld.RoundOf(1011, 1).theBattle.gp;

    private PostMatchReviewUI Review => _world.Screen<PostMatchReviewUI>(ScreenIds.PostMatchReviewUI);

    [Fact]
    public void After_qualifying_the_review_shows_the_users_place_and_best_lap_his_choices_and_his_team()
    {
        PlayStage();
        Assert.Equal(GrandPrixState.Q1, Gp.CurGrandPrixState);
        // A team-mate the driver rated has left the team since: he has no row, and the review still opens.
        User.Instance.ClubManager!.OtherPlayersGoodFeelings[999_999] = 40;

        Open(ScreenIds.PostMatchReviewUI, new PostMatchReviewProperties(Gp));

        var review = Review;
        Assert.True(review.qualifyingInfo.ActiveSelf);
        Assert.False(review.championInfo.ActiveSelf);
        // Expected numbers are written in the invariant culture, so the machine's regional
        // settings cannot change the comparison.
        Assert.Equal(Gp.GetUserQualifyRank().ToString(CultureInfo.InvariantCulture), review.txtRank.Value);
        Assert.Matches(@"^\d\d:\d\d\.\d{3}$", review.txtLapTime.Value);
        Assert.Equal(Gp.UserStrategyResult!.wheelScore, review.tireChoose.Shown);
        Assert.Equal(Gp.UserStrategyResult.styleScore, review.strategyChoose.Shown);
        // The entry of the team-mate who left has no player and is filtered out. The names must
        // then match the rows in the same order.
        var members = User.Instance.ClubManager.GetAllPlayersGoodFeelings().Where(m => m.Player is not null).ToList();
        Assert.Equal(members.Select(m => m.Player!.Name), review.ReviewItems.Select(r => r.playerName.Value));
        Assert.DoesNotContain(review.ReviewItems, r => r.playerName.Value.Length == 0);
        var rank = Gp.GetUserPlayer()!.QualityRank;
        // The expected text is built from the strategy total and the qualifying place, with true
        // standing for before the race.
        Assert.Equal(PostMatchReviewUI.GetComment(Gp.UserStrategyResult.Total, true, rank, User.Instance.Name!), review.textReview.Value);

        // Shown again, it builds its rows afresh.
        Open(ScreenIds.PostMatchReviewUI, new PostMatchReviewProperties(Gp));
        // Rows kept from the first showing would make this count larger than the team.
        Assert.Equal(members.Count, review.ReviewItems.Count);
    }

    [Fact]
    public void After_the_race_the_review_shows_the_race_and_next_hands_on_to_the_result_queue()
    {
        // Four stages take the weekend from its start to FINISHED, the state in which the review
        // switches to its race half.
        for (var stage = 0; stage < 4; stage++)
        {
            PlayStage();
        }

        Assert.Equal(GrandPrixState.FINISHED, Gp.CurGrandPrixState);
        var user = Gp.GetUserPlayer()!;
        Open(ScreenIds.PostMatchReviewUI, new PostMatchReviewProperties(Gp));

        var review = Review;
        Assert.False(review.qualifyingInfo.ActiveSelf);
        Assert.True(review.championInfo.ActiveSelf);
        Assert.Equal(user.RankBeforeChampion.ToString(CultureInfo.InvariantCulture), review.txtQualifyingRank.Value);
        Assert.Equal(user.ChampionFinalRank.ToString(CultureInfo.InvariantCulture), review.txtFinalRank.Value);
        // The race total reads as the classification and the winner card write it.
        Assert.Equal(RaceTimes.Total(user.ChampionResult!.CalculateTotalTime()), review.txtTotalTime.Value);
        Assert.Equal(Gp.IsUserMvp() ? "Yes" : "No", review.txtMvp.Value);
        // Points are worked out from the final place, not read back from the league table.
        Assert.Equal(CalculateUtils.GetFinalScoreByRank(user.ChampionFinalRank).ToString(CultureInfo.InvariantCulture), review.txtPoint.Value);
        Assert.Matches(@"^\d+\.\d$", review.txtScoreToday.Value);

        foreach (var (id, properties) in new (string, object)[]
        {
            (ScreenIds.PostMatchReviewUI, new PostMatchReviewProperties(Gp)),
            (ScreenIds.RacersChampionshipResultUI, new RacersChampionshipResultProperties(Gp)),
            (ScreenIds.TeamsChampionshipResultUI, new TeamsChampionshipResultProperties(Gp)),
        })
        {
            Open(id, properties);
            // Read after the panel is open and before the press, so the one chain counted below
            // belongs to this button. With no result panels left in the queue, going on ends the
            // chain straight away.
            var ended = _world.ChainsEnded;
            _world.Press(id + "/Foot/Buttons/NextBtn");
            _world.Ui.Wait(1);
            Assert.Null(_world.Showing(id));
            Assert.Equal(ended + 1, _world.ChainsEnded);
        }
    }

    [Fact]
    public void Before_any_stage_the_driver_has_no_result_and_the_review_says_so()
    {
        Open(ScreenIds.PostMatchReviewUI, new PostMatchReviewProperties(Gp));

        var review = Review;
        Assert.Equal(["--", "--", "--"], new[] { review.txtRank.Value, review.txtLapTime.Value, review.txtScore.Value });
        // With no result there is no place either: the total is 0 and the rank null, which leads
        // to a comment for a driver who sat out.
        Assert.Equal(PostMatchReviewUI.GetComment(0, true, null, User.Instance.Name!), review.textReview.Value);
    }

    [Fact]
    public void The_championship_panels_show_the_leagues_standings_with_the_user_marked()
    {
        for (var stage = 0; stage < 4; stage++)
        {
            PlayStage();
        }

        Open(ScreenIds.RacersChampionshipResultUI, new RacersChampionshipResultProperties(Gp));
        var racers = _world.Screen<RacersChampionshipResultUI>(ScreenIds.RacersChampionshipResultUI);
        Assert.NotEmpty(racers.Rows);
        // The name is looked for at the end of the row's title, as other text may stand before it.
        Assert.Contains(racers.Rows, r => r.Title.Value.EndsWith(User.Instance.Name!, StringComparison.Ordinal));

        Open(ScreenIds.TeamsChampionshipResultUI, new TeamsChampionshipResultProperties(Gp));
        var teams = _world.Screen<TeamsChampionshipResultUI>(ScreenIds.TeamsChampionshipResultUI);
        Assert.Equal(Gp.GetLeague()!.GetRankList(20).Count, teams.Standings.Rows.Count);
    }

    [Fact]
    public void Shown_after_the_season_has_turned_the_teams_table_is_the_finished_seasons_by_its_drivers_points()
    {
        for (var stage = 0; stage < 4; stage++)
        {
            PlayStage();
        }

        // Weekend, league and season are held in locals before NewSeason, so the checks below
        // still refer to the finished season.
        var gp = Gp;
        var league = gp.GetLeague()!;
        var season = gp.GetSeason()!;
        // Adds up the match points of the season's statistics. The clubs' scores in the table must
        // come to the same sum.
        var points = season.StatisticsHelper.StatisticsDic[StatisticsType.MatchPoint].Dic.Values.Sum(static e => e.Count);
        league.NewSeason();
        // Confirms that the league's own scores are back at zero, so a table filled from them
        // could not pass the checks that follow.
        Assert.All(league.GetRankList(20), static c => Assert.Equal(0, c.GetScore()));

        Open(ScreenIds.TeamsChampionshipResultUI, new TeamsChampionshipResultProperties(gp));
        var rows = _world.Screen<TeamsChampionshipResultUI>(ScreenIds.TeamsChampionshipResultUI).Standings.Rows.Select(static r => r.Club!).ToList();

        Assert.Equal(season.ClubList.Count, rows.Count);
        Assert.Equal(points, rows.Sum(static r => r.Score));
        // Keeps the test from passing on a table of zeros, where the sum and the order would tell
        // nothing.
        Assert.True(rows[0].Score > 0);
        // Only the scores are compared with their sorted order, so clubs level on points may stand
        // either way round.
        Assert.Equal(rows.OrderByDescending(static r => r.Score).Select(static r => r.Score), rows.Select(static r => r.Score));
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(static r => r.Rank));
    }

    /// <summary>
    /// In these cases a total of 7 is still good and 6 is poor: first place in the race gives
    /// CommentGoodWin at 7 but CommentPoorWin at 6. At 7, place 5 is CommentGoodRaceGood, 6 is
    /// CommentGoodRaceFair and 15 is CommentGoodRaceDull. A null rank means the driver did not take
    /// part, while rank 0 gets no comment.
    /// </summary>
    [Theory]
    [InlineData(8, true, 1, LangID.CommentGoodPole)]
    [InlineData(8, true, 4, LangID.CommentGoodQualifying)]
    [InlineData(8, true, 12, LangID.CommentGoodSetUpTrouble)]
    [InlineData(8, false, 21, LangID.CommentGoodCarTrouble)]
    [InlineData(7, false, 15, LangID.CommentGoodRaceDull)]
    [InlineData(7, false, 6, LangID.CommentGoodRaceFair)]
    [InlineData(7, false, 5, LangID.CommentGoodRaceGood)]
    [InlineData(7, false, 1, LangID.CommentGoodWin)]
    [InlineData(5, false, 7, LangID.CommentPoorRaceSoSo)]
    [InlineData(5, true, 7, LangID.CommentPoorQualifyingSoSo)]
    [InlineData(5, false, 5, LangID.CommentPoorTalent)]
    [InlineData(6, true, 1, LangID.CommentPoorPole)]
    [InlineData(6, false, 1, LangID.CommentPoorWin)]
    [InlineData(3, true, 22, LangID.CommentPoorBadly)]
    [InlineData(7, false, null, LangID.CommentBenchedGood)]
    [InlineData(6, true, null, LangID.CommentBenchedPoor)]
    [InlineData(8, false, 0, LangID.Null)]
    public void The_comment_follows_the_strategy_and_the_place(int total, bool beforeRace, int? rank, LangID comment) =>
        Assert.Equal(comment, PostMatchReviewUI.CommentId(total, beforeRace, rank));

    [Fact]
    public void The_comment_names_the_driver_wherever_it_speaks_of_him()
    {
        // The doubled braces of the interpolated string come out single, so the text holds {You}
        // twice and both have to be replaced by the name.
        _world.Texts($"{(int)LangID.CommentBenchedGood},t,{{You}} sat out; we want to see {{You}} race.\n");

        Assert.Equal("Ada Lane sat out; we want to see Ada Lane race.", PostMatchReviewUI.GetComment(7, false, null, "Ada Lane"));
        // Rank 0 leads to LangID.Null, which must give an empty text and not a missing-text
        // marker.
        Assert.Equal("", PostMatchReviewUI.GetComment(8, false, 0, "Ada Lane"));
    }

    /// <summary>
    /// At 3 neither the good nor the bad mark is on. A rating of 6 lies beyond the row: five marks
    /// are lit, but the bad mark shows, since the good one needs exactly 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, false)]
    [InlineData(3, 3, false, false)]
    [InlineData(1, 1, false, true)]
    [InlineData(0, 0, false, true)]
    [InlineData(6, 5, false, true)]
    public void A_rating_lights_its_marks_with_the_good_mark_at_five_and_the_bad_one_below_two(int rating, int lit, bool good, bool bad)
    {
        Open(ScreenIds.PostMatchReviewUI, new PostMatchReviewProperties(Gp));
        var stars = Review.tireChoose;

        // Set after the panel has opened, so it replaces the rating that opening gave the row.
        stars.SetReviewResult(rating);

        Assert.Equal((lit, good, bad), (stars.Shown, stars.good.ActiveSelf, stars.bad.ActiveSelf));
    }

    [Theory]
    [InlineData(100, 1f)]
    [InlineData(40, 0.4f)]
    [InlineData(0, 0f)]
    public void A_team_members_good_feeling_fills_his_bar_out_of_100(int feeling, float fill)
    {
        Open(ScreenIds.PostMatchReviewUI, new PostMatchReviewProperties(Gp));
        // The row is built by hand inside the real content, so the feeling can be chosen freely
        // instead of coming from the team.
        var row = new ReviewFavourItem(Review.ReviewContent, "Probe");

        row.SetPlayerInfo(new GoodFeelingBasePlayer(User.Instance.Model, feeling));

        Assert.Equal((User.Instance.Name, feeling.ToString(CultureInfo.InvariantCulture)), (row.playerName.Value, row.txtFavour.Value));
        // The bar takes the feeling as a share of 100, so 40 gives 0.4, compared to four decimals.
        Assert.Equal(fill, row.favour.Value, 4);
        Assert.False(row.up.ActiveSelf || row.down.ActiveSelf);
    }

    /// <summary>
    /// Returns only when the panel is showing and has had half a second to fill and settle, so
    /// callers can read its fields at once.
    /// </summary>
    private void Open(string id, object properties)
    {
        _world.Ui.Do("open " + id, () => EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, id, properties));
        _world.Until(id);
        _world.Ui.Wait(0.5);
    }

    /// <summary>Presses "next" and plays the stage's result chain (after the strategy when one is asked for) back to the hub.</summary>
    private void PlayStage()
    {
        // Taken before next is pressed, so a chain that ends during the press still counts and the
        // loop stops.
        var ended = _world.ChainsEnded;
        _world.Next();
        for (var guard = 0; _world.ChainsEnded == ended; guard++)
        {
            // Turns a chain that has stuck into a clear failure after 2000 passes instead of an
            // endless loop.
            Assert.True(guard < 2000, "the chain never handed back to the hub");
            if (_world.Showing(ScreenIds.BattleStrategyUI) is not null)
            {
                // The strategy screen is given one more step before its button is pressed.
                _world.Ui.Step();
                _world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
            }
            else if (_world.Showing(Chain) is { } id)
            {
                // Closing by event does not by itself bring up the next panel, so the request for
                // it follows, in that order.
                EventManager.Instance!.Dispatch(EventNames.UIClosePanel, id);
                EventManager.Instance.Dispatch(EventNames.ShowNextBattleEndUI);
            }

            // Each pass must advance the world, also when nothing was there to close; otherwise no
            // new panel could appear.
            _world.Ui.Step();
        }
    }
}
