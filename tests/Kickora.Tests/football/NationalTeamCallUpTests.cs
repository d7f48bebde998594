/*
 * Checks how national squads are built for a World Cup edition, how the user takes a computer
 * player's place, and how yellow cards turn into bans. Teams and players live in the singletons
 * NationalTeamManager and WCLNpcPlayerManager, so a test opens a WorldCupWorld before it touches
 * them. AddUser swaps the user in, while AddNPCPlayers builds squads from player rows and seats a
 * called-up user by his NationNum.
 */
using Kickora.Tests.TestSupport;
using Kickora.WCL;

namespace Kickora.Tests.Football;

/// <summary>National squads of an edition and the user's call-up into his nation's squad.</summary>
public sealed class NationalTeamCallUpTests
{
    /// <summary>
    /// Makes a player row with both abilities at 50. The casts narrow, so national must fit a
    /// ushort, and num and position a byte, to keep their values.
    /// </summary>
    private static WorldCupPlayerConfig Row(int id, int national, int num, int position)
    {
        var row = new WorldCupPlayerConfig { id = id, national = (ushort)national, num = (byte)num, position = (byte)position };
        row.SetAbilityLevels([50, 50]);
        return row;
    }

    [Fact]
    public void A_goalkeeper_user_takes_the_place_of_the_cheapest_computer_goalkeeper()
    {
        using var world = new WorldCupWorld();
        WorldCupWorld.NewEdition();
        var user = User.Instance.Model!;
        user.position = PositionId.GK;
        var team = NationalTeamManager.Instance.GetNationalTeam(1001)!;

        team.AddUser(user);

        // An id is the nation times 1000 plus the shirt number: 1001001 is number 1 of nation
        // 1001. The user inherits that number.
        Assert.DoesNotContain(team.Players, static p => p.GetID() == 1001001);
        Assert.Contains(team.Players, static p => p.GetID() == 1001002);
        Assert.Equal(1, user.NationNum);
        Assert.True(team.UserIn);
        Assert.NotNull(WCLNpcPlayerManager.Instance.GetBattlePlayer(user.GetID()));
        // The replaced keeper leaves the squad list, but his battle player stays registered.
        Assert.NotNull(WCLNpcPlayerManager.Instance.GetBattlePlayer(1001001));
    }

    [Fact]
    public void An_outfield_user_takes_the_place_of_one_of_the_three_cheapest_outfield_players()
    {
        var replaced = new HashSet<int>();
        // The victim is drawn, so twelve seeds are tried, each in a world of its own.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var world = new WorldCupWorld(seed);
            WorldCupWorld.NewEdition();
            var user = User.Instance.Model!;
            user.position = PositionId.FW;
            var team = NationalTeamManager.Instance.GetNationalTeam(1001)!;
            var before = team.Players.Select(static p => p.GetID()).ToList();

            team.AddUser(user);

            var gone = Assert.Single(before.Except(team.Players.Select(static p => p.GetID())));
            // The remainder by 1000 is the shirt number: 1001004 gives 4.
            Assert.Equal(gone % 1000, user.NationNum);
            replaced.Add(gone);
        }

