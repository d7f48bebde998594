/*
 * Checks how match events are shared out among the players on the field: goals, cards, injuries,
 * saves, ratings, the best-player award, the user's bonus and ban messages. Most tests hand a
 * playing list to PlayerShowHelper.PreparPlayingsShow first, because the helper's later calls name
 * only a player id or a count and must find the players in what was prepared. The results are then
 * read back from the BattlePlayer objects themselves. Random outcomes are either scripted through
 * SeededRandom, repeated over several seeds, or asserted as ranges.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

public sealed class PlayerShowHelperTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case starts from a
    /// world with seed 13 and Dispose ends it afterwards.
    /// </summary>
    private readonly FootballWorld _world = new(seed: 13);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Builds a side from tuples: From is the minute passed to AddToPlaying, To becomes
    /// EndBattleTime, and each player has attack and defence 100. The last step gives the list to
    /// the helper, so a test can call the helper straight away and see its changes on the returned
    /// players.
    /// </summary>
    private static List<BattlePlayer> Field(params (int Id, int Position, int From, int To)[] players)
    {
        var side = new BattleClubBase(FootballWorld.ClubOf(1));
        foreach (var (id, position, from, to) in players)
        {
            var player = new BattlePlayer(new TestFootballer(id, position, 100, 100)) { state = BattlePlayerState.FIRST };
            side.AddPlayer(player);
            side.AddToPlaying(player, from);
            player.EndBattleTime = to;
        }

        PlayerShowHelper.PreparPlayingsShow(side.PlayingList);
        return side.PlayingList;
    }

    [Fact]
    public void A_goal_takes_a_minute_inside_both_the_window_and_the_scorers_time_and_extra_time_goals_go_to_those_on_at_the_end()
    {
        // Player 1 is on from 70 to 120 and player 2 leaves at 60, so nobody but player 1 is on
        // the field in the window 93 to 120.
        var field = Field((1, PositionId.FW, 70, 120), (2, PositionId.FW, 0, 60));

        PlayerShowHelper.AddPlayerGoal(1, 1, 93);
        PlayerShowHelper.CalculatePlayerGoal(30, 93, 120);

        // The window 1 to 93 and the scorer's time 70 to 120 overlap in 70 to 93, so the minute
        // must fall there.
        Assert.InRange(field[0].GetGoalTime[0], 70, 93);
        // One goal from the first call plus all 30 from the second makes 31; player 2 gets none
        // because he left before minute 93.
        Assert.Equal(31, field[0].goal);
        Assert.All(field[0].GetGoalTime.Skip(1), static m => Assert.InRange(m, 93, 120));
        Assert.Equal(0, field[1].goal);
    }

    [Fact]
    public void The_sides_top_attacker_is_marked_and_events_for_players_off_the_field_are_ignored()
    {
        var field = Field((1, PositionId.DC, 0, 93), (2, PositionId.FW, 0, 93));

        // Id 99 is not on the field, so both calls must leave the goals and cards of the two real
        // players at zero.
        PlayerShowHelper.AddPlayerGoal(99, 1, 93);
        PlayerShowHelper.AddPlayerYellowCard(99);

        // Both players have attack 100, so position and strength do not favour the striker here:
        // the mark is expected on the first in the list, a DC.
        Assert.True(field[0].TopAtkPlayer);
        Assert.All(field, static p => Assert.Equal((0, 0), (p.goal, p.yellowCard)));
    }

    [Fact]
    public void A_second_card_sends_a_player_off_and_a_third_changes_nothing()
    {
        var field = Field((1, PositionId.MC, 0, 93));

        PlayerShowHelper.AddPlayerYellowCard(1);
        Assert.Equal((1, false), (field[0].yellowCard, field[0].HaveRedCard()));
        PlayerShowHelper.AddPlayerYellowCard(1);
        // The third card is given to a player already sent off; the count must stay at 2 rather
        // than reach 3.
        PlayerShowHelper.AddPlayerYellowCard(1);
        Assert.Equal((2, true), (field[0].yellowCard, field[0].HaveRedCard()));
    }

    /// <summary>
    /// The thresholds 50 and 80 belong to the higher outcome: 49 gives none, 50 to 79 give one, and
    /// 80 to 100 give two.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(79, 1)]
    [InlineData(80, 2)]
    [InlineData(100, 2)]
    public void Injuries_are_none_one_or_two_by_a_draw_of_zero_to_a_hundred(long point, int injuries)
    {
        // GetHurtNum takes no random source as an argument, so the scripted draw reaches it
        // through SeededRandom, which has to stay undisposed until the call is made.
        using var random = new SeededRandom(new ScriptedRandom(point));

        Assert.Equal(injuries, PlayerShowHelper.GetHurtNum(50, 80, 100));
    }

    /// <summary>
    /// The ceiling is 5 when nothing was conceded and three times the goals otherwise, so 2 against
    /// gives 2 x 3 = 6. Only the first case earns the clean sheet.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(2, 6, false)]
    public void A_keeper_makes_up_to_three_saves_per_goal_against_or_five_and_a_clean_sheet_without_one(int against, int most, bool cleanSheet)
    {
        var field = Field((1, PositionId.GK, 0, 93), (2, PositionId.DC, 0, 93));
        var script = new ScriptedRandom(most);
        using var random = new SeededRandom(script);

        PlayerShowHelper.CalculateGoalkeeperBlock(against);

        Assert.Equal((most, cleanSheet), (field[0].block, field[0].zeroKeeper));
        // The draw must be asked for with an upper end one past the ceiling, 6 for 5 saves and 7
        // for 6, so that the ceiling itself can come up.
        Assert.Equal((0, most + 1), script.Ranges[0]);
        Assert.Equal((0, false), (field[1].block, field[1].zeroKeeper));
    }

    [Fact]
    public void The_weakest_of_a_position_type_has_rank_one_and_the_lowest_rating_is_marked()
    {
        var side = new BattleClubBase(FootballWorld.ClubOf(1));
        // Defence is 0 for all three, so attack alone separates them: 300, 100 and 200 give ranks
        // 3, 1 and 2 in list order.
        foreach (var (id, strength) in new[] { (1, 300), (2, 100), (3, 200) })
        {
            var player = new BattlePlayer(new TestFootballer(id, PositionId.DC, strength, 0)) { state = BattlePlayerState.FIRST };
            side.AddPlayer(player);
            side.AddToPlaying(player, 0);
        }

        PlayerShowHelper.PreparPlayingsShow(side.PlayingList);
        Assert.Equal([3, 1, 2], side.PlayingList.Select(p => PlayerShowHelper.GetPlayerRankInClub(p.GetID(), PlayerPositionType.BACK_FIELD)));
        // No goalkeeper is on the field, and asking for a rank in that type still answers 1.
        Assert.Equal(1, PlayerShowHelper.GetPlayerRankInClub(1, PlayerPositionType.GOAL_KEEPER));

        PlayerShowHelper.CalculatePlayerScore(BattleResultType.DRAW);
        // The lowest rating is worked out from the scores just given, so the test does not depend
        // on particular numbers; exactly that one player may carry the mark.
        var lowest = side.PlayingList.MinBy(static p => p.score)!;
        Assert.Equal([lowest], side.PlayingList.Where(static p => p.rouji));
    }

    [Fact]
    public void In_his_first_three_matches_the_user_is_never_booked_or_injured()
    {
        // Cards and injuries are random, so a single seed could pass by luck; ten worlds make that
        // unlikely.
        for (var seed = 1; seed <= 10; seed++)
        {
            using var world = new FootballWorld(seed);
            world.Squad(1, 50, 50, [13, 12, 12, 10, 11, 8, 8, 6, 7, 1]);
            world.Squad(2, 50, 50);
            var user = world.UserIn(1, PositionId.FW, 50, 50, matchesPlayed: 1);
            var match = FootballWorld.LeagueMatch();

            // The prepared list holds the user alone, so there is no team-mate to whom a card or
            // injury could go instead.
            PlayerShowHelper.PreparPlayingsShow([.. match.HomeClub.Players.Where(p => p.GetID() == user.GetID())]);
            PlayerShowHelper.CalculateYellowCard(4, 4);
            PlayerShowHelper.CalculatePlayerHurt(0, 0, 0);

            var wrapper = match.HomeClub.UserPlayer!;
            Assert.Equal((0, false), (wrapper.yellowCard, wrapper.hurt));
        }
    }

    [Fact]
    public void The_best_player_has_the_highest_rating_unless_the_users_first_award_is_due_and_none_when_nobody_is_rated()
    {
        _world.Squad(1, 50, 50, [13]);
        _world.Squad(2, 50, 50, [13]);
        var user = _world.UserIn(1, PositionId.FW, 50, 50);
        var match = FootballWorld.LeagueMatch();
        var players = match.HomeClub.Players.Concat(match.AwayClub.Players).ToList();
        // Players are put on the field by hand without playing the match, so nobody has a rating
        // yet and the first CalculateMVP call must mark no one.
        foreach (var p in players)
        {
            p.state = BattlePlayerState.FIRST;
            (p.Club!).AddToPlaying(p, 0);
        }

        match.CalculateMVP();
        Assert.DoesNotContain(players, static p => p.mvp);

        players[0].score = 7.5;
        players[1].score = 6.0;
        players[2].score = 8.2;
        // The lowest-rating mark is set on the future winner on purpose: receiving the award must
        // clear it.
        players[2].rouji = true;
        match.CalculateMVP();
        Assert.Equal([players[2]], players.Where(static p => p.mvp));
        Assert.False(players[2].rouji);

        players[2].mvp = false;
        // With the first award due, the user wins whatever the ratings say, and his score is
        // lifted to 8.5, above the 8.2 that won before.
        User.Instance.BattleManager!.FirstMvpBuff = true;
        match.CalculateMVP();
        var wrapper = players.Single(p => p.GetID() == user.GetID());
        Assert.True(wrapper.mvp);
        Assert.Equal(8.5, wrapper.score, 3);
    }

    [Fact]
    public void The_user_in_his_sides_top_three_earns_a_seventh_of_his_weekly_salary()
    {
        User.Instance.ClubManager!.LoadClub(1);
        User.Instance.Model!.Salary = 7000;
        _world.Squad(1, 50, 50, [13, 12, 12]);
        var user = _world.UserIn(1, PositionId.FW, 50, 50);
        var salary = User.Instance.GetWeekSalary();
        // Guards the cases below: with a salary of 0 both would expect a bonus of 0 and the test
        // would prove nothing.
        Assert.True(salary > 0);

        // The three team-mates are rated 9, 8 and 7: 7.5 is third place, 6 fourth.
        foreach (var (userScore, bonus) in new[] { (7.5, salary / 7), (6.0, 0) })
        {
            var side = FootballWorld.LeagueMatch().HomeClub;
            var score = 9.0;
            foreach (var p in side.Players)
            {
                p.state = BattlePlayerState.FIRST;
                side.AddToPlaying(p, 0);
                // The decrement runs only for team-mates, so they get 9, 8 and 7 in turn wherever
                // the user stands in the list.
                p.score = p == side.UserPlayer ? userScore : score--;
            }

            side.CalculateUserPlayerBonus();

            Assert.Equal(bonus, side.UserPlayer!.bonus);
            // The bonus calculation also leaves the playing list sorted by rating, highest first.
            Assert.Equal(side.PlayingList.OrderByDescending(static p => p.score), side.PlayingList);
        }
    }

    /// <summary>
    /// Each kind of match has its own ban counter. The world cup case with league and cup bans of 1
    /// but a world cup ban of 0 therefore sends nothing.
    /// </summary>
    [Theory]
    [InlineData(BattleType.LEAGUE, 1, 0, 0, true)]
    [InlineData(BattleType.CHAMPIONS_LEAGUE, 1, 0, 0, false)]
    [InlineData(BattleType.CHAMPIONS_LEAGUE, 0, 1, 0, true)]
    [InlineData(BattleType.WORLD_CUP, 1, 1, 0, false)]
    [InlineData(BattleType.WORLD_CUP, 0, 0, 1, true)]
    public void A_ban_message_follows_only_a_ban_of_the_kind_of_match_just_played(int kind, int league, int cup, int world, bool sent)
    {
        var model = User.Instance.Model!;
        (model.RedCardBanCount, model.CLRedCardBanCount, model.WCLRedCardBanCount) = (league, cup, world);
        // The id must be the model's for this player to count as the user, and two yellow cards
        // make him a player sent off.
        var user = new BattlePlayer(new TestFootballer(model.GetID(), PositionId.FW, 1, 1)) { yellowCard = 2 };

        var message = BattleMessageHelp.MakeBanMessage(user, "Club 2", kind);

        Assert.Equal(sent, message is not null);
        Assert.Equal(sent ? BanMessageBanType.RED_CARD : 0, message?.BanType ?? 0);
    }
}
