/*
 * Plays out small football sides by hand and checks what BattleClubBase derives from them: goal
 * summaries, the shown line-up, the penalty takers and the values of the club row. OnField places
 * a player in the same steps for most tests, and a test then changes goals or leaving minutes
 * before asking the side. FootballWorld is built before each test and disposed after it, since
 * xUnit creates the class anew for each test.
 */
namespace Kickora.Tests.Football;

public sealed class BattleClubBaseTests : IDisposable
{
    private readonly FootballWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The player joins the squad and has his state set before he enters the field at minute
    /// "from". Defence is fixed at 10, so attack alone decides who is stronger unless a test builds
    /// its own player.
    /// </summary>
    private static BattlePlayer OnField(BattleClubBase side, int id, int position, int atk, int state = BattlePlayerState.FIRST, int from = 0)
    {
        var player = new BattlePlayer(new TestFootballer(id, position, atk, 10));
        side.AddPlayer(player);
        player.state = state;
        side.AddToPlaying(player, from);
        return player;
    }

    [Fact]
    public void The_latest_goal_is_the_largest_minute_on_the_field_and_none_without_goals()
    {
        var side = new BattleClubBase(FootballWorld.ClubOf(1));
        Assert.Equal(BattleGoalInfo.None, side.GetLastGoalInfo());

        var scorer = OnField(side, 1, 1, 50);
        scorer.GetOneGoal(10, 10);
        scorer.GetOneGoal(88, 88);
        // Scores in the same minute 88 as player 1, so the expected id 1 shows that a tie goes to
        // the player who came on the field first.
        OnField(side, 2, 1, 50).GetOneGoal(88, 88);

        Assert.Equal(new BattleGoalInfo(1, 88), side.GetLastGoalInfo());
    }

    [Fact]
    public void The_scorer_text_lists_the_first_two_scorers_by_first_goal_and_marks_more()
    {
        var side = new BattleClubBase(FootballWorld.ClubOf(1));
        OnField(side, 1, 1, 50).GetOneGoal(60, 60);
        var early = OnField(side, 2, 1, 50);
        // Recorded out of order on purpose: the text sorts a player's minutes and ranks him by the
        // earliest, so P2 with 5 stands before P1 with 60. The third scorer only turns into "...".
        early.GetOneGoal(44, 44);
        early.GetOneGoal(5, 5);
        OnField(side, 3, 1, 50).GetOneGoal(80, 80);

        Assert.Equal("P2 '5  '44 \nP1 '60 \n...", side.GetGoalPlayerNames());
    }

    [Fact]
    public void The_shown_line_up_puts_starters_first_from_the_keeper_forward_and_gives_a_missing_armband_to_the_strongest_starter()
    {
        var side = new BattleClubBase(FootballWorld.ClubOf(1));
        var forward = OnField(side, 1, PositionId.FW, 90);
        var keeper = OnField(side, 2, PositionId.GK, 10);
        var substitute = OnField(side, 3, PositionId.MC, 200, BattlePlayerState.SUBSTITUTE_PLAYING, 60);
        var off = OnField(side, 4, PositionId.DC, 150);
        // He started but leaves at minute 60, which keeps him in the list and rules him out as
        // captain.
        off.EndBattleTime = 60;
        // Added to the squad but never to the field, so he must not be shown however strong he is.
        side.AddPlayer(new BattlePlayer(new TestFootballer(5, 8, 500, 500)));

        var shown = side.GetShowPlayerList();

        Assert.Equal([keeper, off, forward, substitute], shown);
        // The forward totals 100. The player taken off has 160 and the substitute 210, yet one has
        // left and the other did not start.
        Assert.True(forward.IsCaptain);
        Assert.False(off.IsCaptain || substitute.IsCaptain);
    }

    [Theory]
    [InlineData(7, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(3, new[] { 1, 2, 3, 1, 2 })]
    [InlineData(1, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(0, new int[0])]
    public void The_strongest_attackers_at_the_end_take_the_penalties_and_a_short_side_kicks_again_in_turn(int onField, int[] takers)
    {
        var side = new BattleClubBase(FootballWorld.ClubOf(1));
        for (var i = 1; i <= onField; i++)
        {
            // Attack falls as the id rises, so the expected order of takers is simply 1, 2, 3 and
            // so on.
            OnField(side, i, 1, 100 - i);
        }

        // By far the strongest, but gone at minute 70, so he may not appear among the takers. He
        // also makes the case of 0 a side whose only player has left.
        OnField(side, 99, 1, 1000).EndBattleTime = 70;
        side.GetShootoutPlayingList();

        Assert.Equal(takers, side.ShootoutResult.Select(static k => k.PlayerId));
        Assert.All(side.ShootoutResult, static k => Assert.Equal(0, k.Result));
    }

    [Fact]
    public void Goals_by_phase_keep_the_shootout_apart()
    {
        var goal = new BattleGoal { FirstHalfGoal = 1, SecondHalfGoal = 2, ExtraTimeGoal = 1, ShootoutGoal = 4 };

        // The total is 1 + 2 + 1 + 4 = 8, the halves alone give 3, and the halves with extra time
        // give 4.
        Assert.Equal((8, 3, 4), (goal.GetTotal(), goal.GetBattleGoalWithoutExtra(), goal.GetBattleGoal()));
        goal.ClearGoal();
        // Clearing empties the phases of play but leaves the 4 shootout goals.
        Assert.Equal((0, 4), (goal.GetBattleGoal(), goal.ShootoutGoal));
    }

    [Fact]
    public void Grade_bonus_and_prestige_come_from_the_club_row_and_are_nothing_without_it()
    {
        _world.Clubs(FootballWorld.Club(1, grade: 2, prestige: 1.5f), FootballWorld.Club(2, grade: 7));

        Assert.Equal((10, 1.5), (new BattleClubBase(FootballWorld.ClubOf(1)).GetClubGradeAdd(), new BattleClubBase(FootballWorld.ClubOf(1)).GetClubPrestige()));
        // Club 2 has a row, but its grade 7 earns no bonus, where grade 2 earns 10.
        Assert.Equal(0, new BattleClubBase(FootballWorld.ClubOf(2)).GetClubGradeAdd());
    }
}