        // Players 3 to 5 are the cheapest outfield players (the keepers 1 and 2 are cheaper still).
        Assert.Subset(new HashSet<int> { 1001003, 1001004, 1001005 }, replaced);
        // More than one victim over the seeds shows that the choice is drawn and not fixed.
        Assert.True(replaced.Count > 1);
    }

    [Fact]
    public void A_restored_edition_seats_the_called_up_user_in_his_number_and_makes_no_computer_player_for_it()
    {
        using var world = new WorldCupWorld();
        WorldCupWorld.NewEdition();
        var user = User.Instance.Model!;
        user.position = PositionId.FW;
        NationalTeamManager.Instance.GetNationalTeam(1001)!.AddUser(user);
        // The number is kept aside, because the restore finds the user's seat by it and it is set
        // again before LoadData.
        var number = user.NationNum;
        var record = WorldCupWorld.Cup.PackData();

        // Clearing both managers and loading the teams anew makes sure that what is found later
        // comes from the record and not from the first edition.
        NationalTeamManager.Instance.Logout();
        NationalTeamManager.Instance.LoadConfig();
        WCLNpcPlayerManager.Instance.Clear();
        var restored = new WorldCupLeague(LeagueType.WORLD_CUP);
        user.NationNum = number;
        // The record goes through the serializer and back, so a field that is not saved would show
        // up as a difference.
        restored.LoadData(SaveSerializer.Deserialize<WorldCupLeagueSaveData>(SaveSerializer.Serialize(record)));

        var team = NationalTeamManager.Instance.GetNationalTeam(1001)!;
        Assert.True(team.UserIn);
        Assert.Contains(user, team.Players);
        Assert.DoesNotContain(team.Players.OfType<WCLNPCPlayer>(), p => p.Num == number);
        Assert.Equal(16, team.Players.Count);
    }

    [Fact]
    public void A_user_not_called_up_is_never_seated_by_a_player_row_numbered_0()
    {
        using var world = new WorldCupWorld();
        world.Football.Assets.Binary<WorldCupPlayerConfigTable, WorldCupPlayerConfig>(Row(1, 1001, 0, 1));
        // Here 0 means not called up. A plain comparison with the row's number 0 would match and
        // seat him.
        User.Instance.Model!.NationNum = 0;
        var teams = new Dictionary<int, WCLTeam> { [1001] = new(NationalTeamManager.Instance.GetNationalTeam(1001)!) };

        WCLNpcPlayerManager.Instance.AddNPCPlayers(teams);

        Assert.False(teams[1001].UserIn);
        Assert.NotNull(WCLNpcPlayerManager.Instance.GetNpcPlayer(1));
    }

    [Fact]
    public void Two_player_rows_with_one_id_make_one_player()
    {
        using var world = new WorldCupWorld();
        world.Football.Assets.Binary<WorldCupPlayerConfigTable, WorldCupPlayerConfig>(
            Row(5, 1001, 1, 13),
            Row(5, 1002, 1, 13));
        var teams = new Dictionary<int, WCLTeam>
        {
            [1001] = new(NationalTeamManager.Instance.GetNationalTeam(1001)!),
            [1002] = new(NationalTeamManager.Instance.GetNationalTeam(1002)!),
        };

        WCLNpcPlayerManager.Instance.AddNPCPlayers(teams);

        Assert.Single(teams[1001].Team.Players);
        // The first row with id 5 wins, so the second nation gets nobody, although its row names
        // it.
        Assert.Empty(teams[1002].Team.Players);
    }

    [Fact]
    public void A_national_team_player_has_no_club_to_leave()
    {
        using var world = new WorldCupWorld();
        // The player is built before Assert.Throws runs, so the exception can only come from
        // ClearClub.
        Assert.Throws<NotImplementedException>(new WCLNPCPlayer(Row(9, 1001, 9, 1)).ClearClub);
    }

    /// <summary>
    /// Two cards in one match ban at once, while single cards ban at the third. The last row meets
    /// both rules in one match, 1 + 0 + 2, and still costs one match, not two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 0, 1)]
    [InlineData(new[] { 1, 1 }, 0, 2)]
    [InlineData(new[] { 1, 1, 1 }, 1, 3)]
    [InlineData(new[] { 2 }, 1, 2)]
    [InlineData(new[] { 1, 0, 2 }, 1, 3)]
    public void Yellow_cards_ban_for_one_match_after_a_second_in_a_match_or_a_third_in_all_and_the_next_match_serves_it(
        int[] yellowsPerMatch, int banAfter, int yellowTotal)
    {
        using var world = new WorldCupWorld();
        var player = new WCLNPCPlayer(Row(9, 1001, 9, 1));
        var wrapper = new BattlePlayer(player);
        var total = 0;
        foreach (var y in yellowsPerMatch)
        {
            // The wrapper is reused from match to match, so it is cleared before the next match's
            // cards are set.
            wrapper.Clear();
            wrapper.yellowCard = y;
            player.BattleSummary(BattleType.WORLD_CUP, 0, wrapper);
            total = player.YellowCard;
        }

        Assert.Equal(banAfter, player.RedCardBanCount);
        Assert.Equal(banAfter == 0 ? 0 : Reason.NotPlayBan, player.CanPlay(BattleType.WORLD_CUP));
        Assert.Equal(yellowTotal, total);

        // A match without cards is summed up while the ban stands; that serves it, and CanPlay
        // returns 0 again.
        wrapper.Clear();
        player.BattleSummary(BattleType.WORLD_CUP, 0, wrapper);
        Assert.Equal(0, player.CanPlay(BattleType.WORLD_CUP));
    }
}
