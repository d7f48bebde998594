/*
 * Checks NpcPlayerManager, the registry that finds computer drivers by id, together with their
 * teams, abilities, cards and match wrappers. NewCareer fills the registry from the driver and
 * position rows, joining drivers to the teams in ClubManager, so rows that a test changes are set
 * before it. Membership is kept on both sides, in the driver and in the team's Players, and
 * joining, swapping and logging out have to keep the two in step.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public class NpcPlayerManagerTests
{
    [Fact]
    public void Computer_drivers_join_the_team_of_their_row_and_the_captain_is_marked()
    {
        using var world = new SeasonWorld();
        world.NewCareer();

        var driver = NpcPlayerManager.Instance.GetNpcPlayer(1012)!;
        Assert.Equal((101, "Team 101"), (driver.GetClubId(), driver.GetClubName()));
        Assert.Equal([1011, 1012, 1013], ClubManager.Instance.GetClub(101)!.Players.Select(p => p.GetID()));
        Assert.True(NpcPlayerManager.Instance.GetNpcPlayer(1011)!.IsCaptain);
        Assert.False(driver.IsCaptain);
        // The team finds its captain's name through the driver marked above.
        Assert.Equal("Driver 1011", ClubManager.Instance.GetClub(101)!.GetCaptainName());
    }

    [Fact]
    public void Attack_and_defence_are_the_sums_of_the_abilities_and_a_driver_without_abilities_has_none()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var driver = NpcPlayerManager.Instance.GetNpcPlayer(1013)!;

        // One ability at level 30, worth 2 attack and 1 defence a level.
        Assert.Equal((60, 30, 90, 90), (driver.GetAtk(), driver.GetDef(), driver.GetAtkAndDef(), driver.GetBattleAtkAndDef()));
        Assert.Equal(30, driver.GetAbilityLevel(1));
        // An ability the driver lacks reads as level 0 instead of failing.
        Assert.Equal(0, driver.GetAbilityLevel(2));
        Assert.Equal([(1, 30)], driver.GetAbilitysByPosition(1).Select(e => (e.Key, e.Value.Level)));
        Assert.Empty(driver.GetAbilitysByPosition(5));

        using var none = new SeasonWorld();
        // Position 1 with an empty ability list gives its drivers no abilities at all, which has
        // to happen before this career is built.
        none.Assets.Csv<PositionConfigTable>("id,initAbility\n1,\n");
        none.NewCareer();
        var empty = NpcPlayerManager.Instance.GetNpcPlayer(1013)!;
        Assert.Equal((0, 0, 0), (empty.GetAtk(), empty.GetDef(), empty.GetAtkAndDef()));
        // With attack and defence both zero the ratio is the neutral 1.0.
        Assert.Equal(1.0, empty.GetPropertyRatio());
    }

    [Fact]
    public void A_row_missing_an_ability_of_its_role_is_logged_and_left_out()
    {
        using var world = new SeasonWorld();
        // Role 2 asks for abilities 1 and 3. Driver 1098 has that role but is built without
        // ability values, so his row is rejected and his id logged, while driver 1011 is still
        // made.
        world.Assets.Csv<PositionConfigTable>("id,initAbility\n1,1\n2,1|3\n");
        var broken = SeasonWorld.Driver(1099, 101, 5);
        world.Drivers(SeasonWorld.Driver(1011, 101, 5), new PlayerConfig { id = 1098, club = 101, position = 2 }, broken);

        world.NewCareer();

        Assert.NotNull(NpcPlayerManager.Instance.GetNpcPlayer(1011));
        Assert.Null(NpcPlayerManager.Instance.GetNpcPlayer(1098));
        Assert.Contains(world.Framework.Messages(Engine.Runtime.LogType.Error), m => m.Contains("1098", StringComparison.Ordinal));
    }

    [Fact]
    public void Building_the_drivers_again_adds_nothing_new()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var driver = NpcPlayerManager.Instance.GetNpcPlayer(1011);

        NpcPlayerManager.Instance.Init();

        // The object itself has to survive, since teams and match wrappers hold references to it.
        Assert.Same(driver, NpcPlayerManager.Instance.GetNpcPlayer(1011));
    }

    [Fact]
    public void A_match_wrapper_comes_back_reset_and_an_unknown_id_has_none()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        // The user is registered separately from the table's drivers; the lookup of 9999 below
        // relies on it.
        NpcPlayerManager.Instance.AddUserPlayer();
        var wrapper = (BattlePlayer)NpcPlayerManager.Instance.GetBattlePlayer(1011)!;
        wrapper.yellowCard = 2;

        // There is one wrapper per driver, and this second request is what resets it. A caller
        // still holding the first reference sees its cards go back to 0 as well.
        Assert.Same(wrapper, NpcPlayerManager.Instance.GetBattlePlayer(1011));
        Assert.Equal(0, wrapper.yellowCard);
        Assert.Same(User.Instance.Model, ((BattlePlayer)NpcPlayerManager.Instance.GetBattlePlayer(9999)!).Player);
        Assert.Null(NpcPlayerManager.Instance.GetBattlePlayer(4));
    }

    /// <summary>
    /// Only the first pair swaps. The others are two drivers of one team, an id that is unknown,
    /// and a driver whose row names team 999; for these the teams stay as they were.
    /// </summary>
    [Theory]
    [InlineData(1011, 1021, true)]
    [InlineData(1011, 1012, false)]
    [InlineData(1011, 4, false)]
    [InlineData(1011, 3011, false)]
    public void Two_drivers_of_two_different_teams_swap_teams(int a, int b, bool swapped)
    {
        using var world = new SeasonWorld();
        world.Drivers([.. Enumerable.Range(1, 3).SelectMany(k => new[] { SeasonWorld.Driver(1010 + k, 101, 10), SeasonWorld.Driver(1020 + k, 102, 10) }),
            SeasonWorld.Driver(3011, 999, 10)]);
        world.NewCareer();
        var first = NpcPlayerManager.Instance.GetNpcPlayer(a)!;
        // ToList takes a copy now; a lazy query would be read after the exchange and always match.
        var before = ClubManager.Instance.GetClub(101)!.Players.Select(p => p.GetID()).ToList();

        NpcPlayerManager.Instance.ExchangeClub(a, b);

        var after = ClubManager.Instance.GetClub(101)!.Players.Select(p => p.GetID()).ToList();
        if (swapped)
        {
            Assert.Equal(102, first.GetClubId());
            Assert.Equal(101, NpcPlayerManager.Instance.GetNpcPlayer(b)!.GetClubId());
            // 1011 leaves the front of the list and 1021 joins at its end.
            Assert.Equal([1012, 1013, 1021], after);
            Assert.Contains(a, ClubManager.Instance.GetClub(102)!.Players.Select(p => p.GetID()));
        }
        else
        {
            Assert.Equal(101, first.GetClubId());
            Assert.Equal(before, after);
        }
    }

    [Fact]
    public void Two_cards_in_one_match_or_a_third_card_ban_the_next_match_and_the_next_summary_lifts_it()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var driver = NpcPlayerManager.Instance.GetNpcPlayer(1011)!;
        var match = new BattlePlayer(driver);

        // Two cards in one call ban at once. The summary that follows, with no new card in the
        // match, lifts the ban and takes the count from 2 to 0.
        driver.SetYellowCard(BattleType.LEAGUE, 2);
        Assert.Equal(Reason.NotPlayBan, driver.CanPlay(BattleType.LEAGUE));
        driver.BattleSummary(BattleType.LEAGUE, 0, match);
        Assert.Equal((0, 0), (driver.CanPlay(BattleType.LEAGUE), driver.YellowCard));

        driver.SetYellowCard(BattleType.LEAGUE, 1);
        driver.SetYellowCard(BattleType.LEAGUE, 1);
        // Two cards from separate calls also total 2 but do not ban; 0 from CanPlay means he may
        // drive.
        Assert.Equal(0, driver.CanPlay(BattleType.LEAGUE));
        // The match's own card is added by the summary: 1 + 1 + 1 = 3, which bans. The count stays
        // at 3 here.
        match.yellowCard = 1;
        driver.BattleSummary(BattleType.LEAGUE, 0, match);
        Assert.Equal((Reason.NotPlayBan, 3), (driver.CanPlay(BattleType.LEAGUE), driver.YellowCard));
    }

    [Fact]
    public void Clearing_the_registry_releases_every_driver_from_his_team()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        var driver = NpcPlayerManager.Instance.GetNpcPlayer(1011)!;
        // The ban is set so that the check after Logout can show it cleared.
        driver.SetYellowCard(BattleType.LEAGUE, 2);

        NpcPlayerManager.Instance.Logout();

        Assert.Null(NpcPlayerManager.Instance.GetNpcPlayer(1011));
        // The test still holds the driver after the registry has dropped him, so his own state has
        // to be reset too: no ban, no captaincy, team id 0.
        Assert.Equal((0, false, 0, "No team"), (driver.CanPlay(BattleType.LEAGUE), driver.IsCaptain, driver.GetClubId(), driver.GetClubName()));
    }
}
