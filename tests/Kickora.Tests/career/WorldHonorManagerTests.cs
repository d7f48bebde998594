/*
 * Checks the yearly awards: which editions get a checker, when notice and reward fire, who is
 * shortlisted and who wins. `AwardWorld` builds the clubs, four computer drivers, a league and the
 * user on top of a `CareerWorld`, then loads `WorldHonorManager`, whose checkers read those
 * registries. Tests either pass time spans to `CheckAllHonor` or call `DoNotice` and then
 * `DoReward` on a checker, and read the outcome from the queued panels and the inbox. The
 * driver-of-the-year shortlist is stored in `Prefs`, so reloading the manager plays the part of a
 * restart. The last tests build the two continental checkers directly, without the manager.
 */
using Engine.Platform;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class WorldHonorManagerTests
{
    private const long Day = GameConst.DAY;
    /// <summary>
    /// Both dates lie after the start of the game, so the default edition is still to be awarded
    /// and its notice comes ten days before its reward.
    /// </summary>
    private static readonly long Notice = CareerWorld.GameNow + (10 * Day);
    private static readonly long Reward = CareerWorld.GameNow + (20 * Day);

    /// <summary>The driver "Ada" in team 101; computer drivers 5001 (team 102, strongest), 5002 (103),
    /// 5003 (104) and 5004 (102, weakest), all candidates of equal weight; one driver-of-the-year edition.</summary>
    private sealed class AwardWorld : IDisposable
    {
        public AwardWorld(params WorldHonorConfig[] rows)
        {
            World = new CareerWorld();
            World.Assets.Csv<LangConfigTable>("id,Name,Lang\n3058,t,-\n");
            World.Assets.Csv<HonorConfigTable>("id,ConditionType,ConditionCount,Param,CongratulationsMsg\n1,11,1,0,Well done {Name}\n");
            World.Assets.Csv<LeagueConfigTable>("id,Name,ShortName,Type,Level,Prestige,SpectatorRound\n1011,Top,F1,1001,1,1,1|2\n");
            World.Assets.Binary<ClubConfigTable, ClubConfig>(
                Enumerable.Range(101, 4).Select(id => new ClubConfig { id = id, icon = "1", name_en = "Team " + id, league = 1011 }).ToArray());
            // Teams 102 to 104 are covered by four drivers, two of them in 102, so moving the user
            // to 102 rules out both the strongest and the weakest.
            World.Assets.Binary<PlayerConfigTable, PlayerConfig>(Npc(5001, 102, 40), Npc(5002, 103, 30), Npc(5003, 104, 20), Npc(5004, 102, 10));
            // Called without rows, the world gets the single default edition, which is what
            // `Checker` expects to find first.
            World.Assets.Binary<WorldHonorConfigTable, WorldHonorConfig>(rows.Length > 0 ? rows : [Row(1)]);
            ClubManager.Instance.LoadConfig();
            NpcPlayerManager.Instance.Init();
            NpcPlayerManager.Instance.LoadConfig();
            LeagueManager.Instance.LoadConfig();
            User = World.NewDriver();
            User.ClubManager!.LoadClub(101);
            // Removes whatever the setup queued, because tests address the panels by position.
            BattleResultUIManager.Instance.Clear();
            // Loaded last: the stored shortlist is keyed by career, so the user has to exist by
            // then.
            WorldHonorManager.Instance.LoadConfig();
        }

        public CareerWorld World { get; }

        public User User { get; }

        /// <summary>
        /// Rebuilt from the queue on each read and limited to the two award screens, so other
        /// requests, such as the honour panel, do not shift the positions.
        /// </summary>
        public List<(string ScreenId, object?[] Args)> Panels =>
            BattleResultUIManager.Instance.Requests()
                .Where(p => p.ScreenId is ScreenIds.WorldHonorNoticeUI or ScreenIds.WorldHonorRewardUI).ToList();

        /// <summary>
        /// Looked up on each read, so after `LoadConfig` a test gets the newly built checker and
        /// not the one from before.
        /// </summary>
        public WorldPlayerChecker Checker => (WorldPlayerChecker)WorldHonorManager.Instance.list[0];

        /// <summary>
        /// Being named best driver of the league's season is what puts the user on a shortlist.
        /// </summary>
        public void UserIsSeasonBest() => LeagueManager.Instance.GetLeague(1011)!.MvpPlayerId = User.GetID();

        public void Dispose() => World.Dispose();

        private static PlayerConfig Npc(int id, int club, byte level)
        {
            var row = new PlayerConfig { id = id, name_en = "Npc" + id, club = club, position = 1 };
            // The same level in all twelve abilities makes the order of strength follow the level
            // passed in.
            row.SetAbilityLevels(Enumerable.Repeat(level, 12).ToArray());
            return row;
        }
    }

    private static WorldHonorConfig Row(int id, int type = 1, int honour = HonorId.WORLD_PLAYER, long? notice = null, long? reward = null) => new()
    {
        id = id,
        YearTitle = "2024",
        HonorId = honour,
        NoticeTime = notice ?? Notice,
        RewardTime = reward ?? Reward,
        Candidates = "5001:1|5002:1|5003:1|5004:1",
        Type = type,
    };

    [Fact]
    public void Only_driver_of_the_year_editions_still_to_be_awarded_get_a_checker()
    {
        // Rows 2 to 5 differ from the valid row 1 in one respect apiece: type, honour, a reward
        // date one second past, and a reward date equal to now, which counts as already over.
        using var world = new AwardWorld(Row(1), Row(2, type: 2), Row(3, honour: 2), Row(4, reward: CareerWorld.GameNow - 1), Row(5, reward: CareerWorld.GameNow));

        Assert.Equal([1], WorldHonorManager.Instance.list.Cast<HonorCheckerBase>().Select(c => c.Config.id));
    }

    [Fact]
    public void A_date_on_the_boundary_of_two_steps_fires_once()
    {
        using var world = new AwardWorld();
        var manager = WorldHonorManager.Instance;

        // The spans share their borders, and a date belongs to the step that ends on it: the
        // notice fires in this step and the reward in the next, without repeating in the step that
        // starts there.
        manager.CheckAllHonor(Notice - (7 * Day), Notice);
        manager.CheckAllHonor(Notice, Reward);
        manager.CheckAllHonor(Reward, Reward + (7 * Day));

        Assert.Equal([ScreenIds.WorldHonorNoticeUI, ScreenIds.WorldHonorRewardUI], world.Panels.Select(p => p.ScreenId));
        Assert.Single(world.User.MessageManager!.WorldMessageList.OfType<WorldHonorMessage>());
    }

    [Fact]
    public void Without_the_user_the_shortlist_is_three_computer_drivers_strongest_first()
    {
        using var world = new AwardWorld();
        // Three of the four candidates are drawn at random; the seed makes the draw repeatable.
        using var random = new SeededRandom(3);

        world.Checker.DoNotice();

        var (screen, args) = Assert.Single(world.Panels);
        Assert.Equal((ScreenIds.WorldHonorNoticeUI, 1, false), (screen, (int)args[0]!, (bool)args[1]!));
        var names = (List<string>)args[2]!;
        Assert.Equal(3, names.Count);
        // Comparing the sorted names with their distinct version shows that no driver was drawn
        // twice.
        Assert.Equal(names.OrderBy(n => n), names.OrderBy(n => n).Distinct());
        Assert.Equal(names, world.Checker.Shortlist.OrderByDescending(n => n.GetAtkAndDef()).Select(n => n.GetName()));
        // Places follow strength from 1 upwards, and the reward weight is later computed from
        // them.
        Assert.Equal([1, 2, 3], world.Checker.Shortlist.Select(n => n.Rank));
        Assert.Equal(0, world.User.StatisticsManager!.ContinuousWorldPlayerCandidate);
    }

    [Fact]
    public void A_season_best_user_is_on_the_shortlist_with_two_computer_drivers_and_his_candidacy_counts()
    {
        using var world = new AwardWorld();
        world.UserIsSeasonBest();

        world.Checker.DoNotice();

        var names = (List<string>)world.Panels[0].Args[2]!;
        Assert.Equal((3, true), (names.Count, (bool)world.Panels[0].Args[1]!));
        Assert.Contains("Ada", names);
        // The checker's own list holds computer drivers only, so it has two entries while the
        // panel shows three names.
        Assert.Equal(2, world.Checker.Shortlist.Count);
        Assert.Equal(1, world.User.StatisticsManager!.ContinuousWorldPlayerCandidate);
    }

    [Fact]
    public void The_award_goes_to_a_shortlisted_computer_driver_outside_the_users_team_and_the_inbox_names_him()
    {
        using var world = new AwardWorld();
        // In team 102 the user shares a team with 5001 and 5004, whose weight thereby becomes 0.
        world.User.ClubManager!.GiveClub(102);
        var manager = WorldHonorManager.Instance;

        // One long step covers both dates, so the notice is the first panel and the reward the
        // second.
        manager.CheckAllHonor(CareerWorld.GameNow, Reward);

        var winner = (int)world.Panels[1].Args[2]!;
        var shortlist = world.Checker.Shortlist.Where(n => n.player!.Club!.Id != 102).Select(n => n.Id).ToList();
        Assert.Contains(winner, shortlist);
        var news = Assert.Single(world.User.MessageManager!.WorldMessageList.OfType<WorldHonorMessage>());
        Assert.Equal("Well done Npc" + winner, news.GetContent());
    }

    [Fact]
    public void When_no_shortlisted_driver_has_a_weight_the_strongest_of_them_wins_not_a_driver_off_the_list()
    {
        using var world = new AwardWorld();
        world.Checker.DoNotice();
        var shown = (List<string>)world.Panels[0].Args[2]!;
        // Every shortlisted driver in the user's team: all weights are 0.
        world.User.ClubManager!.GiveClub(102);
        // The drivers are moved after the notice, so the shortlist stays as shown while its
        // weights all drop to 0.
        foreach (var npc in world.Checker.Shortlist)
        {
            npc.player!.SetClub(world.User.ClubManager.Club);
        }

        // Repeated because a winner picked at random could match the strongest driver by luck in a
        // single run.
        for (var i = 0; i < 20; i++)
        {
            world.Checker.DoReward();
            var winner = (int)world.Panels[^1].Args[2]!;
            Assert.Equal(world.Checker.Shortlist[0].Id, winner);
            Assert.Contains(NpcPlayerManager.Instance.GetNpcPlayer(winner)!.Name, shown);
        }
    }

    /// <summary>The notice is shown on 1 December and the award on the 20th: a season best driver named at his
    /// season's end in between is not put on a shortlist he was not shown on, nor taken off one.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    [InlineData(true, 4)]
    public void The_award_goes_to_a_nominee_the_notice_showed_whatever_changed_before_it_and_across_a_restart(bool namedAtNotice, int seed)
    {
        using var world = new AwardWorld();
        using var random = new SeededRandom(seed);
        if (namedAtNotice)
        {
            world.UserIsSeasonBest();
        }

        world.Checker.DoNotice();
        var shown = (List<string>)world.Panels[0].Args[2]!;
        // Reverses the user's season-best status between notice and reward, in whichever direction
        // the case needs.
        LeagueManager.Instance.GetLeague(1011)!.MvpPlayerId = namedAtNotice ? 0 : world.User.GetID();
        // The reload builds new checkers, so the nominees have to come from the stored shortlist
        // and not from memory.
        WorldHonorManager.Instance.LoadConfig();

        for (var i = 0; i < 10; i++)
        {
            world.Checker.DoReward();
            var reward = world.Panels[^1].Args;
            var winner = MessageText.DriverName((int)reward[2]!);
            // The flag tells whether the user was a nominee at the notice, not whether he is
            // season best now.
            Assert.Equal(namedAtNotice, (bool)reward[1]!);
            Assert.Contains(winner, shown);
            // Sorted on both sides: the same people must be listed, in whatever order.
            Assert.Equal(shown.Order(), ((IReadOnlyList<string>)reward[3]!).Order());
            Assert.Equal("Well done " + winner, world.User.MessageManager!.WorldMessageList.OfType<WorldHonorMessage>().Last().GetContent());
        }
    }

    [Fact]
    public void After_a_restart_the_edition_keeps_its_shortlist_but_another_career_draws_its_own()
    {
        using var world = new AwardWorld();
        world.Checker.DoNotice();
        var shortlist = world.Checker.Shortlist.Select(n => n.Id).Order().ToList();
        var storedKey = world.Checker.Key(HonorCheckerBase.PlayerKey);

        // A fresh draw of three from four could repeat the old list by chance, so the reload is
        // done five times.
        for (var i = 0; i < 5; i++)
        {
            WorldHonorManager.Instance.LoadConfig();
            Assert.Equal(shortlist, world.Checker.MakeNpcInList(false).Select(n => n.Id).Order());
        }

        // A different driver id stands for another career, and the key has to change with it.
        world.User.Model!.Id = 100000002;
        WorldHonorManager.Instance.LoadConfig();
        Assert.NotEqual(storedKey, world.Checker.Key(HonorCheckerBase.PlayerKey));
        // The first career's list must remain untouched under its old key after the second career
        // has loaded.
        Assert.Equal(string.Join("|", shortlist), string.Join("|", Prefs.GetString(storedKey).Split('|').Select(int.Parse).Order()));
    }

    [Fact]
    public void A_damaged_stored_shortlist_is_drawn_anew()
    {
        using var world = new AwardWorld();
        // The stored title matches the edition's year, so the list below is taken as belonging to
        // it and is rejected for its content.
        Prefs.SetString(world.Checker.Key(HonorCheckerBase.TypeKey), "2024");
        // The second entry is not a number, so the list cannot be read back.
        Prefs.SetString(world.Checker.Key(HonorCheckerBase.PlayerKey), "5001|x");

        Assert.Equal(3, world.Checker.MakeNpcInList(false).Count);
        Assert.DoesNotContain("x", Prefs.GetString(world.Checker.Key(HonorCheckerBase.PlayerKey)));
    }

    /// <summary>
    /// The factor is place points plus team points. Place 6 and team rank 7 add nothing (last
    /// case), so place 3 is worth 3 and team rank 6 is worth 1; first place in the first team
    /// reaches 11.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 11)]
    [InlineData(3, 7, 3)]
    [InlineData(6, 6, 1)]
    [InlineData(6, 7, 0)]
    public void A_computer_drivers_weight_is_his_place_points_and_his_teams_times_his_strength(int place, int teamRank, int factor)
    {
        using var world = new AwardWorld();
        var npc = new HonorCheckerNpcPlayer(5002) { Rank = place };
        npc.player!.Club!.Rank = teamRank;

        Assert.Equal(factor * npc.GetAtkAndDef(), npc.GetWeight());
        // Guards the case with factor 0: the weight there must come from the factor and not from a
        // driver without strength.
        Assert.True(npc.GetAtkAndDef() > 0);
    }

    [Fact]
    public void A_computer_driver_of_the_users_team_or_missing_from_the_registry_weighs_nothing()
    {
        using var world = new AwardWorld();
        // Driver 5002 belongs to team 103, so he is now the user's teammate and weighs 0 in spite
        // of first place.
        world.User.ClubManager!.GiveClub(103);

        Assert.Equal(0, new HonorCheckerNpcPlayer(5002) { Rank = 1 }.GetWeight());
        // No driver has this id; the lookups must answer with zeros and an empty name instead of
        // throwing.
        var missing = new HonorCheckerNpcPlayer(4242) { Rank = 1 };
        Assert.Equal((0, 0, ""), (missing.GetWeight(), missing.GetAtkAndDef(), missing.GetName()));
    }

    [Fact]
    public void The_user_winning_gets_the_honour_and_one_more_award()
    {
        using var world = new AwardWorld();

        world.Checker.DoUserGetHonor();

        Assert.Equal(1, world.User.StatisticsManager!.WorldPlayer);
        Assert.Contains(BattleResultUIManager.Instance.Requests(), r => r.ScreenId == ScreenIds.HonorGetUI && (int)r.Args[0]! == HonorId.WORLD_PLAYER);
    }

    [Fact]
    public void The_continental_top_scorers_are_the_ten_with_most_goals_over_the_award_leagues_ties_by_lower_id()
    {
        using var world = new AwardWorld();
        var league = (League)LeagueManager.Instance.GetLeague(1011)!;
        league.NewSeason();
        var season = league.GetNowSeasonId();
        // Goals run 1, 2, 3, 0 over the ids, which gives many ties and twelve drivers for ten
        // places.
        for (var id = 1; id <= 12; id++)
        {
            league.AddStatistics(StatisticsType.Goal, season, 101, 7000 + id, id % 4);
        }

        // Added to the one goal from the loop, giving 7001 a total of 6 and the clear lead.
        league.AddStatistics(StatisticsType.Goal, season, 101, 7001, 5);
        var checker = new EuropeGoldenChecker(Row(9, honour: 0));

        checker.MakeRuweiPlayerList();

        // The last place goes to 7004 with 0 goals; 7008 and 7012 have as many but higher ids and
        // drop out.
        Assert.Equal(
            [(7001, 6), (7003, 3), (7007, 3), (7011, 3), (7002, 2), (7006, 2), (7010, 2), (7005, 1), (7009, 1), (7004, 0)],
            checker.list_);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_continental_top_scorer_award_goes_to_the_first_of_the_list_and_tells_the_user_his_streak(bool userFirst)
    {
        using var world = new AwardWorld();
        var league = (League)LeagueManager.Instance.GetLeague(1011)!;
        league.NewSeason();
        // With 9 goals the user beats the 4 of driver 5001, with 1 he comes second; he is listed
        // in both cases.
        league.AddStatistics(StatisticsType.Goal, league.GetNowSeasonId(), 101, world.User.GetID(), userFirst ? 9 : 1);
        league.AddStatistics(StatisticsType.Goal, league.GetNowSeasonId(), 102, 5001, 4);
        var statistics = world.User.StatisticsManager!;
        // Starts from a running streak, so that both growing it and ending it can be seen.
        statistics.ContinuousEuropeGoldenBoot = 2;
        var checker = new EuropeGoldenChecker(Row(9));

        checker.DoNotice();
        checker.DoReward();

        Assert.Equal(userFirst ? ["Ada", "Npc5001"] : ["Npc5001", "Ada"], (List<string>)world.Panels[0].Args[2]!);
        Assert.Equal(userFirst ? world.User.GetID() : 5001, (int)world.Panels[1].Args[2]!);
        // A win raises the total to 1 and the streak from 2 to 3; a loss leaves the total at 0 and
        // ends the streak.
        Assert.Equal(userFirst ? (1, 3) : (0, 0), (statistics.EuropeGoldenBoot, statistics.ContinuousEuropeGoldenBoot));
        Assert.Single(world.User.MessageManager!.WorldMessageList.OfType<WorldHonorMessage>());
    }

    [Fact]
    public void Without_any_scorer_the_continental_top_scorer_announces_nothing()
    {
        using var world = new AwardWorld();
        var checker = new EuropeGoldenChecker(Row(9, honour: 0));

        // No goals were recorded, so the list is empty, and both calls must return without a panel
        // or a message.
        checker.DoNotice();
        checker.DoReward();

        Assert.Empty(world.Panels);
        Assert.Empty(world.User.MessageManager!.WorldMessageList.OfType<WorldHonorMessage>());
    }

    [Fact]
    public void The_continental_best_player_shortlists_a_season_best_user_and_otherwise_ends_his_streak()
    {
        using var world = new AwardWorld();
        var statistics = world.User.StatisticsManager!;
        statistics.ContinuousEuropeMvp = 2;
        var checker = new EuropeMVPChecker(Row(9, honour: 0));

        // The check is more than a question: when the user is not season best, it also resets his
        // streak, here from 2 to 0.
        Assert.False(checker.IsUserIn());
        Assert.Equal(0, statistics.ContinuousEuropeMvp);

        world.UserIsSeasonBest();
        Assert.True(checker.IsUserIn());
        checker.DoUserGetHonor();
        // The streak was reset above, so this win makes it 1 and not 3.
        Assert.Equal((1, 1), (statistics.EuropeMvp, statistics.ContinuousEuropeMvp));
    }
}
