/*
 * Checks how a RaceTeam fills its seats when the user belongs to it and when he does not. The
 * tests build a team through UserTeam or by hand, call GetBattlePlayers or GetTeamMates, and
 * compare the picked ids as well as what the call leaves behind: PlayerNotPlayReason and the
 * user's ban count. Two tests go through a whole weekend instead and look at the drivers present
 * once ChangeState has reached Q1. A RaceWorld has to exist first, since its constructor resets
 * the services and fills the User singleton.
 */
namespace Kickora.Tests.Seasons;

public sealed class RaceTeamTests
{
    /// <summary>
    /// Appends the user after the others, so a pick by ability can be told from a pick by list
    /// order.
    /// </summary>
    private static RaceTeam UserTeam(BasePlayer user, params BasePlayer[] others)
    {
        var team = new RaceTeam { TeamId = RaceWorld.FirstClubId, Seats = 2, _User = user };
        team.Players.AddRange(others);
        team.Players.Add(user);
        return team;
    }

    [Fact]
    public void A_fit_user_third_by_ability_races_in_place_of_the_weaker_team_mate()
    {
        using var world = new RaceWorld();
        var user = new UserPlayer(User.Instance.Model!);
        var team = UserTeam(user, new TestDriver(1, 500, 500), new TestDriver(2, 400, 400));

        var picked = team.GetBattlePlayers(2);

        // With two seats the user takes the place of driver 2, although 2 stands before him in the
        // list. Players must keep its order 1, 2, user: picking may not reorder the team's own
        // list.
        Assert.Equal([1, RaceWorld.UserId], picked.Select(p => p.GetID()));
        Assert.Equal(0, team.PlayerNotPlayReason);
        Assert.Equal([1, 2, RaceWorld.UserId], team.Players.Select(p => p.GetID()));
    }

    [Fact]
    public void A_banned_user_misses_the_weekend_and_has_served_his_ban()
    {
        using var world = new RaceWorld();
        User.Instance.Model!.RedCardBanCount = 1;
        var team = UserTeam(new UserPlayer(User.Instance.Model), new TestDriver(1, 500, 500), new TestDriver(2, 400, 400));

        var picked = team.GetBattlePlayers(2);

        Assert.Equal([1, 2], picked.Select(p => p.GetID()));
        Assert.Equal(Reason.NotPlayBan, team.PlayerNotPlayReason);
        // One pick uses up the one banned race: the count goes from 1 to 0 and CanPlay then
        // answers 0, no obstacle.
        Assert.Equal(0, User.Instance.Model.RedCardBanCount);
        Assert.Equal(0, User.Instance.Model.CanPlay(BattleType.LEAGUE));
    }

    /// <summary>
    /// The user is the strongest at 900 but hurt, so his seat passes down the spares 12 and 13.
    /// With { 3, 0 } driver 12 is passed over and 13 races; with { 3, 3 } only driver 11 is left.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, new[] { 11, 12 })]
    [InlineData(new[] { 3, 0 }, new[] { 11, 13 })]
    [InlineData(new[] { 3, 3 }, new[] { 11 })]
    public void A_picked_user_who_cannot_race_gives_his_seat_to_the_next_fit_driver_or_to_nobody(int[] spareReasons, int[] expected)
    {
        using var world = new RaceWorld();
        var user = new TestDriver(RaceWorld.UserId, 900, 900) { Unfit = Reason.NotPlayHurt };
        var spare1 = new TestDriver(12, 300, 300) { Unfit = spareReasons[0] };
        var spare2 = new TestDriver(13, 200, 200) { Unfit = spareReasons[1] };
        var team = UserTeam(user, new TestDriver(11, 500, 500), spare1, spare2);

        var picked = team.GetBattlePlayers(2);

        Assert.Equal(expected, picked.Select(p => p.GetID()));
        Assert.Equal(Reason.NotPlayHurt, team.PlayerNotPlayReason);
    }

    [Fact]
    public void Another_team_races_its_strongest_drivers_whatever_their_state()
    {
        using var world = new RaceWorld();
        // No _User is set here, so fitness does not count: driver 2 has reason 3 and is still
        // picked for his 300, ahead of driver 3 with 200.
        var team = new RaceTeam { TeamId = RaceWorld.FirstClubId + 1, Seats = 2 };
        team.Players.AddRange([new TestDriver(1, 100, 100), new TestDriver(2, 300, 300) { Unfit = 3 }, new TestDriver(3, 200, 200)]);

        Assert.Equal([2, 3], team.GetBattlePlayers(2).Select(p => p.GetID()));
        Assert.Equal(0, team.PlayerNotPlayReason);
    }

    [Fact]
    public void A_team_short_of_drivers_races_with_fewer_cars()
    {
        // The clubs keep two seats but get one driver, so the teams without the user leave a seat
        // empty.
        using var world = new RaceWorld(teams: 3, driversPerTeam: 1);
        var gp = world.NewWeekend();

        gp.ChangeState(GrandPrixState.Q1);

        // Team 101 holds one driver and the user; the two others one driver each.
        Assert.Equal(4, gp.AllBasePlayers!.Count);
        Assert.Equal(4, gp.Q1.results.Count);
    }

    /// <summary>
    /// The answer holds Seats minus one drivers, the strongest first: three seats give 1 and 2, one
    /// seat gives nobody. An unfit user does not add a further driver, as he would in
    /// GetBattlePlayers.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 1 })]
    [InlineData(3, 2, new[] { 1 })] // injured
    [InlineData(2, 2, new[] { 1 })] // banned
    [InlineData(0, 3, new[] { 1, 2 })]
    [InlineData(0, 1, new int[0])]
    public void The_team_mates_are_the_weekends_pick_for_the_other_seats_whether_or_not_the_user_may_race(int reason, int seats, int[] expected)
    {
        using var world = new RaceWorld();
        var user = new TestDriver(RaceWorld.UserId, 900, 900) { Unfit = reason };
        var team = UserTeam(user, new TestDriver(1, 500, 500), new TestDriver(2, 400, 400), new TestDriver(3, 300, 300));
        team.Seats = seats;

        Assert.Equal(expected, team.GetTeamMates().Select(p => p.GetID()));
        // Asking is not a weekend: no reason is kept for the team.
        Assert.Equal(0, team.PlayerNotPlayReason);
    }

    [Fact]
    public void Asking_for_the_team_mates_serves_no_ban()
    {
        using var world = new RaceWorld();
        User.Instance.Model!.RedCardBanCount = 1;
        var team = UserTeam(new UserPlayer(User.Instance.Model), new TestDriver(1, 500, 500), new TestDriver(2, 400, 400));

        Assert.Equal([1], team.GetTeamMates().Select(p => p.GetID()));
        // GetBattlePlayers would have taken this count to 0.
        Assert.Equal(1, User.Instance.Model.RedCardBanCount);
    }

    [Fact]
    public void The_team_mate_named_before_a_weekend_is_the_one_who_races_beside_the_user_at_it()
    {
        using var world = new RaceWorld();
        // ToList fixes the names before the weekend; a lazy query would be evaluated only at the
        // assertion, after the picks.
        var named = User.Instance.ClubManager!.GetTeamMates().Select(p => p.GetID()).ToList();
        var gp = world.NewWeekend();

        gp.ChangeState(GrandPrixState.Q1);

        var beside = gp.AllBasePlayers!.Where(p => p.TeamId == RaceWorld.FirstClubId && p.GetID() != RaceWorld.UserId).Select(p => p.GetID());
        Assert.Equal(beside, named);
        Assert.Single(named);
    }
}
