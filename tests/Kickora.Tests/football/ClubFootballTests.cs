/*
 * Calls the clubs' bookkeeping and the coach formulas directly, without playing a match. The first
 * tests feed results into EndBattle or LoadResult and read counters, streaks, news, ranks and
 * captaincy; the later ones check shares and prizes, formation and tactic factors, the split of a
 * versus group and the form of computer players. Tests that depend on configuration load a small
 * CSV table into their FootballWorld first, so the expected numbers can be worked out from the
 * rows beside them.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

/// <summary>The teams' football operations and the coach and versus logic, called directly.</summary>
public sealed class ClubFootballTests
{
    [Fact]
    public void League_results_count_streaks_and_six_wins_in_a_row_send_news_after_that_match_and_every_further_win()
    {
        using var world = new FootballWorld();
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n1009,w,{ClubName} won {Count}\n1010,w,{ClubName} won {Count}\n");
        var club = FootballWorld.ClubOf(1);
        // News is counted as a difference, so messages already in the list do not matter.
        var before = User.Instance.MessageManager!.WorldMessageList.Count;

        for (var i = 0; i < 7; i++)
        {
            club.EndBattle(BattleType.LEAGUE, 2, 0, BattleResultType.WIN);
        }

        Assert.Equal((7, 14, 7), (club.WinCount, club.TotalGetGoal, club.GetContinousWin()));
        // Seven wins give two messages: one after the sixth and one after the seventh.
        Assert.Equal(2, User.Instance.MessageManager.WorldMessageList.Count - before);
        club.EndBattle(BattleType.LEAGUE, 1, 1, BattleResultType.DRAW);
        Assert.Equal((1, 0), (club.DrawCount, club.GetContinousWin()));
    }

    [Fact]
    public void A_national_team_counts_its_streaks_but_sends_no_news_and_gives_the_user_no_strength_bonus()
    {
        using var world = new FootballWorld();
        // The news texts are loaded here too, so the count of 0 below cannot come from a missing
        // text.
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n1009,w,{ClubName} won {Count}\n1010,w,{ClubName} won {Count}\n");
        world.UserIn(1, PositionId.MC, 90, 90);
        ClubBase nation = new NationalTeam(9);
        // The user is in the squad, so the bonus of 0 below is not due to his absence.
        nation.Players.Add(User.Instance.Model!);
        var before = User.Instance.MessageManager!.WorldMessageList.Count;

        for (var i = 0; i < 7; i++)
        {
            nation.EndBattle(BattleType.LEAGUE, 1, 0, BattleResultType.WIN);
        }

        Assert.Equal((7, 7), (nation.WinCount, nation.GetContinousWin()));
        Assert.Equal(0, User.Instance.MessageManager.WorldMessageList.Count - before);
        Assert.Equal(0, nation.GetUserPlayerAdd());
    }

    [Fact]
    public void Cup_and_world_cup_results_go_to_their_own_counters_which_a_new_edition_resets()
    {
        using var world = new FootballWorld();
        var club = FootballWorld.ClubOf(1);

        club.EndBattle(BattleType.CHAMPIONS_LEAGUE, 3, 1, BattleResultType.WIN);
        club.EndBattle(BattleType.WORLD_CUP, 0, 2, BattleResultType.LOSE);
        // A draw of type 7 must leave the league counters alone: WinCount and DrawCount still add
        // up to 0 below.
        club.EndBattle(7, 5, 5, BattleResultType.DRAW);

        Assert.Equal((1, 3, 1, 0), (club.CLWinCount, club.CLTotalGetGoal, club.WCLLoseCount, club.WinCount + club.DrawCount));
        club.CLSeasonBegin();
        club.WCLSeasonBegin();
        // A new edition clears the counters and puts both ranks back to 32, the bottom of the
        // field.
        Assert.Equal((0, 0, 32, 32), (club.CLWinCount, club.WCLLoseCount, club.CLRank, club.WCLRank));
        club.CLRank = 4;
        club.CLSeasonEnd();
        Assert.Equal(4, club.LastCLRank);
    }

    /// <summary>
    /// The rank alone does not settle the text: rank 32 gives 3088 in state 3 but 3083 in state 4,
    /// and rank 1 goes from 3078 in state 2 to 3084 in state 5.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3078)]
    [InlineData(1, 5, 3084)]
    [InlineData(4, 7, 3080)]
    [InlineData(5, 3, 3086)]
    [InlineData(5, 6, 3081)]
    [InlineData(16, 4, 3087)]
    [InlineData(16, 5, 3082)]
    [InlineData(32, 3, 3088)]
    [InlineData(32, 4, 3083)]
    [InlineData(-1, 2, 3058)]
    public void The_cup_stage_text_follows_the_rank_and_the_editions_state(int rank, int state, int text)
    {
        using var world = new FootballWorld();
        // Each text is its own id behind a T, so the returned string shows which entry was picked.
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n" + string.Concat(new[] { 3058, 3078, 3080, 3081, 3082, 3083, 3084, 3086, 3087, 3088 }.Select(i => $"{i},t,T{i}\n")));
        var club = FootballWorld.ClubOf(1);
        club.CLRank = rank;

        Assert.Equal("T" + text, club.MakeChampionsLeagueRankImpl(state));
    }

    [Fact]
    public void A_played_fixture_gives_both_teams_their_result_and_the_armband_moves_to_the_member_named()
    {
        using var world = new FootballWorld();
        var squad = world.Squad(1, 10, 10, [13, 12]);
        squad[0].IsCaptain = true;

        ClubManager.Instance.LoadResult(new BattleMiniData { HomeId = 1, AwayId = 2, HomeGoal = 1, AwayGoal = 3 });
        // Naming a new captain also has to take the armband from the old one, so that the flags
        // and CaptainId agree.
        FootballWorld.ClubOf(1).SetCaptain(squad[1].GetID());

        Assert.Equal((1, 1), (FootballWorld.ClubOf(1).LoseCount, FootballWorld.ClubOf(2).WinCount));
        Assert.Equal((false, true), (squad[0].IsCaptain, squad[1].IsCaptain));
        Assert.Equal(squad[1].GetID(), FootballWorld.ClubOf(1).CaptainId);
        // The first value is compared with the second: lower gives 2, higher 3, equal 1.
        Assert.Equal([2, 3, 1], new[] { ClubBase.GetChangeGradeType(1, 2), ClubBase.GetChangeGradeType(3, 2), ClubBase.GetChangeGradeType(2, 2) });
    }

    /// <summary>
    /// The two lookups are independent and merely share a test: rank 3 has a share of 0.3 but no
    /// prize, rank 32 a prize of 10,000,000 but no share.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0)]
    [InlineData(1, 0.3f, 100_000_000)]
    [InlineData(3, 0.3f, 0)]
    [InlineData(4, 0.2f, 50_000_000)]
    [InlineData(5, 0.2f, 30_000_000)]
    [InlineData(10, 0.1f, 0)]
    [InlineData(11, 0f, 0)]
    [InlineData(32, 0f, 10_000_000)]
    public void Last_seasons_ranks_give_a_league_share_and_a_cup_prize(int rank, float share, int prize)
    {
        Assert.Equal(share, ClubAssetLogic.GetLastLeagueRate(rank));
        Assert.Equal(prize, ClubAssetLogic.GetLastCLLeaguePackage(rank));
    }

    [Theory]
    [InlineData("formation 3 at level 2, coach level 50, attack", 3, 2, 50, CoachBattleProperty.ATK, 1.8f)]
    [InlineData("formation 3 at level 2, coach level 50, defence", 3, 2, 50, CoachBattleProperty.DEF, 1.35f)]
    [InlineData("ball control takes the defence base", 3, 2, 0, CoachBattleProperty.BALL_CONTROL, 0.9f)]
    [InlineData("a formation outside 1 to 10 reads as formation 1", 11, 2, 0, CoachBattleProperty.ATK, 1.05f)]
    [InlineData("a level without its row has base 1", 3, 9, 100, CoachBattleProperty.ATK, 2f)]
    public void A_formation_factor_is_its_levels_base_raised_by_the_coachs_formation_level(string what, int formation, int level, int coachLevel, CoachBattleProperty property, float expected)
    {
        using var world = new FootballWorld();
        // The base is read by level and formation, then multiplied by 1 + coach level / 100: 1.2 x
        // 1.5 = 1.8 for attack, 0.9 x 1.5 = 1.35 for defence. Formation 11 falls back to FAtk1,
        // 1.05, and level 9, which has no row, gives 1 x 2 = 2.
        world.Assets.Csv<CoachFormationUpgradeConfigTable>("id,FAtk1,FDef1,FAtk3,FDef3\n2,1.05,1,1.2,0.9\n");

        Assert.True(Math.Abs(expected - CoachBattlePropertyLogic.GetFormationAddition(formation, level, coachLevel, property)) < 1e-5, what);
    }

    [Theory]
    [InlineData("attack", 4, 2, 6, CoachBattleProperty.ATK, 3.5f)]
    [InlineData("ball control", 4, 2, 6, CoachBattleProperty.BALL_CONTROL, 0.875f)]
    [InlineData("another property gives nothing", 4, 2, 6, (CoachBattleProperty)7, 0f)]
    [InlineData("a formation the tactic conflicts with gives nothing", 4, 3, 6, CoachBattleProperty.ATK, 0f)]
    [InlineData("an opponent's tactic that restricts it gives nothing", 4, 2, 5, CoachBattleProperty.ATK, 0f)]
    [InlineData("a tactic without its row gives nothing", 9, 2, 6, CoachBattleProperty.ATK, 0f)]
    public void A_tactic_factor_is_its_rows_value_raised_by_the_coachs_level_and_the_assistant_when_it_fits(string what, int tactic, int formation, int opponent, CoachBattleProperty property, float expected)
    {
        using var world = new FootballWorld();
        // Tactic 4 has attack 2; coach level 50 adds 0.5 and the assistant 0.25, so 2 x 1.75 =
        // 3.5. Formation 3 and the opposing tactic 5 stand in the conflict and restriction
        // columns, and either one turns the factor to 0.
        world.Assets.Csv<CoachTacticsConfigTable>("id,name,atk,def,ballControl,beRestrictTactics,conflictFormation,ballControlRate\n4,press,2,1,0.5,5,3,0\n");

        Assert.True(Math.Abs(expected - CoachBattlePropertyLogic.GetTacticsAddition(tactic, formation, opponent, 50, 0.25f, property)) < 1e-5, what);
    }

    [Fact]
    public void A_versus_group_splits_into_players_teams_and_computer_teams_without_ones_own()
    {
        var season = new VersusSeasonConfig { GroupClubIds = "5|101|7|102" };
        // The result has to replace this x, not follow it. Ids 101 and 102 go to the string, 5
        // goes to the list, and 7, one's own team, is left out.
        var ids = "x";
        var npc = new List<int>();

        season.GetOtherLeagueClubIdsExceptMySelf(7, ref ids, ref npc);

        Assert.Equal("101,102", ids);
        Assert.Equal([5], npc);
    }

    // Draws of 1 to 100: at most the chance applies.
    [Theory]
    [InlineData(BattleResultType.WIN, PositionId.FW, 8.0, 2, 40, 40, 2)]
    [InlineData(BattleResultType.WIN, PositionId.FW, 8.0, 0, 41, 41, 0)]
    [InlineData(BattleResultType.LOSE, PositionId.MC, 6.0, 0, 20, 10, -3)]
    [InlineData(BattleResultType.DRAW, PositionId.DC, 6.0, 0, 1, 1, 0)]
    public void A_computer_players_form_moves_with_result_and_position(int result, int position, double score, int goals, long first, long second, int change)
    {
        using var world = new FootballWorld();
        // The change depends on chance, so the row fixes both draws; 20 and 10 after a defeat cost
        // the midfielder 3.
        using var random = new SeededRandom(new ScriptedRandom(first, second));
        var player = new BattlePlayer(new TestFootballer(1, position, 1, 1)) { state = BattlePlayerState.FIRST, score = score, goal = goals };

        Assert.Equal(change, CoachNpcStatusLogic.CalculateChange(result, player));
        // A player left without a state, score or goals changes by 0, whatever the result.
        Assert.Equal(0, CoachNpcStatusLogic.CalculateChange(result, new BattlePlayer(new TestFootballer(2, position, 1, 1))));
    }
}
