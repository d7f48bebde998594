/*
 * Plays whole matches and checks score, goal sharing, extra time, penalties and home advantage. A
 * test opens a FootballWorld, fills the squads, then builds the match; BeginBattle runs it to the
 * end in one call, after which the sides and PlayingList hold the result. Random choices come from
 * the world's seed, so claims about chance are checked over many seeds or repeated matches, and
 * Report turns a match into text for comparison.
 */
namespace Kickora.Tests.Football;

public sealed class PlayerBattleTests
{
    /// <summary>
    /// Flattens the match and each playing player's minutes, goals, assists, cards and score into
    /// one string. Comparing two of them also catches a change in the order of the players.
    /// </summary>
    private static string Report(PlayerBattle match) =>
        match + "|" + string.Join(";", match.GetAllPlayingPlayers().Select(static p =>
            $"{p.GetID()}:{p.GetPositionId()}:{p.BeginBattleTime}-{p.EndBattleTime}:{p.goal}:{string.Join(",", p.GetGoalTime)}:{p.assists}:{p.yellowCard}:{p.score}:{p.mvp}"));

    [Fact]
    public void A_seeded_match_repeats_exactly_and_every_squad_member_is_told_how_it_went()
    {
        string Play(out List<TestFootballer> squad)
        {
            // The world is disposed before the function returns, so the second run starts from the
            // seed again and not from where the first one left off.
            using var world = new FootballWorld(seed: 21);
            squad = world.Squad(1, 60, 60);
            world.Squad(2, 55, 65);
            var match = FootballWorld.LeagueMatch();
            match.BeginBattle();
            return Report(match);
        }

        var first = Play(out var squad);
        Assert.Equal(first, Play(out _));
        // The expected result is taken from the entry itself; what is checked is that each player
        // got exactly one summary, of league kind.
        Assert.All(squad, p => Assert.Equal([(BattleType.LEAGUE, p.Summaries[0].Result)], p.Summaries));
    }

    [Theory]
    [InlineData(3.0, 20)]
    [InlineData(1.4, 14)]
    public void A_clear_favourite_wins_most_of_a_table_of_seeds(double ratio, int atLeast)
    {
        var wins = 0;
        for (var seed = 1; seed <= 20; seed++)
        {
            using var world = new FootballWorld(seed);
            // The ratio scales attack and defence alike: 3.0 gives 150 against 50 and must win all
            // twenty seeds, 1.4 gives 70 and must win fourteen.
            world.Squad(1, (int)(50 * ratio), (int)(50 * ratio));
            world.Squad(2, 50, 50);
            var match = FootballWorld.LeagueMatch();
            match.BeginBattle();
            wins += match.HomeClub.ResultType == BattleResultType.WIN ? 1 : 0;
            // One side's result is the negative of the other's, which for a draw holds only if its
            // value is zero.
            Assert.Equal(match.HomeClub.ResultType, -match.AwayClub.ResultType);
        }

        Assert.True(wins >= atLeast, wins + " wins of 20");
    }

    [Fact]
    public void Goals_of_a_match_are_shared_among_the_players_with_minutes_inside_their_time_on_the_field()
    {
        for (var seed = 1; seed <= 15; seed++)
        {
            using var world = new FootballWorld(seed);
            world.Squad(1, 150, 50);
            world.Squad(2, 40, 40);
            var match = FootballWorld.LeagueMatch();
            match.BeginBattle();

            foreach (var side in new[] { match.HomeClub, match.AwayClub })
            {
                // The players' goals must add up to the side's, so no goal goes without a scorer.
                Assert.Equal(side.Goal.GetBattleGoal(), side.PlayingList.Sum(static p => p.goal));
                // A starter begins at minute 0, but the earliest goal is in minute 1, hence the
                // Max.
                Assert.All(side.PlayingList, p => Assert.All(p.GetGoalTime, m => Assert.InRange(m, Math.Max(1, p.BeginBattleTime), p.EndBattleTime)));
                Assert.True(side.PlayingList.Sum(static p => p.assists) <= side.Goal.GetBattleGoal());
                Assert.All(side.PlayingList, static p => Assert.InRange(p.score, 0.1, 10));
            }

            Assert.Single(match.GetAllPlayingPlayers(), static p => p.mvp);
        }
    }

