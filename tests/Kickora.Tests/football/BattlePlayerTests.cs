/*
 * Checks one footballer's state and numbers during a match: what clearing resets, when he may
 * play, his strength by position, his weight in the selection and his rating. TestFootballer
 * stands behind each BattlePlayer with fixed strength, so the expected values can be worked out by
 * hand. The selection tests read the shared User.Instance, and FootballWorld is created and
 * disposed around each test. The rating test replaces chance with a scripted number.
 */
using System.Globalization;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

public sealed class BattlePlayerTests : IDisposable
{
    private readonly FootballWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Clearing_resets_the_match_and_marks_him_not_picked_while_entering_the_field_marks_him_able()
    {
        var player = new BattlePlayer(new TestFootballer(7, PositionId.MC, 10, 10) { IsCaptain = true });
        // Keeps the list itself, to prove below that Clear empties it in place and does not swap
        // it for a new one; whoever holds the list sees it emptied.
        var minutes = player.GetGoalTime;
        player.GetOneGoal(10, 10);
        player.yellowCard = 2;
        player.SetFakePositionId(PositionId.DM);

        player.Clear();

        Assert.Same(minutes, player.GetGoalTime);
        Assert.Empty(player.GetGoalTime);
        Assert.Equal((0, 0, Reason.NotPlayCompete, 0), (player.goal, player.yellowCard, player.NotPlayReason, player.FakePosition));
        // The armband is not part of the match state and survives the clearing.
        Assert.True(player.IsCaptain);
        new BattleClubBase(FootballWorld.ClubOf(1)).AddToPlaying(player, 0);
        // Entering the field replaces the reason set by Clear with 0 and sets the leaving minute
        // to 93 until something changes it.
        Assert.Equal((0, 93), (player.NotPlayReason, player.EndBattleTime));
    }

    [Fact]
    public void The_participant_is_asked_whether_he_can_play_once_between_two_clears_whatever_the_match_kind()
    {
        var footballer = new TestFootballer(7, PositionId.MC, 10, 10) { Reason = Reason.NotPlayHurt };
        var player = new BattlePlayer(footballer);

        Assert.False(player.CanPlay(BattleType.LEAGUE));
        // The footballer is fit again, yet the next call still answers false: the first answer is
        // kept, even for another match kind, until Clear drops it.
        footballer.Reason = 0;
        Assert.False(player.CanPlay(BattleType.WORLD_CUP));
        Assert.Equal(1, footballer.CanPlayAsked);
        player.Clear();
        Assert.True(player.CanPlay(BattleType.WORLD_CUP));
    }

    [Fact]
    public void At_his_own_position_he_plays_with_his_own_strength_and_out_of_it_with_the_positions_abilities()
    {
        var player = new BattlePlayer(new TestFootballer(7, PositionId.MC, 40, 30));

        // Naming his own position stores 0, which means that he is not displaced and keeps his own
        // 40 and 30.
        player.SetFakePositionId(PositionId.MC);
        Assert.Equal((0, false, 40, 30, 70), (player.FakePosition, player.IsFakePosition(), player.GetAtk(), player.GetDef(), player.GetAtkAndDef()));

        player.SetFakePositionId(PositionId.DC);
        Assert.Equal((PositionId.DC, 20, 15, 35, 3), (player.GetPositionId(), player.GetAtk(), player.GetDef(), player.GetAtkAndDef(), player.GetPositionType()));
        // Passing 0 does not undo the change: he stays at DC.
        player.SetFakePositionId(0);
        Assert.Equal(PositionId.DC, player.GetPositionId());
    }

    // Strength 100 each; the user's factor 30 when he starts, 300 after a best-player match for this club.
    [Theory]
    [InlineData(false, true, 2, 0, 1500)]
    [InlineData(false, true, 2, 1, 500)]
    [InlineData(false, true, 2, 2, 100)]
    [InlineData(false, true, 2, 4, 100)]
    [InlineData(false, true, 2, 5, 0)]
    [InlineData(false, false, 0, -1, 100)]
    [InlineData(true, true, 2, 7, 3000)]
    [InlineData(true, true, 2, 0, 45000)]
    [InlineData(true, false, 0, -1, 100)]
    public void The_selection_weight_follows_rank_and_need_and_favours_the_user_as_a_starter(bool isUser, bool isFirst, int need, int rank, int weight)
    {
        // The user is recognised by his id alone, so the same strength gives other weights.
        var id = isUser ? User.Instance.Model!.GetID() : 7;
        var player = new BattlePlayer(new TestFootballer(id, PositionId.MC, 60, 40));

        // The weight is strength 100 times a factor for rank and need: with two needed, rank 0
        // gives 15, rank 1 gives 5, ranks 2 and 4 give 1 and rank 5 gives 0. A starting user has
        // 100 × 30 × 15 = 45000 at rank 0, and at rank 7 still 3000 where another player drops to
        // nothing.
        Assert.Equal(weight, player.GetBattleWeight(isFirst, need, rank));
    }

