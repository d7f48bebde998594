/*
 * Calls the football-only calendar steps directly: promotion and relegation, the world cup
 * call-up, the champions league reset, the hot shop and the building of cup fixtures. The season
 * tests start a career, set a rank or the clock, invoke one hook, and read the outcome from the
 * leagues, the user's money or the queued screens. The fixture tests use a FootballWorld with a
 * small pairing table and check who meets whom and how the ids are composed.
 */
using Kickora.Tests.Football;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

/// <summary>The calendar's dormant football hooks, called directly as the football variant would call them.</summary>
public sealed class FootballHooksTests
{
    /// <summary>
    /// Four teams are the smallest table in which anyone moves. Three teams stay as they are,
    /// although the lists of candidates still hold three ids.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 3)]
    public void Promotion_moves_the_first_three_up_and_relegation_the_last_three_down_from_tables_of_four_or_more(int perLeague, int moving)
    {
        using var world = new SeasonWorld();
        var teams = new List<ClubConfig>();
        for (var k = 1; k <= perLeague; k++)
        {
            teams.Add(SeasonWorld.Team(100 + k, 1011, coach: 1, grade: 1, salaryBase: 100));
            teams.Add(SeasonWorld.Team(200 + k, 1012, coach: 1, grade: 1, salaryBase: 100));
        }

        world.Teams([.. teams]);
        world.NewCareer();
        var top = SeasonWorld.League(1011);
        var second = SeasonWorld.League(1012);
        // Both lists are taken before the call, because the move changes the membership they are
        // read from.
        var goingDown = top.GetRankList(20).TakeLast(3).Select(static c => c.Id).ToList();
        var goingUp = second.GetRankList(20).Take(3).Select(static c => c.Id).ToList();

        LeagueManager.Instance.DoUpgradeAndDowngrade();

        Assert.Equal(moving, goingUp.Count(id => top.Clubs.ContainsKey(id)));
        Assert.Equal(moving, goingDown.Count(id => second.Clubs.ContainsKey(id)));
    }

    [Fact]
    public void The_users_promotion_pays_ten_salary_bases_and_queues_the_notice_and_an_unranked_team_goes_nowhere()
    {
        using var world = new SeasonWorld();
        world.NewCareer(userClub: 201);
        var team = ClubManager.Instance.GetClub(201)!;
        var money = User.Instance.Money;

        // The team has no rank yet, so the first check must pay nothing. Without this step a
        // payment made regardless of rank would go unnoticed.
        User.Instance.CheckSeasonEndUpAndDown();
        Assert.Equal(money, User.Instance.Money);

        // Second place in league 1012 lies within the promoted three, so the target league in the
        // notice is 1011.
        team.Rank = 2;
        User.Instance.CheckSeasonEndUpAndDown();

        Assert.Equal(money + 10 * team.GetSalaryBase(), User.Instance.Money);
        // IsType also fails on null, so a notice that was never queued is caught here.
        var notice = Assert.IsType<ClubLevelChangeProperties>(BattleResultUIManager.Instance.ClubLevelChange?.Data);
        Assert.Equal((true, 1011, 10 * team.GetSalaryBase()), (notice.IsUpGrade, notice.TargetLid, notice.Bonus));
    }

    [Theory]
    [InlineData(2025, "04/01", false)]
    [InlineData(2026, "04/01", true)]
    [InlineData(2026, "04/02", false)]
    public void The_world_cup_starts_on_the_first_of_april_of_a_world_cup_year_only(int year, string date, bool starts)
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        // The clock stands on 10 June while the hook is handed 1 April: the day comes from the
        // argument and just the year from the clock.
        GameTime.SetTime(TimeStamp.GetUnixTime(year + "0610"));

        TimeManager.Instance.OnCheckWorldCup(date);