    // Sides of no attack draw 0-0 in normal time and extra time.
    [Theory]
    [InlineData(BattleType.LEAGUE, 0, false, false)]
    [InlineData(BattleType.CHAMPIONS_LEAGUE, ChampionsLeagueRoundType.FINALS, true, true)]
    [InlineData(BattleType.CHAMPIONS_LEAGUE, ChampionsLeagueRoundType.SEMIFINALS, false, false)]
    [InlineData(BattleType.WORLD_CUP, WCLRoundType.GROUP_STAGE, false, false)]
    [InlineData(BattleType.WORLD_CUP, WCLRoundType.TOP_16, true, true)]
    public void A_level_match_goes_to_extra_time_and_penalties_only_where_its_kind_asks(int kind, int roundType, bool extraTime, bool shootout)
    {
        using var world = new FootballWorld(seed: 4);
        world.Squad(1, 0, 60);
        world.Squad(2, 0, 60);
        var match = Level(kind, roundType);

        match.BeginBattle();

        Assert.Equal(shootout, match.InShootoutTime);
        // Someone on the field until minute 120 is the sign that extra time was played.
        Assert.Equal(extraTime, match.GetAllPlayingPlayers().Any(static p => p.EndBattleTime == 120));
        // Play itself ends 0-0 here, so the totals can differ only because they include the
        // penalties.
        Assert.Equal(shootout, match.HomeGoalTotal != match.AwayGoalTotal);
        if (shootout)
        {
            Assert.Equal(match.HomeClub.Goal.ShootoutGoal, match.HomeClub.ShootoutResult.Count(static k => k.Result == 1));
            Assert.NotEqual(BattleResultType.DRAW, match.HomeClub.ResultType);
        }
    }

    /// <summary>
    /// Builds a match of clubs 1 and 2 for the given kind; anything but league and Champions League
    /// becomes a World Cup match. The league ignores roundType.
    /// </summary>
    private static PlayerBattle Level(int kind, int roundType)
    {
        if (kind == BattleType.LEAGUE)
        {
            return FootballWorld.LeagueMatch();
        }

        if (kind == BattleType.CHAMPIONS_LEAGUE)
        {
            return FootballWorld.CupMatch(roundType);
        }

        foreach (var id in new[] { 1, 2 })
        {
            foreach (var member in FootballWorld.ClubOf(id).GetPlayers())
            {
                // World Cup sides take their battle players from a manager of their own, so the
                // club players are registered there before the match is built.
                WCLNpcPlayerManager.Instance.AddIntoBattlePlayer(new BattlePlayer(member));
            }
        }

        return new PlayerWCLBattle(1, new WCLTeam(FootballWorld.ClubOf(1)), new WCLTeam(FootballWorld.ClubOf(2)), FootballWorld.WorldCup, 0, 0, 1) { RoundType = roundType };
    }

    /// <summary>
    /// The first leg was played at the other ground, so its home goals belong to today's away side.
    /// In the first row that gives 1 + 2 = 3 against 2 + 1 = 3. In the second it is 1 + 1 = 2
    /// against 3. The third stands 1-1, level although today's visitors have the only away goal.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 1, true)]
    [InlineData(2, 1, 1, 1, false)]
    [InlineData(0, 0, 1, 1, true)]
    public void A_second_leg_goes_to_extra_time_on_a_level_aggregate_counting_away_goals_single(int firstHome, int firstAway, int homeNow, int awayNow, bool level)
    {
        using var world = new FootballWorld();
        world.Squad(1, 1, 1);
        world.Squad(2, 1, 1);
        var match = FootballWorld.CupMatch(ChampionsLeagueRoundType.ELIMINATION_16_IN_8, new CLEliminationBattleResult(firstHome, firstAway));
        match.HomeClub.Goal.SetGoal(homeNow);
        match.AwayClub.Goal.SetGoal(awayNow);

        Assert.Equal(level, match.NeedExtraTime());
    }

