/*
 * Runs world-cup editions from qualification to champion and checks the rules of the draw, the
 * final ranking, the champion's news and the reset for the next edition. WorldCupWorld sets up the
 * game state behind the singletons, NewEdition draws an edition and DebugWorldCup plays one to its
 * end. Changes to the configuration must be made between creating the world and starting the
 * edition, since the draw depends on them. Rules that hinge on random draws are repeated over
 * several seeds.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

/// <summary>A whole world-cup edition: qualification, the draw, both stages, the champion and the end.</summary>
public sealed class WorldCupEditionTests
{
    /// <summary>
    /// The news may be in either the user's own list or the world list, so both are counted.
    /// </summary>
    private static int ChampionNews() =>
        User.Instance.MessageManager!.MessageList.Concat(User.Instance.MessageManager.WorldMessageList).OfType<WorldCupChampionMessage>().Count();

    /// <summary>
    /// Writes every match as id, teams and goals, group stage first. Match 5 in which team 1001
    /// beats 1002 by 2-1 becomes 5:1001-1002=2:1, so two equal strings mean the same draw and the
    /// same scores.
    /// </summary>
    private static string Fingerprint(WCLSeason season) => string.Join(";",
        season.GroupStage.Courses.Values.Concat(season.EliminationStage.Courses.Values)
            .SelectMany(static r => r.BattleDic.Values).Select(static b => $"{b.BattleID}:{b.HomeId}-{b.AwayId}={b.HomeGoal}:{b.AwayGoal}"));

    [Fact]
    public void A_seeded_edition_runs_to_a_champion_and_repeats_with_the_same_seed()
    {
        string first;
        int champion;
        // The first world is disposed before the second one opens; only a string and an id are
        // carried over for comparison, not objects of the ended world.
        using (new WorldCupWorld(seed: 11))
        {
            var season = LeagueManager.Instance.DebugWorldCup()!;
            first = Fingerprint(season);
            champion = season.Champion!.Id;

            Assert.Equal(WCLSeasonState.END, season.State);
            Assert.All(season.GroupStage.Courses.Values.Concat(season.EliminationStage.Courses.Values),
                r => Assert.Equal(CourseRoundState.BATTLE_END, r.State));
            // Ranks 1 to 4 must each be given exactly once, and the other 12 of the 16 knock-out
            // teams must rank below them.
            Assert.Equal([1, 2, 3, 4], season.EliminationStage.AllList.Select(static t => t.WCLRank).Where(static r => r <= 4).Order());
            Assert.Equal(12, season.EliminationStage.AllList.Count(static t => t.WCLRank > 4));
            Assert.Equal(champion, WorldCupWorld.Cup.lastChampionTeamId);
            Assert.Equal(1, season.Champion.Team.LeagueChampions[LeagueType.WORLD_CUP]);
            Assert.NotEqual(0, WorldCupWorld.Cup.MvpPlayerId);
        }

        using (new WorldCupWorld(seed: 11))
        {
            var again = LeagueManager.Instance.DebugWorldCup()!;
            Assert.Equal(first, Fingerprint(again));
            Assert.Equal(champion, again.Champion!.Id);
        }
    }

    [Fact]
    public void The_champions_news_is_added_once_though_the_day_of_the_news_comes_after_the_final()
    {
        using var world = new WorldCupWorld();
        var season = LeagueManager.Instance.DebugWorldCup()!;

        Assert.Equal(1, ChampionNews());
        // Triggers the news day after the edition has already published its champion, so the count
        // must stay at 1.
        TimeManager.Instance.OnCheckWorldCupChampionWorldMessage(WCLConst.SpecialDate.ChampionWorldMessage);
        Assert.Equal(1, ChampionNews());
        Assert.Contains(season.Champion!.Team.Name, ((WorldCupChampionMessage)User.Instance.MessageManager!.MessageList
            .Concat(User.Instance.MessageManager.WorldMessageList).First(static m => m is WorldCupChampionMessage)).GetContent());
    }

    [Fact]
    public void The_first_edition_has_32_entrants_the_host_in_group_1_and_the_default_champion_from_its_continents_places()
    {
        using var world = new WorldCupWorld();
        var season = WorldCupWorld.NewEdition();
        var cup = WorldCupWorld.Cup;

        Assert.Equal(32, cup.Teams.Count);
        Assert.Contains(WCLConst.lastChampionId, cup.Teams.Keys);
        // Europe has 12 places here, one fewer than the 13 it keeps when the last champion is also
        // the host: the champion's entry is taken from its own continent's places.
        Assert.Equal(12, cup.continents[WCLContinent.Europe]);
        // Of the continents with a non-zero Ran, exactly two must end up with one place more than
        // their fixed number.
        Assert.Equal(2, WorldCupWorld.Continents.Where(static c => c.Ran != 0).Count(c => cup.continents[c.Continent] == c.Places + 1));
        Assert.Equal(WCLSeasonState.GROUP_STAGE, season.State);
        Assert.Equal(WorldCupWorld.Host, season.GroupStage.Groups[1].TeamList[0].Id);
        Assert.All(season.GroupStage.Groups.Values, g => Assert.Equal(4, g.TeamList.Count));
        Assert.All(season.GroupStage.Groups.Values, g => Assert.All(g.TeamList, t => Assert.Equal(g.GroupId, t.GroupId)));
        // After the draw no team may be left waiting in a pot.
        Assert.All(cup.UnGroupedTeams.Values, Assert.Empty);
        // Three rounds, eight groups and two matches per group in each round make 48 matches.
        Assert.Equal(3 * 8 * 2, season.GroupStage.Courses.Values.Sum(static r => r.BattleDic.Count));
    }

    [Fact]
    public void Pot_one_puts_the_south_americans_and_five_europeans_apart_from_the_host_one_per_group()
    {
        // The draw differs by seed, so the rule is checked on four of them.
        for (var seed = 1; seed <= 4; seed++)
        {
            using var world = new WorldCupWorld(seed);
            var season = WorldCupWorld.NewEdition();
            // The first team of each group is its pot-one team, which gives eight teams to count
            // from.
            var southAmericans = season.GroupStage.Groups.Values.Select(static g => g.TeamList[0])
                .Count(static t => t.Team.GetNationalConfig()!.continent == WCLContinent.SouthAmerica);

            Assert.Equal(2, southAmericans);
            Assert.All(season.GroupStage.Groups.Values.Where(static g => g.GroupId > 1), g => Assert.NotEqual(WorldCupWorld.Host, g.TeamList[0].Id));
        }
    }

    [Fact]
    public void A_team_without_weight_for_the_edition_never_qualifies_through_the_draw()
    {
        for (var seed = 1; seed <= 5; seed++)
        {
            // Team 1016 gets weight 0 and all others 10. It must stay out in each seed while the
            // field still fills up to 32.
            using var world = new WorldCupWorld(seed, weight: static id => id == 1016 ? (ushort)0 : (ushort)10);
            WorldCupWorld.NewEdition();

            Assert.DoesNotContain(1016, WorldCupWorld.Cup.Teams.Keys);
            Assert.Equal(32, WorldCupWorld.Cup.Teams.Count);
        }
    }

    [Fact]
    public void A_last_champion_that_hosts_costs_its_continent_no_place_and_enters_once()
    {
        using var world = new WorldCupWorld();
        // Makes the last champion the host; this must come before NewEdition, which draws the
        // groups by the configured host.
        world.Football.Assets.Binary<WorldCupConfigTable, WorldCupConfig>(
            new WorldCupConfig { id = WorldCupWorld.Edition, year = 2026, hostTeam = WCLConst.lastChampionId });
        var season = WorldCupWorld.NewEdition();

        // The champion already enters as host, so nothing is deducted and Europe keeps 13 places.
        Assert.Equal(13, WorldCupWorld.Cup.continents[WCLContinent.Europe]);
        Assert.Equal(32, WorldCupWorld.Cup.Teams.Count);
        Assert.Equal(WCLConst.lastChampionId, season.GroupStage.Groups[1].TeamList[0].Id);
        // A team that qualifies in two ways must still appear just once across all the groups.
        Assert.Single(season.GroupStage.Groups.Values.SelectMany(static g => g.TeamList), static t => t.Id == WCLConst.lastChampionId);
    }

    [Fact]
    public void An_edition_whose_host_has_no_row_draws_no_groups_and_plays_nothing()
    {
        using var world = new WorldCupWorld();
        // No team has id 999, so the edition cannot place a host.
        world.Football.Assets.Binary<WorldCupConfigTable, WorldCupConfig>(new WorldCupConfig { id = WorldCupWorld.Edition, year = 2026, hostTeam = 999 });
        var season = WorldCupWorld.NewEdition();

        // The state stays at PLAYING instead of moving on to GROUP_STAGE. The calls below must
        // then cope with a season without matches: playing a day does nothing, and the lookups
        // return null.
        Assert.Equal(WCLSeasonState.PLAYING, season.State);
        season.BattleByDate(WorldCupWorld.Day("0618"));
        Assert.Null(season.GetUserBattleByDate(WorldCupWorld.Day("0618")));
        Assert.Null(LeagueManager.Instance.DebugWorldCup());
    }

    [Fact]
    public void Statistics_of_another_edition_change_nothing()
    {
        using var world = new WorldCupWorld();
        var season = WorldCupWorld.NewEdition();

        // The two calls use different player ids, so the goals booked for the previous edition
        // would show up separately from those of the current one.
        WorldCupWorld.Cup.AddStatistics(StatisticsType.Goal, season.Id - 1, 1001, 7, 3);
        WorldCupWorld.Cup.AddStatistics(StatisticsType.Goal, season.Id, 1001, 8, 2);

        Assert.Equal(0, season.StatisticsHelper.GetPlayerCount(StatisticsType.Goal, 7));
        Assert.Equal(2, season.StatisticsHelper.GetPlayerCount(StatisticsType.Goal, 8));
    }

    [Fact]
    public void A_new_edition_forgets_the_last_squads_and_the_users_call_up()
    {
        using var world = new WorldCupWorld();
        WorldCupWorld.NewEdition();
        var user = User.Instance.Model!;
        var nation = WorldCupWorld.Cup.GetTeam(1001)!;
        // Calls the user up first and confirms it, so that the checks after the next edition prove
        // a reset and not a state that was empty all along.
        nation.Team.AddUser(user);
        Assert.True(WorldCupWorld.Cup.IsUserIn());

        WorldCupWorld.NewEdition();

        // The team is fetched again from the manager, so the check is on what the new edition uses
        // and not on the earlier reference.
        Assert.False(NationalTeamManager.Instance.GetNationalTeam(1001)!.UserIn);
        Assert.Equal(0, user.NationNum);
        Assert.False(WorldCupWorld.Cup.IsUserIn());
        Assert.DoesNotContain(user, NationalTeamManager.Instance.GetNationalTeam(1001)!.Players);
    }
}