        var callUp = BattleResultUIManager.Instance.Pending.Where(static i => i.ScreenId == ScreenIds.WorldCupCallUpUI).ToList();
        Assert.Equal(starts ? 1 : 0, callUp.Count);
    }

    [Fact]
    public void The_cup_edition_date_takes_every_team_out_of_the_cup_and_the_hot_shop_shows_in_the_second_to_fifth_year()
    {
        using var world = new SeasonWorld();
        world.NewCareer();
        ClubManager.Instance.GetClub(101)!.CLRank = ChampionsLeagueRankType.CHAMPION;

        TimeManager.Instance.OnCheckChampionsLeague("07/01");
        Assert.All(ClubManager.Instance.GetClubs(), static c => Assert.Equal(-1, c.CLRank));

        // The years sit on both edges: 2023 and 2028 must stay silent, 2024 and 2027 must show the
        // shop.
        foreach (var (year, shows) in new[] { (2023, false), (2024, true), (2027, true), (2028, false) })
        {
            // The queue outlives each pass, so without clearing it the shop from 2027 would still
            // be found in 2028.
            BattleResultUIManager.Instance.Clear();
            GameTime.SetTime(TimeStamp.GetUnixTime(year + "0312"));
            TimeManager.Instance.OnCheckHotShop("03/12");
            Assert.Equal(shows, BattleResultUIManager.Instance.Pending.Any(static i => i.ScreenId == ScreenIds.HotShopUI));
        }
    }

    [Fact]
    public void A_cup_round_pairs_knock_out_ties_by_its_number_builds_group_fixtures_and_keeps_its_fixtures_through_its_record()
    {
        using var world = new FootballWorld();
        // The numbers in the pairing text are 1-based positions in the list of teams, not team
        // ids: 1:2|3:4 over 7, 8, 9, 10 gives 7-8 and 9-10.
        world.Assets.Csv<RoundBattleRuleConfigTable>("id,roundBattleRule,round,battles\n1,1,1,1:2|3:4\n");
        var odd = new ClCourseRound(200101, 1, 500, ChampionsLeagueRoundType.ELIMINATION_16_IN_8, "first");
        var even = new ClCourseRound(200101, 2, 500, ChampionsLeagueRoundType.ELIMINATION_16_IN_8, "second");

        odd.MakeCLEliminationBattleCourse([7, 8, 9, 10]);
        even.MakeCLEliminationBattleCourse([7, 8, 9, 10]);
        // The group has no position 4, so the 3:4 pair yields no fixture and 41 against 42 is the
        // only one.
        odd.MakeCLGroupBattleCourse(200101, 3, new Dictionary<int, int> { [1] = 41, [2] = 42, [3] = 43 });

        Assert.Equal(200101001, odd.RoundID);
        Assert.Equal([(7, 8), (9, 10)], odd.BattleDic.Values.Where(static b => b.HomeId < 40).Select(static b => (b.HomeId, b.AwayId)));
        // An even round number swaps home and away, which makes it the return leg of the same
        // ties.
        Assert.Equal([(8, 7), (10, 9)], even.BattleDic.Values.Select(static b => (b.HomeId, b.AwayId)));
        // Knock-out ids are the round id times ten plus an offset, and the second tie has offset
        // 2, not 1.
        Assert.Equal([200101001 * 10, 200101001 * 10 + 2], odd.BattleDic.Keys.Take(2));
        var group = Assert.Single(odd.BattleDic.Values, static b => b.HomeId > 40);
        // Group ids are built from the season part, then round * 1000, group * 100 and the pair
        // number: 2001010000 + 1000 + 300 + 1 = 2001011301.
        Assert.Equal((41, 42, 200101 * 10000 + 1000 + 300 + 1), (group.HomeId, group.AwayId, group.BattleID));

        odd.BattleDic[2001010010].BattleEnd(2, 1, inShootoutTime: false);
        // The round is rebuilt from its packed record alone, so the result and the key order must
        // both survive the trip.
        var back = new ClCourseRound(odd.PackData());
        Assert.Equal(odd.BattleDic.Keys, back.BattleDic.Keys);
        Assert.Equal((2, 1, BattleState.BATTLE_END, BattleType.CHAMPIONS_LEAGUE), (back.BattleDic[2001010010].HomeGoal, back.BattleDic[2001010010].AwayGoal,
            back.BattleDic[2001010010].State, back.BattleDic[2001010010].LeagueType));
        Assert.Equal("first", back.GetRoundTitle());
    }

    [Fact]
    public void World_cup_group_fixture_ids_wrap_in_32_bits()
    {
        using var world = new FootballWorld();
        world.Assets.Csv<RoundBattleRuleConfigTable>("id,roundBattleRule,round,battles\n1,1,2,1:2\n");

        var fixture = Assert.Single(RoundHelp.GetWCLGroupRoundBattles(300122, 4, 2));

        // The full value is 3001222401, above the int limit, and wraps to -1293744895. The
        // unchecked is required because C# rejects an overflowing constant expression at compile
        // time.
        Assert.Equal(unchecked(300122 * 10000 + 2 * 1000 + 4 * 100 + 1), fixture.battleID);
        Assert.True(fixture.battleID < 0);
    }
}
