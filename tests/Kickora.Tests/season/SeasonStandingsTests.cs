/*
 * Checks how results become standings and what a season's end hands out. Points enter in three
 * ways: by running weekends, by AddChampionShipRanks for a team, or by AddStatistics and
 * StatisticsAllPlayer for drivers. UpdateRank then orders the teams, while SeasonEnd and
 * SelectRacerChampion give titles, honours, licence points and messages. Screens are not opened
 * here; the tests read the requests queued in BattleResultUIManager. Tests of honours and messages
 * first load their own tables beside the world's through TableAssetsKeeping.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public sealed class SeasonStandingsTests
{
    /// <summary>
    /// Sets the finish and the starting place directly, so no race has to be run; a grid of 1 is
    /// the pole.
    /// </summary>
    private static RacingBattlePlayer Finisher(int id, int rank, int grid, int team = RaceWorld.FirstClubId) =>
        new(new TestDriver(id, 1, 1) { TeamId = team }) { ChampionFinalRank = rank, RankBeforeChampion = grid };

    [Fact]
    public void Standings_after_several_rounds_order_the_teams_by_points()
    {
        using var world = new RaceWorld();
        var shown = new Dictionary<int, int>();
        for (var round = 1; round <= 3; round++)
        {
            foreach (var result in world.RunWeekend(round).ChampionShip.championResults)
            {
                // Adds up the points per driver from the finishing places alone, as a second
                // reckoning to hold against the league's own table below.
                shown[result.player.Id] = shown.GetValueOrDefault(result.player.Id) + CalculateUtils.GetFinalScoreByRank(result.player.ChampionFinalRank);
            }

            world.Season.UpdateRank();
        }

        var scores = world.Season.ClubList.Select(c => c.GetScore()).ToList();
        Assert.Equal(scores.OrderDescending(), scores);
        // One race gives out 25 + 18 + 15 + 12 + 10 + 8 + 6 + 4 + 2 + 1 = 101 points, so three
        // races must leave 303 among the teams, with none lost or counted twice.
        Assert.Equal(3 * 101, scores.Sum());
        Assert.Equal(Enumerable.Range(1, 10), world.Season.ClubList.Select(c => c.Rank));
        var standings = world.League.GetPlayerRankList(StatisticsType.MatchPoint, 100);
        Assert.Equal(standings.Select(e => e.Count).OrderDescending(), standings.Select(e => e.Count));

        // Every driver's standing is the sum of the points his classifications showed, ninth and tenth places included.
        Assert.Equal(shown.Where(p => p.Value > 0).OrderBy(p => p.Key), standings.Select(e => KeyValuePair.Create(e.Id, e.Count)).OrderBy(p => p.Key));
    }

    /// <summary>A career entered again restores its leagues before its teams' results: the table is in standings
    /// order before any step, not in the order of the season's draw.</summary>
    [Fact]
    public void A_season_entered_again_shows_its_teams_ranked_before_any_step()
    {
        using var world = new RaceWorld();
        for (var round = 1; round <= 2; round++)
        {
            world.RunWeekend(round);
            world.Season.UpdateRank();
        }

        var ranked = world.Season.ClubList.Select(static c => (c.Id, c.GetScore())).ToList();
        // Guards the test itself: if the ranking happened to equal the id order, a table that was
        // never sorted could pass the comparison at the end.
        Assert.NotEqual(ranked.Select(static c => c.Id).Order(), ranked.Select(static c => c.Id));
        var record = new Record();
        IRecordPart leagues = LeagueManager.Instance, teams = ClubManager.Instance;
        leagues.PackInto(record);
        teams.PackInto(record);

        // Entered again: the tables made anew, then the parts in the order an entry hands them back.
        LeagueManager.Instance.Dispose();
        ClubManager.Instance.Dispose();
        ClubManager.Instance.LoadConfig();
        LeagueManager.Instance.LoadConfig();
        leagues.RestoreFrom(record);
        teams.RestoreFrom(record);
        // Both parts are restored before either gets this call, so a ranking made here can count
        // the teams' results, which come back after the leagues.
        leagues.OnCareerRestored();
        teams.OnCareerRestored();

        // The season is looked up again because world.Season still holds the object from before
        // the managers were disposed.
        var season = ((League)LeagueManager.Instance.GetLeague(RaceWorld.LeagueId)!).NowSeason!;
        Assert.Equal(ranked, season.ClubList.Select(static c => (c.Id, c.GetScore())));
        Assert.Equal(Enumerable.Range(1, ranked.Count), season.ClubList.Select(static c => c.Rank));
    }

    [Fact]
    public void Teams_level_on_points_keep_their_previous_order()
    {
        using var world = new RaceWorld(teams: 4);
        var list = world.Season.ClubList;
        list.Clear();
        // The order 3, 1, 0, 2 is not sorted by id, so a tie broken by id would show.
        list.AddRange([world.Club(3), world.Club(1), world.Club(0), world.Club(2)]);
        // A fifth place is worth 10 points and lifts club 2 from last to first. The other three
        // stay at 0 and must keep the order 3, 1, 0, which calls for a stable sort.
        world.Club(2).AddChampionShipRanks(1, 5);

        world.Season.UpdateRank();

        Assert.Equal([world.Club(2), world.Club(3), world.Club(1), world.Club(0)], list);
        Assert.Equal([1, 2, 3, 4], list.Select(c => c.Rank));
        // LastRank takes over the Rank of the step before, so it can be checked only after a
        // second update, even though no points have changed.
        world.Season.UpdateRank();
        Assert.Equal([1, 2, 3, 4], list.Select(c => c.LastRank));
    }

    // Two teams, each with its finishes as (round, place) pairs; order: -1 when the first ranks above the second,
    // 1 when below, 0 when they are level on everything and keep the order they had (the second first here).
    [Theory]
    [InlineData(new[] { 1, 4, 2, 14 }, new[] { 1, 6, 2, 8 }, -1)] // 12 points each: a fourth beats a sixth
    [InlineData(new[] { 1, 2, 2, 20 }, new[] { 1, 3, 2, 9, 3, 10 }, -1)] // 18 each: a second beats a third, a ninth and a tenth
    [InlineData(new[] { 1, 9 }, new[] { 1, 1, 2, 12 }, 1)] // points first: a win beats a ninth
    [InlineData(new[] { 1, 11, 2, 15 }, new[] { 1, 11, 2, 16 }, -1)] // 0 each: the better of the other places
    [InlineData(new[] { 1, 11 }, new[] { 1, 11, 2, 19 }, 1)] // 0 each: one finish more counts
    [InlineData(new[] { 1, 5, 2, 11 }, new[] { 1, 11, 2, 5 }, 0)] // the same places in other rounds: level
    public void Teams_level_on_points_are_split_by_their_finishes_from_the_top_down(int[] first, int[] second, int order)
    {
        using var world = new RaceWorld(teams: 2);
        var list = world.Season.ClubList;
        list.Clear();
        // The second team stands first before the step, as the season's draw could have put it.
        list.AddRange([world.Club(1), world.Club(0)]);
        // The array holds pairs, so i is the round and i + 1 the place. { 1, 4, 2, 14 } means
        // fourth in round 1 and fourteenth in round 2, worth 12 + 0 points.
        for (var i = 0; i < first.Length; i += 2)
        {
            world.Club(0).AddChampionShipRanks(first[i], first[i + 1]);
        }

        for (var i = 0; i < second.Length; i += 2)
        {
            world.Club(1).AddChampionShipRanks(second[i], second[i + 1]);
        }

        world.Season.UpdateRank();

        // Only the sign of the comparison is fixed, not its size.
        Assert.Equal(order, Math.Sign(Season.RankSort(world.Club(0), world.Club(1))));
        // A result of 0 expects the same list as 1: level teams stay as they stood, with club 1 in
        // front.
        Assert.Equal(order < 0 ? [world.Club(0), world.Club(1)] : [world.Club(1), world.Club(0)], list);
    }

    [Fact]
    public void A_race_adds_every_scoring_place_to_the_drivers_points_the_first_eight_to_their_top_eight_finishes_and_the_pole_whatever_the_finish()
    {
        using var world = new RaceWorld();
        var stats = world.Season.StatisticsHelper;

        // fastLap and bestPit are driver ids, not times. The four finishers separate the cases:
        // pole but fifth, ninth, winner from third on the grid, and tenth.
        world.League.StatisticsAllPlayer([Finisher(1, 5, 1), Finisher(2, 9, 2), Finisher(3, 1, 3), Finisher(4, 10, 4)], fastLap: 4, bestPit: 2);

        // Kind 18 holds the points, 10 for a fifth place. Driver 1 has his count in kind 15 from
        // the pole although he did not win.
        Assert.Equal((1, 10, 1), (stats.GetPlayerCount(15, 1), stats.GetPlayerCount(18, 1), stats.GetPlayerCount(19, 1)));
        Assert.All(new[] { 12, 13, 14, 20 }, kind => Assert.Equal(0, stats.GetPlayerCount(kind, 1)));
        // Ninth place scores 2 points but adds nothing to kind 19, which stops at eighth. Kind 17
        // counts the driver passed as bestPit.
        Assert.Equal((2, 0, 1), (stats.GetPlayerCount(18, 2), stats.GetPlayerCount(19, 2), stats.GetPlayerCount(17, 2)));
        Assert.Equal((25, 1, 1), (stats.GetPlayerCount(18, 3), stats.GetPlayerCount(12, 3), stats.GetPlayerCount(20, 3)));
        // Tenth place still scores 1 point, and kind 16 counts the driver passed as fastLap.
        Assert.Equal((1, 1), (stats.GetPlayerCount(18, 4), stats.GetPlayerCount(16, 4)));
    }

    [Fact]
    public void A_result_for_another_season_adds_nothing_and_a_rating_counts_a_rated_match()
    {
        using var world = new RaceWorld();
        var stats = world.Season.StatisticsHelper;

        // The season id is one too low, so the 25 points must be dropped instead of landing in the
        // current season.
        world.League.AddStatistics(StatisticsType.MatchPoint, world.Season.Id - 1, RaceWorld.FirstClubId, 1, 25);
        // One rating does two things: it adds 7.5 to the user's total and raises his PlayingCount
        // by 1, with no separate call for the match.
        world.League.AddStatistics(StatisticsType.Score, world.Season.Id, RaceWorld.FirstClubId, RaceWorld.UserId, 7.5);

        Assert.Equal(0, stats.GetPlayerCount(StatisticsType.MatchPoint, 1));
        Assert.Equal(1, stats.GetPlayerCount(StatisticsType.PlayingCount, RaceWorld.UserId));
        Assert.Equal(7.5, stats.UserPlayerTotalScore);
        Assert.True(stats.HaveUserPlayerData);
        Assert.True(stats.ClubUserDic.ContainsKey(RaceWorld.FirstClubId));
    }

    [Fact]
    public void Equal_points_rank_the_lower_id_first_and_a_table_of_one_has_no_top()
    {
        var table = new PlayerStatisticsHelper(StatisticsType.MatchPoint);
        table.Add(9, 25);
        // Must be asked between the two Add calls, while driver 9 stands alone in the table.
        Assert.Null(table.GetTop());
        table.Add(4, 25);
        table.Add(7, 30);

        Assert.Equal([7, 4, 9], table.GetRank(20).Select(e => e.Id));
        Assert.Equal(7, table.GetTop()!.Id);
        // The two levels answer differently when there is nothing to rank: the helper returns null
        // for a kind without a table, the league an empty list.
        Assert.Null(new BattleStatisticsHelper().GetRank(StatisticsType.Block, 10));
        Assert.Empty(new League(1099, LeagueType.NORMAL).GetPlayerRankList(StatisticsType.MatchPoint, 10));
    }

    [Fact]
    public void A_season_end_crowns_both_champions_with_titles_honours_licence_points_and_messages()
    {
        using var world = new RaceWorld();
        // Row 4 names another league and is passed over, row 5 is the first to name 1011 and is
        // given, and row 6 names it too but comes too late. Row 9 is given besides, hence 5 and 9
        // below.
        using var assets = HonourTable("4,1012\n5,1011\n6,1011\n9,1011\n");
        // The first literal is not interpolated and keeps single braces; the second is, so its
        // doubled braces come out as {Champion} and {League}, the placeholders the message fills
        // in.
        assets.Csv<LangConfigTable>("cfg_lang", "id,Name,Lang\n1008,t,{ClubName} won {LeagueName}\n"
            + $"{(int)LangID.RacerChampion},t,{{Champion}} is the {{League}} champion!\n");
        var user = User.Instance;
        // A win puts team 101 on top with 25 points, and UpdateRank has to follow so that the
        // season ends with it ranked first.
        world.Club(0).AddChampionShipRanks(1, 1);
        world.Season.UpdateRank();
        // The drivers' title is decided apart from the teams' one: here the user leads driver 5 by
        // 25 to 18.
        world.League.AddStatistics(StatisticsType.MatchPoint, world.Season.Id, RaceWorld.FirstClubId, RaceWorld.UserId, 25);
        world.League.AddStatistics(StatisticsType.MatchPoint, world.Season.Id, RaceWorld.FirstClubId + 1, 5, 18);

        world.League.SeasonEnd();

        Assert.Equal(SeasonState.END, world.Season.State);
        Assert.Same(world.Club(0), world.Season.Champion);
        Assert.Equal(1, world.Club(0).LeagueChampions[RaceWorld.LeagueId]);
        Assert.Equal(1, world.Club(0).LastSeasonRank);
        // A won drivers' title ends in 40 licence points, against 30 when the user comes second.
        Assert.Equal(40, user.LicenseScore);
        Assert.Equal(1, user.StatisticsManager!.WDCChampion[RaceWorld.LeagueId]);
        Assert.Equal(1, user.StatisticsManager.LeagueChampion[RaceWorld.LeagueId]);
        var honours = Requests(ScreenIds.HonorGetUI);
        Assert.Equal([5, 9], honours);
        // The text joins the template in row 1008 with the club's name and the league's name from
        // the world's tables.
        Assert.Contains(user.MessageManager!.WorldMessageList, m => m is ChampionMessage { ClubId: RaceWorld.FirstClubId } c && c.GetContent() == "Team 101 won Top");
        Assert.Contains(user.MessageManager.WorldMessageList, m => m is RacerChampionMessage { LeagueId: RaceWorld.LeagueId, ChampionId: RaceWorld.UserId });
        Assert.Equal([RaceWorld.LeagueId], Requests(ScreenIds.SeasonEndLeagueRankUI));
        Assert.Equal([RaceWorld.LeagueId], Requests(ScreenIds.RacerRankUI));
    }

    /// <summary>
    /// The threshold is inclusive: 9 wins leave the ace honour out, 10 bring it in beside the title
    /// honour.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 4 })]
    [InlineData(9, new[] { 4 })]
    [InlineData(10, new[] { 4, 9 })]
    public void A_drivers_title_gives_the_series_ace_honour_only_once_the_driver_has_its_race_wins_there(int wins, int[] honours)
    {
        using var world = new RaceWorld();
        // The title honour asks for one drivers' title in the series, the ace honour for ten race wins there.
        using var assets = new TableAssetsKeeping();
        assets.Csv<HonorConfigTable>("cfg_honor", "id,ConditionType,ConditionCount,Param\n"
            + $"4,{HonorConditionType.RACE_YEAR_CHAMPION},1,{RaceWorld.LeagueId}\n9,{HonorConditionType.GRANDPRIX_CHAMPION},10,{RaceWorld.LeagueId}\n");
        // The wins are entered for this league, the one named in the Param of both rows.
        User.Instance.StatisticsManager!.AddGrandPrixChampion(RaceWorld.LeagueId, wins);
        world.League.AddStatistics(StatisticsType.MatchPoint, world.Season.Id, RaceWorld.FirstClubId, RaceWorld.UserId, 25);

        world.Season.SelectRacerChampion();

        Assert.Equal(honours, Requests(ScreenIds.HonorGetUI));
        // Checks the honours actually held as well as the screens requested, since a request alone
        // would not prove that CheckGain agrees.
        Assert.Equal(honours, User.Instance.HonorManager!.GetAllHonor().Where(User.Instance.HonorManager.CheckGain).Select(static h => h.id));
    }

    [Fact]
    public void A_user_second_in_the_drivers_table_gets_thirty_licence_points_and_no_title()
    {
        using var world = new RaceWorld();
        // Both rows name the user's league, so a title would have brought honours; the empty
        // request list below therefore says something.
        using var assets = HonourTable("4,1011\n9,1011\n");
        world.League.AddStatistics(StatisticsType.MatchPoint, world.Season.Id, RaceWorld.FirstClubId + 1, 5, 25);
        world.League.AddStatistics(StatisticsType.MatchPoint, world.Season.Id, RaceWorld.FirstClubId, RaceWorld.UserId, 18);

        world.League.SeasonEnd();

        Assert.Equal(30, User.Instance.LicenseScore);
        Assert.Empty(User.Instance.StatisticsManager!.WDCChampion);
        Assert.Empty(Requests(ScreenIds.HonorGetUI));
    }

    /// <summary>
    /// From 3 to 7 titles the honour id is the count plus 10, so 5 gives 15. Below and above that
    /// range there is none.
    /// </summary>
    [Theory]
    [InlineData(2, null)]
    [InlineData(3, 13)]
    [InlineData(5, 15)]
    [InlineData(6, 16)]
    [InlineData(7, 17)]
    [InlineData(8, null)]
    public void Drivers_titles_in_the_title_league_give_their_honour(int titles, int? honour) =>
        Assert.Equal(honour, Season.TitleHonour(titles));

    [Fact]
    public void A_sixth_drivers_title_in_the_title_league_gives_honour_16()
    {
        using var world = new RaceWorld();
        using var assets = HonourTable(string.Empty);
        // Five titles are already on record, and this season's makes six, which TitleHonour turns
        // into 16.
        User.Instance.StatisticsManager!.WDCChampion[RaceWorld.LeagueId] = 5;
        // The user is alone in the drivers' table. That is enough for the title, although GetTop
        // returns null for a table with one entry.
        world.League.AddStatistics(StatisticsType.MatchPoint, world.Season.Id, RaceWorld.FirstClubId, RaceWorld.UserId, 25);

        world.Season.SelectRacerChampion();

        Assert.Equal([16], Requests(ScreenIds.HonorGetUI));
    }

    [Fact]
    public void The_honour_walk_stops_at_the_first_missing_row()
    {
        using var world = new RaceWorld();
        // Row 4 is missing, so the walk ends before it reaches row 5, although that row names the
        // user's league. Honour ids therefore have to run without gaps.
        using var assets = HonourTable("5,1011\n10,1011\n");
        world.League.AddStatistics(StatisticsType.MatchPoint, world.Season.Id, RaceWorld.FirstClubId, RaceWorld.UserId, 25);

        world.Season.SelectRacerChampion();

        Assert.Empty(Requests(ScreenIds.HonorGetUI));
    }

    /// <summary>
    /// Keeps the order in which the screens were requested. The cast unboxes the first argument, so
    /// it throws if a screen passes anything but an int there. Reading does not empty the queue:
    /// the season-end test reads three screens one after another.
    /// </summary>
    private static List<int> Requests(string screen) =>
        BattleResultUIManager.Instance.Requests().Where(r => r.ScreenId == screen).Select(r => (int)r.Args[0]!).ToList();

    private static TableAssetsKeeping HonourTable(string rows)
    {
        // The world's own asset folder stays; the honour table is written beside it.
        var assets = new TableAssetsKeeping();
        assets.Csv<HonorConfigTable>("cfg_honor", "id,Param\n" + rows);
        return assets;
    }

    /// <summary>Writes a table into the current asset folder without emptying the registry.</summary>
    private sealed class TableAssetsKeeping : IDisposable
    {
        /// <summary>
        /// One entry per table written, run on dispose. Declared after the world, the helper is
        /// disposed before it, while the world's services still stand.
        /// </summary>
        private readonly List<Action> _removals = [];

        public void Csv<TTable>(string name, string csv)
            where TTable : class, IConfigTable, new()
        {
            // The delegate is bound to the ConfigManger instance of this moment, so the removal
            // later goes to the manager that loaded the table.
            _removals.Add(ConfigManger.Instance.RemoveTable<TTable>);
            // Needs a live RaceWorld, whose TableAssets has set up the asset folder.
            var path = Path.Combine(Engine.Platform.AppFolders.AssetsPath, "config", name);
            // The CSV is encrypted with the default key because LoadTable reads config files in
            // that form.
            File.WriteAllBytes(path, Kelmo.DesEncryptor.Encrypt(System.Text.Encoding.UTF8.GetBytes(csv), Kelmo.DesEncryptor.DEFAULT_KEY));
            // Without this, a file of the same name read earlier could be served from the cache
            // instead of the new rows.
            Engine.Platform.Resources.ClearCache();
            // Drops a table of this type that the world may have loaded already, such as
            // LangConfigTable, so that the new rows take its place.
            ConfigManger.Instance.RemoveTable<TTable>();
            ConfigManger.Instance.LoadTable<TTable>(name);
        }

        public void Dispose() => _removals.ForEach(static remove => remove());
    }
}
