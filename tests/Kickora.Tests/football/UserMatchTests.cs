/*
 * Plays real matches between clubs 1 and 2 with the user in club 1, then checks what they leave in
 * his history, appearance counters, yearly records and messages. The constructor builds both
 * squads and starts a league season, which Played needs for its season id. Played only runs the
 * match; tests about history call BattleManager.EndBattle themselves. Whether the user is picked
 * and who wins vary, so some tests make their expectations depend on the result or repeat matches
 * until the wanted situation occurs.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

/// <summary>The user's side of a football match: his line-up, history, appearances, statistics and messages.</summary>
public sealed class UserMatchTests : IDisposable
{
    private readonly FootballWorld _world = new(seed: 17);
    /// <summary>
    /// The footballer who stands for the user in club 1; tests change his attack and defence before
    /// a match to make selection more or less likely.
    /// </summary>
    private readonly TestFootballer _user;

    public UserMatchTests()
    {
        _world.Squad(1, 60, 60);
        _world.Squad(2, 50, 50);
        _user = _world.UserIn(1, PositionId.FW, 70, 70);
        User.Instance.ClubManager!.LoadClub(1);
        // Takes the user's model out of the club's players, so that he takes part through _user,
        // whose strength the tests control.
        FootballWorld.ClubOf(1).Players.Remove(User.Instance.Model!);
        ((League)LeagueManager.Instance.GetLeague(FootballWorld.League)!).NewSeason();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Plays match 7 with the user's club at home and returns it finished. It fails on a null
    /// season unless NewSeason has run, and it does not enter the match in the history.
    /// </summary>
    private static PlayerLeagueBattle Played()
    {
        var league = (League)LeagueManager.Instance.GetLeague(FootballWorld.League)!;
        var match = new PlayerLeagueBattle(7, FootballWorld.ClubOf(1), FootballWorld.ClubOf(2), FootballWorld.League, league.NowSeason!.Id, 1);
        match.BeginBattle();
        return match;
    }

    [Fact]
    public void A_played_league_match_enters_his_history_counts_his_appearance_and_records_his_season()
    {
        var battles = User.Instance.BattleManager!;
        var match = Played();
        var me = match.GetUserPlayer()!;

        battles.EndBattle(match);

        Assert.Same(match, battles.CurBattle);
        var entry = battles.HistoryList[0];
        Assert.Equal((7, FootballWorld.League, 1, me.goal, me.mvp, me.state), (entry.BattleId, entry.LeagueId, entry.UserClubId, entry.Goal, entry.Mvp, entry.UserBattleState));
        // He may or may not have been picked, so the expected count follows his actual state in
        // the match.
        Assert.Equal(me.IsPlaying() ? 1 : 0, battles.PlayingTimes);
        // The total starts at 10 in this world, so one match makes 11; it grows even if he did not
        // play.
        Assert.Equal(11, battles.TotalPlayTimes);
        var year = User.Instance.StatisticsManager!.NormalLeagueGameDataManager.GetYearAllRecord(
            ((League)LeagueManager.Instance.GetLeague(FootballWorld.League)!).NowSeason!.GetBeginYear());
        Assert.Equal((me.IsPlaying() ? 1 : 0, me.goal), (year.PlayingCount, year.GoalCount));
    }

    [Fact]
    public void Two_matches_left_out_for_competition_in_a_row_count_towards_the_late_night_training_and_a_game_resets_it()
    {
        // The counter follows a run of matches missed for competition: two benchings give 2, an
        // injury sets it to 0, a benching gives 1, and playing sets it to 0 again.
        var battles = User.Instance.BattleManager!;
        var benched = new BattlePlayer(_user) { NotPlayReason = Reason.NotPlayCompete };
        var injured = new BattlePlayer(_user) { NotPlayReason = Reason.NotPlayHurt };

        battles.AddPlayTimes(benched);
        battles.AddPlayTimes(benched);
        Assert.Equal(2, battles.MissedForCompetition);
        battles.AddPlayTimes(injured);
        Assert.Equal(0, battles.MissedForCompetition);
        battles.AddPlayTimes(benched);
        battles.AddPlayTimes(new BattlePlayer(_user) { state = BattlePlayerState.FIRST });
        // Five calls on top of the starting 10 give 15, while only the last one, with state FIRST,
        // counts as an appearance.
        Assert.Equal((0, 1, 15), (battles.MissedForCompetition, battles.PlayingTimes, battles.TotalPlayTimes));
    }

    [Fact]
    public void A_user_who_could_play_but_was_left_out_is_marked_not_picked_and_told_so()
    {
        // Attack and defence of 1 against team-mates at 60 make him very likely, though not
        // certain, to be left out.
        _user.Atk = 1;
        _user.Def = 1;
        var messages = User.Instance.MessageManager!;
        _world.Assets.Csv<BattleMessageConfigTable>("id,TriggerType,BattleResultType,MinCount,MaxCount,Lang\n1,7,99,0,99,Left out\n");
        var before = messages.MessageList.Count;

        // Stops at the first match he misses, and ten picks in a row fail the test instead of
        // letting it pass unchecked.
        for (var i = 0; i < 10; i++)
        {
            var me = Played().GetUserPlayer()!;
            if (!me.IsPlaying())
            {
                Assert.Equal(Reason.NotPlayCompete, me.NotPlayReason);
                Assert.True(messages.MessageList.Count > before);
                return;
            }
        }

        Assert.Fail("the weak user was picked in every match");
    }

    [Fact]
    public void A_world_cup_match_is_kept_out_of_the_history_and_the_yearly_records()
    {
        // Both squads are registered with the world cup player manager before the match is built
        // and played.
        foreach (var member in FootballWorld.ClubOf(1).GetPlayers().Concat(FootballWorld.ClubOf(2).GetPlayers()))
        {
            WCLNpcPlayerManager.Instance.AddIntoBattlePlayer(new BattlePlayer(member));
        }

        var match = new PlayerWCLBattle(3, new WCLTeam(FootballWorld.ClubOf(1)), new WCLTeam(FootballWorld.ClubOf(2)), FootballWorld.League, 0, 0, 1);
        match.BeginBattle();
        var battles = User.Instance.BattleManager!;

        battles.EndBattle(match);

        Assert.Empty(battles.HistoryList);
        // Years must stay empty: not even a record with zero counts may be created for this match.
        Assert.Empty(User.Instance.StatisticsManager!.NormalLeagueGameDataManager.Years);
        // The match still raises the general counter from 10 to 11, although history and yearly
        // records ignore it.
        Assert.Equal(11, battles.TotalPlayTimes);
    }

    [Fact]
    public void The_developer_boost_adds_five_goals_to_the_users_side_for_one_match_only_and_he_scores_them_in_normal_time()
    {
        // One boost is available, and the first match uses it up, so the matches played later in
        // this test run without it.
        User.Instance.KaiguaBuffCount = 1;
        var boosted = Played();
        Assert.Equal(0, User.Instance.KaiguaBuffCount);
        var me = boosted.GetUserPlayer()!;
        // The side's own goals may come on top of the five, hence at least 5 and not an exact
        // figure.
        Assert.True(boosted.HomeClub.Goal.GetBattleGoalWithoutExtra() >= 5);
        // The user's goals are checked only when he played and his side won; in other results just
        // the side's total is tested.
        if (me.IsPlaying() && boosted.HomeClub.ResultType == BattleResultType.WIN)
        {
            Assert.True(me.goal >= 5);
            Assert.All(me.GetGoalTime, static m => Assert.InRange(m, 1, 93));
        }

        var plain = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            plain.Add(Played().HomeClub.Goal.GetBattleGoalWithoutExtra());
        }

        // An average over five matches tolerates a single high-scoring one that a check of each
        // match would reject.
        Assert.True(plain.Average() < 5);
    }

    [Fact]
    public void The_first_best_player_award_gives_a_playing_user_a_goal_in_a_won_match_and_the_best_rating()
    {
        _user.Atk = 500;
        _user.Def = 500;
        // Lowers the total from the 10 this world starts with, so that the first award can still
        // come due.
        User.Instance.BattleManager!.TotalPlayTimes = 3;
        for (var i = 0; i < 10; i++)
        {
            var match = Played();
            var me = match.GetUserPlayer()!;
            if (me.IsPlaying() && match.HomeClub.ResultType == BattleResultType.WIN)
            {
                Assert.True(User.Instance.BattleManager.FirstMvpBuff);
                Assert.True(me.goal >= 1 && me.mvp);
                // His rating is compared with the maximum, so sharing the top rating with another
                // player is accepted.
                Assert.Equal(match.GetAllPlayingPlayers().Max(static p => p.score), me.score);
                return;
            }
        }

        Assert.Fail("the strong user never played a won match");
    }
}
