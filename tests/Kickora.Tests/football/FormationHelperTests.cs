/*
 * Checks how a side picks its formation, starters and substitutes, through FormationHelper.Choose
 * and through ManualFormationHelper.MakeFormation. A test fills the squads of a FootballWorld
 * first, then builds a match, lines up its home side and reads the outcome from PlayingList. The
 * chosen formation is left in the static FormationHelper.FormationCfg, which the next Choose
 * replaces, so it has to be read before another line-up.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

public sealed class FormationHelperTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so squads and injuries set in
    /// one test do not reach the next.
    /// </summary>
    private readonly FootballWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Lines up the home side only, so FormationCfg afterwards belongs to clubId. The opponent is
    /// club 2 for club 1 and club 1 for any other id, because a match of a club against itself
    /// throws.
    /// </summary>
    private static PlayerBattleClub LinedUp(int clubId, int battleType = BattleType.LEAGUE)
    {
        var match = FootballWorld.LeagueMatch(clubId, clubId == 1 ? 2 : 1);
        var side = match.HomeClub;
        FormationHelper.Choose(side, battleType);
        return side;
    }

    [Fact]
    public void A_full_squad_starts_eleven_on_the_formations_positions_from_minute_zero()
    {
        _world.Squad(1, 50, 50);
        _world.Squad(2, 50, 50);

        var side = LinedUp(1);

        var starters = side.PlayingList.Where(static p => p.state == BattlePlayerState.FIRST).ToList();
        Assert.Equal(11, starters.Count);
        Assert.Contains(FormationHelper.FormationCfg!.id, new[] { 1, 2 });
        var formation = FormationHelper.FormationCfg.GetFormation();
        // A formation maps a position id to the number of players wanted there, so the starters
        // must match it slot by slot and not just add up to eleven.
        Assert.All(formation, slot => Assert.Equal(slot.Value, starters.Count(p => p.GetPositionId() == slot.Key)));
        Assert.All(starters, static p => Assert.Equal(0, p.BeginBattleTime));
    }

    [Fact]
    public void The_first_three_fillable_formations_are_drawn_fifty_thirty_five_fifteen_and_a_fourth_never()
    {
        _world.Clubs(FootballWorld.Club(1, formations: "1|2|3|4"), FootballWorld.Club(2));
        _world.Squad(1, 50, 50, [13, 12, 12, 12, 10, 11, 8, 8, 9, 6, 7, 5, 4, 3, 1, 1]);
        var drawn = new Dictionary<int, int>();

        for (var i = 0; i < 400; i++)
        {
            LinedUp(1);
            drawn[FormationHelper.FormationCfg!.id] = drawn.GetValueOrDefault(FormationHelper.FormationCfg.id) + 1;
        }

        Assert.False(drawn.ContainsKey(4));
        // Shares of 50, 35 and 15 percent of 400 draws give 200, 140 and 60 expected hits. The
        // bounds lie at least 3.5 standard deviations away; for formation 1 the deviation is 10,
        // so 160 and 240 are four off.
        Assert.InRange(drawn[1], 160, 240);
        Assert.InRange(drawn[2], 105, 175);
        Assert.InRange(drawn[3], 35, 90);
    }

    [Fact]
    public void A_side_that_fills_none_of_its_formations_or_lacks_its_club_row_plays_the_backup_formation()
    {
        // Eleven players, four of them at position 1, fill none of the club's own formations. The
        // backup must then start them all to reach eleven.
        _world.Squad(1, 50, 50, [13, 12, 12, 10, 11, 8, 8, 1, 1, 1, 1]);
        var own = LinedUp(1);
        Assert.Equal(FormationHelper.BACKUP_FORMATION_ID, FormationHelper.FormationCfg!.id);
        Assert.Equal(11, own.PlayingList.Count(static p => p.state == BattlePlayerState.FIRST));

        var stranger = new Club(77);
        foreach (var position in FootballWorld.FullSquad)
        {
            // Count is read before the Add, so the ids run 7700, 7701 and on without a repeat.
            var footballer = new TestFootballer(7700 + stranger.Players.Count, position, 50, 50);
            stranger.Players.Add(footballer);
            // The club is built by hand and not by the world's Squad, so its players have to be
            // registered here before a side can be made of them.
            NpcPlayerManager.Instance.AddIntoBattlePlayer(new BattlePlayer(footballer));
        }

        var side = new PlayerLeagueBattle(1, stranger, FootballWorld.ClubOf(1), FootballWorld.League, 0, 0).HomeClub;
        FormationHelper.Choose(side, BattleType.LEAGUE);
        Assert.Equal(FormationHelper.BACKUP_FORMATION_ID, FormationHelper.FormationCfg!.id);
        Assert.Equal(11, side.PlayingList.Count(static p => p.state == BattlePlayerState.FIRST));
    }

    [Fact]
    public void Without_a_keeper_the_backup_formation_puts_the_last_able_bench_player_in_goal()
    {
        var squad = _world.Squad(1, 50, 50, [12, 12, 10, 11, 8, 8, 8, 8, 1, 1, 9, 6]);
        // Eleven able players remain of twelve. The hurt one stands last, so a pick of the last
        // bench player that ignored fitness would take him.
        squad[^1].Reason = Reason.NotPlayHurt;

        var side = LinedUp(1);

        var keeper = Assert.Single(side.PlayingList, static p => p.GetPositionId() == PositionId.GK);
        // Rebuilds the bench as it was when the goal was filled: the keeper is a starter by now,
        // so he is let past the filter that drops the other starters.
        var benchAtThatMoment = side.Players.Where(p => p.NotPlayReason != Reason.NotPlayHurt && (p.state != BattlePlayerState.FIRST || p == keeper));
        Assert.Same(benchAtThatMoment.Last(), keeper);
        Assert.True(keeper.IsFakePosition());
        Assert.NotEqual(squad[^1].GetID(), keeper.GetID());
    }

    [Fact]
    public void Players_who_cannot_play_are_never_picked()
    {
        var squad = _world.Squad(1, 50, 50);
        foreach (var p in squad.Where(static p => p.Position == PositionId.FW))
        {
            p.Reason = Reason.NotPlayBan;
        }

        var side = LinedUp(1);

        // PlayingList holds the substitutes who come on as well as the starters, so a banned
        // player brought on later would fail here too.
        Assert.DoesNotContain(side.PlayingList, p => squad.Any(s => s.GetID() == p.GetID() && s.Reason != 0));
    }

    [Fact]
    public void A_user_whose_position_the_formation_lacks_plays_a_drawn_position_of_his_type()
    {
        _world.Clubs(FootballWorld.Club(1, formations: "1"), FootballWorld.Club(2));
        _world.Squad(1, 10, 10);
        // At 500 against 10 his strength earns him a place, which leaves only his position open.
        var user = _world.UserIn(1, PositionId.DM, 500, 500);

        var side = LinedUp(1);

        var wrapper = side.GetPlayer(user.GetID())!;
        Assert.Equal(BattlePlayerState.FIRST, wrapper.state);
        Assert.Contains(wrapper.GetPositionId(), new[] { PositionId.MC, PositionId.ML, PositionId.MR });
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(0, 3, false)]
    public void In_his_first_three_matches_an_able_user_starts_in_place_of_a_player_of_his_type(int played, int reason, bool starts)
    {
        // A user of strength 1 among players of 100 would lose his place on merit, so only the
        // rule for early matches can start him.
        _world.Squad(1, 100, 100);
        var user = _world.UserIn(1, PositionId.DC, 1, 1, played);
        user.Reason = reason;

        var side = LinedUp(1);

        var wrapper = side.GetPlayer(user.GetID())!;
        Assert.Equal(starts, wrapper.state == BattlePlayerState.FIRST);
        // A starter carries no reason. An able user left out gets NotPlayCompete, and one who was
        // already unable keeps his own reason: the last row expects 3.
        Assert.Equal(starts ? 0 : reason == 0 ? Reason.NotPlayCompete : reason, wrapper.NotPlayReason);
        Assert.Equal(11, side.PlayingList.Count(static p => p.state == BattlePlayerState.FIRST));
        if (starts)
        {
            Assert.Equal(PlayerPositionType.BACK_FIELD, wrapper.GetPositionType());
        }
    }

    [Fact]
    public void Substitutes_come_on_between_minutes_20_and_92_for_a_starter_of_their_position_who_leaves_at_that_minute()
    {
        _world.Squad(1, 50, 50, [.. FootballWorld.FullSquad, 12, 8, 8, 1, 1]);
        var seen = 0;

        for (var i = 0; i < 60; i++)
        {
            var side = LinedUp(1);
            var subs = side.PlayingList.Where(static p => p.state == BattlePlayerState.SUBSTITUTE_PLAYING).ToList();
            Assert.InRange(subs.Count, 0, 3);
            foreach (var sub in subs)
            {
                seen++;
                Assert.InRange(sub.BeginBattleTime, 20, 92);
                Assert.Equal(93, sub.EndBattleTime);
                // Ties a substitute to the man he replaces: same position, and the starter's last
                // minute is the substitute's first.
                Assert.Contains(side.PlayingList, p => p.state == BattlePlayerState.FIRST && p.EndBattleTime == sub.BeginBattleTime
                    && p.GetPositionId() == sub.GetPositionId());
            }
        }

        // Without a minimum the loop would also pass if no substitute ever came on.
        Assert.True(seen > 20);
    }

    [Fact]
    public void A_side_without_an_able_bench_makes_no_substitution()
    {
        var squad = _world.Squad(1, 50, 50, [.. FootballWorld.FullSquad, 8, 1]);
        squad[^1].Reason = Reason.NotPlayHurt;
        squad[^2].Reason = Reason.NotPlayHurt;
        // Club 3 has exactly eleven players, so nobody is left to come on.
        _world.Squad(3, 50, 50, [13, 12, 12, 10, 11, 8, 8, 6, 7, 1, 1]);

        for (var i = 0; i < 20; i++)
        {
            Assert.DoesNotContain(LinedUp(3).PlayingList, static p => p.state == BattlePlayerState.SUBSTITUTE_PLAYING);
        }
    }

    [Fact]
    public void The_coach_line_up_starts_the_arranged_players_and_at_half_time_brings_the_new_ones_on_at_minute_48()
    {
        // Formation 1 gets three slots, with indexes 0, 1 and 2 for positions 13, 12 and 1. The
        // dictionaries below map such an index to a player id.
        _world.Assets.Csv<CoachFormationConfigTable>("id,PositionList\n1,1|2|3\n");
        _world.Assets.Csv<CoachFormationPositionConfigTable>("id,FormationPositionIndex,PlayerPositionId\n1,0,13\n2,1,12\n3,2,1\n");
        var squad = _world.Squad(1, 50, 50, [13, 12, 1, 1]);
        var side = FootballWorld.LeagueMatch().HomeClub;

        ManualFormationHelper.MakeFormation(side, 1, 1, new Dictionary<int, int> { [0] = squad[0].GetID(), [1] = squad[1].GetID(), [2] = squad[2].GetID() });
        // The second line-up differs from the first in slot 2 alone, so squad[2] goes off at 48
        // and squad[3] comes on, while the two unchanged players stay until 93. It must follow the
        // first, whose starters it changes.
        ManualFormationHelper.MakeFormation(side, 2, 1, new Dictionary<int, int> { [0] = squad[0].GetID(), [1] = squad[1].GetID(), [2] = squad[3].GetID() });

        Assert.Equal([93, 93, 48, 93], side.PlayingList.Select(static p => p.EndBattleTime));
        var comer = side.GetPlayer(squad[3].GetID())!;
        Assert.Equal((BattlePlayerState.SUBSTITUTE_PLAYING, 48), (comer.state, comer.BeginBattleTime));
    }
}