    [Fact]
    public void The_users_starter_weight_is_raised_tenfold_after_being_best_player_of_his_last_match_for_the_same_club()
    {
        var club = new BattleClubBase(FootballWorld.ClubOf(1));
        var player = new BattlePlayer(new TestFootballer(User.Instance.Model!.GetID(), PositionId.MC, 60, 40));
        club.AddPlayer(player);
        User.Instance.BattleManager!.AddHistory(new UserBattleHistory { UserClubId = 1, Mvp = true });

        // 100 × 300 = 30000, because his last match was for club 1, the club he is in here.
        Assert.Equal(30000, player.GetBattleWeight(true, 0, -1));
        User.Instance.BattleManager.AddHistory(new UserBattleHistory { UserClubId = 2, Mvp = true });
        // The newer match was for club 2, so the earlier one no longer counts and the factor falls
        // back to 30.
        Assert.Equal(3000, player.GetBattleWeight(true, 0, -1));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(10, "10")]
    [InlineData(6.5, "6.5")]
    [InlineData(7, "7.0")]
    public void The_rating_is_shown_with_one_decimal_in_any_culture(double score, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        // Turkish writes a decimal comma, so formatting by the current culture would show "6,5"
        // and fail.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Assert.Equal(shown, new BattlePlayer(new TestFootballer(7, 8, 1, 1)) { score = score }.GetScoreString());
        }
        finally
        {
            // Restored even when the assertion throws, so the changed culture does not reach other
            // tests on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    // The rank band is drawn first: the point is its offset inside the band.
    [Theory]
    [InlineData(BattleResultType.WIN, 1, 2, 0, 0, 15, 9.6)]
    [InlineData(BattleResultType.DRAW, 4, 0, 0, 0, 0, 5.6)]
    [InlineData(BattleResultType.LOSE, 2, 0, 1, 8, 0, 7.9)]
    [InlineData(BattleResultType.WIN, 3, 6, 4, 20, 15, 10)]
    public void A_rating_is_result_times_rank_band_plus_squared_events_compressed_above_nine_and_a_half(
        int result, int rank, int goals, int assists, int steals, long bandOffset, double expected)
    {
        // The lower end of the band for each rank; the offset is added to it to give the number
        // drawn. The draw case draws 80 + 0 and has no events, and its 5.6 equals 7 × 0.80.
        var low = rank switch { 1 => 95, 2 => 90, 3 => 85, _ => 80 };
        // Supplies the one number the calculation is to draw, and the using ends the replacement
        // with the test.
        using var random = new SeededRandom(new ScriptedRandom(low + bandOffset));
        var player = new BattlePlayer(new TestFootballer(7, PositionId.MC, 1, 1)) { goal = goals, assists = assists, stealsStls = steals };

        Assert.Equal(expected, player.CalculateSocre(result, rank));
    }

    [Fact]
    public void Shown_score_adds_five_for_the_best_player_and_one_for_a_bonus_and_participation_counts_a_substitutes_minutes()
    {
        var starter = new BattlePlayer(new TestFootballer(7, 8, 1, 1)) { score = 7, mvp = true, bonus = 1, state = BattlePlayerState.FIRST };
        var substitute = new BattlePlayer(new TestFootballer(8, 8, 1, 1)) { state = BattlePlayerState.SUBSTITUTE_PLAYING, BeginBattleTime = 70, EndBattleTime = 93 };
        var bench = new BattlePlayer(new TestFootballer(9, 8, 1, 1));

        // 7 for the score, 5 as best player and 1 for the bonus make 13.
        Assert.Equal(13, starter.GetTotalShowScore());
        // The substitute's 93 - 70 = 23 minutes count as 0.23. The starter counts as 1 by his
        // state, without minutes being set, and the player who never came on as 0.
        Assert.Equal((1, 0.23, 0), (starter.GetParticipation(), substitute.GetParticipation(), bench.GetParticipation()));
    }
}