    [Fact]
    public void Short_handed_sides_without_defence_or_bench_still_finish_a_final_on_penalties()
    {
        for (var seed = 1; seed <= 10; seed++)
        {
            using var world = new FootballWorld(seed);
            world.Squad(1, 1, 0, [1, 8]);
            world.Squad(2, 1, 0, [12]);
            // The developer's forced draw levels the score, so the final needs its penalties.
            User.Instance.ClubManager!.LoadClub(1);
            // One forced draw is granted, and playing the match must use it up, as the zero below
            // shows.
            User.Instance.DrawBuffCount = 1;
            var match = FootballWorld.CupMatch(ChampionsLeagueRoundType.FINALS);

            match.BeginBattle();

            Assert.Equal(0, User.Instance.DrawBuffCount);
            Assert.True(match.InShootoutTime);
            Assert.NotEqual(match.HomeGoalTotal, match.AwayGoalTotal);
            Assert.Equal(5, match.AwayClub.ShootoutResult.Count);
            // Club 2 has a single player, whose id is 201, so he has to take all five kicks
            // himself.
            Assert.All(match.AwayClub.ShootoutResult, static k => Assert.Equal(201, k.PlayerId));
        }
    }

    [Fact]
    public void A_side_with_an_empty_squad_loses_to_anyone_without_breaking_the_match()
    {
        using var world = new FootballWorld(seed: 9);
        world.Squad(1, 50, 50);
        var match = FootballWorld.LeagueMatch();

        match.BeginBattle();

        Assert.Empty(match.AwayClub.PlayingList);
        // A side without players has no defence, and against none an attack scores four goals or
        // more.
        Assert.True(match.HomeGoalTotal >= 4);
        Assert.Equal(BattleResultType.LOSE, match.AwayClub.ResultType);
    }

    [Fact]
    public void Home_advantage_multiplies_the_home_sides_attack_and_defence()
    {
        using var world = new FootballWorld(seed: 2, homeAdvantage: 100);
        world.Squad(1, 50, 50);
        world.Squad(2, 50, 50);
        var home = 0;
        for (var i = 0; i < 40; i++)
        {
            var match = FootballWorld.LeagueMatch();
            match.BeginBattle();
            home += match.HomeClub.ResultType == BattleResultType.WIN ? 1 : 0;
            // An advantage of 100 percent makes the factor 1 + 100 / 100 = 2.
            Assert.Equal(2.0, match.GetBattleTypeRatio());
        }

        // Between equal squads the home attack then meets half its strength and the away attack
        // double. GoalHelp's weights start at three goals for the first and end at two for the
        // second, so a win every time is expected.
        Assert.Equal(40, home);
    }

    [Fact]
    public void A_club_cannot_be_both_sides_of_a_match()
    {
        using var world = new FootballWorld();

        Assert.Throws<ArgumentException>(() => FootballWorld.LeagueMatch(1, 1));
    }

    [Fact]
    public void The_user_in_the_side_adds_the_clubs_bonus_in_league_matches_only_while_he_plays()
    {
        using var world = new FootballWorld();
        world.Squad(1, 50, 50);
        world.Squad(2, 50, 50);
        var match = FootballWorld.LeagueMatch();
        var user = world.UserIn(1, PositionId.MC, 90, 90);
        User.Instance.ClubManager!.LoadClub(1);
        // The match is built again now that the user is in the club, so that the side has him as
        // its UserPlayer.
        match = FootballWorld.LeagueMatch();
        var wrapper = match.HomeClub.UserPlayer!;

        Assert.Equal(user.GetID(), wrapper.GetID());
        Assert.Equal(0, match.HomeClub.GetUserPlayerAdd());
        // The state is set by hand in place of a line-up, which might leave him out; the bonus
        // hangs on this state, as it was 0 just before.
        wrapper.state = BattlePlayerState.FIRST;
        Assert.Equal(FootballWorld.ClubOf(1).GetUserPlayerAdd(), match.HomeClub.GetUserPlayerAdd());
    }
}
