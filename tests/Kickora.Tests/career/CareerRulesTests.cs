/*
 * Pins down the career's number rules: game time, season cool-downs, contract offers, and what a
 * driver passes on at rebirth or when he becomes a coach. Each rule is called directly on its
 * logic class, with small config tables or a CareerWorld supplying the rows it looks up. GameTime
 * and the XShake generator are shared static state, so tests that set them directly put them back
 * in a finally block.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class CareerRulesTests
{
    // 2025-02-28 12:00 and 2025-03-01 00:00 at UTC+8.
    [Theory]
    [InlineData(1740715200, 2024, 2025)]
    [InlineData(1740758400, 2025, 2025)]
    [InlineData(1735660800, 2024, 2025)]
    public void The_statistics_year_runs_from_March(long now, int statisticsYear, int year)
    {
        // The last row is midnight on 1 January at UTC+8, when UTC is still in December: the
        // calendar year is already 2025, while the statistics year stays 2024 until March.
        GameTime.SetTime(now);
        try
        {
            Assert.Equal((statisticsYear, year), (GameTime.GetYearForStatistics(), GameTime.GetYearInt()));
        }
        finally
        {
            GameTime.SetTime(0);
        }
    }

    /// <summary>
    /// Minus 36 hours gives −1, where rounding down would give −2, and one second short of a day
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(36 * 3600, 1)]
    [InlineData(-36 * 3600, -1)]
    [InlineData(86399, 0)]
    [InlineData(7 * 86400, 7)]
    public void Day_differences_are_truncated_toward_zero(long offset, long days)
    {
        GameTime.SetTime(CareerWorld.GameNow);
        try
        {
            Assert.Equal(days, GameTime.GetTimeDiffDay(CareerWorld.GameNow + offset));
        }
        finally
        {
            GameTime.SetTime(0);
        }
    }

    [Fact]
    public void A_new_day_adds_exactly_86400_seconds_and_dates_read_at_utc_plus_8()
    {
        GameTime.SetTime(CareerWorld.GameNow);
        try
        {
            GameTime.NewDay();
            Assert.Equal(CareerWorld.GameNow + 86400, GameTime.NowTime);
            Assert.Equal(("2024/03/06", "03/06"), (GameTime.GetNowTimeDate(), GameTime.GetDateString(GameTime.NowTime)));
            Assert.False(GameTime.IsWorldCupYear());
            Assert.False(GameTime.IsLastYearIsWorldCup());
        }
        finally
        {
            GameTime.SetTime(0);
        }
    }

    [Fact]
    public void A_season_without_a_cool_down_row_cools_down_for_28800_seconds()
    {
        using var assets = new TableAssets();
        assets.Binary<SeasonCDConfigTable, SeasonCDConfig>(new SeasonCDConfig { id = 2, CD = 3600 });

        // Season 2 has a row and returns its 3600, while season 5 has none and gets the default of
        // eight hours.
        Assert.Equal((3600, 28800), (SeasonCdTimeLogic.GetCD(2), SeasonCdTimeLogic.GetCD(5)));
    }

    /// <summary>
    /// A renewal adds a tenth to the salary without a draw and isn't raised to the base, so 1000
    /// gives 1100. For other types the draw is a percentage: poaching at 115 turns 10000 into
    /// 11500, but 1000 gives just 1150 and is lifted to the base of 5000. A free driver's offer
    /// starts from the base, and 97 may take it below that: 970. An unlisted type such as 99 gives
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(ContractType.RENEWAL, 1000, 5000, new long[0], 1100)]
    [InlineData(ContractType.POACHING, 1000, 5000, new long[] { 115 }, 5000)]
    [InlineData(ContractType.POACHING, 10000, 5000, new long[] { 115 }, 11500)]
    [InlineData(ContractType.FIRST_MVP, 10000, 5000, new long[] { 101 }, 10100)]
    [InlineData(ContractType.JOB_HOPPING, 10000, 5000, new long[] { 91 }, 9100)]
    [InlineData(ContractType.IN_FREE, 0, 1000, new long[] { 103 }, 1030)]
    [InlineData(ContractType.IN_FREE, 0, 1000, new long[] { 97 }, 970)]
    [InlineData(99, 700, 5000, new long[0], 1000)]
    public void Offers_are_priced_by_type_in_32_bit_reals(int type, int salary, int salaryBase, long[] draws, int offer)
    {
        using var world = new CareerWorld();
        var club = world.JoinTeam(salaryBase: salaryBase, salary: salary);
        // Fixes the draws, so the expected price can be worked out exactly.
        XShake.UseGenerator(new ScriptedRandom(draws));
        try
        {
            Assert.Equal(offer, ContractMaker.GetUserContractSalary(type, club));
        }
        finally
        {
            XShake.UseGenerator(null);
        }
    }

    [Fact]
    public void An_offer_is_open_28_days_with_a_drawn_text_and_a_renewal_has_its_own_text()
    {
        using var world = new CareerWorld();
        var club = world.JoinTeam(salaryBase: 1000, salary: 1000);
        using var seeded = new SeededRandom(3);

        var offer = ContractMaker.Make(7, ContractType.POACHING, club);
        var renewal = ContractMaker.Make(8, ContractType.RENEWAL, club);

        Assert.Equal((7, club.Id, ContractState.INIT), (offer.Id, offer.ClubId, offer.State));
        // 2419200 seconds are 28 days of 86400.
        Assert.Equal((CareerWorld.GameNow, CareerWorld.GameNow + 2419200), (offer.BeginTime, offer.EndTime));
        // The text is drawn, so the test accepts any of the three ids, whereas the renewal below
        // has one fixed id.
        Assert.Contains((int)offer.langID, new[] { 1001, 1002, 1003 });
        Assert.Equal((1015, 1100), ((int)renewal.langID, renewal.Salary));
    }

    /// <summary>
    /// The share is 10 percent plus one per earlier rebirth, cut to a whole number and never below
    /// 1. After three rebirths, level 99 keeps 13 percent, 12.87, which becomes 12; levels 5 and 0
    /// would give 0 and are raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 10)]
    [InlineData(0, 15, 1)]
    [InlineData(0, 5, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(10, 100, 20)]
    [InlineData(3, 99, 12)]
    public void A_rebirth_keeps_a_tenth_of_each_level_and_a_hundredth_more_per_earlier_rebirth(int reborn, int level, int inherited)
    {
        var levels = InheritLogic.PlayerRebornAbility([new AbilityMin(4, level)], reborn);
        Assert.Equal(inherited, levels[4]);
    }

    [Fact]
    public void Attribute_names_outside_Chinese_are_the_fixed_short_names_in_polygon_order()
    {
        Assert.Equal(["SPD", "STA", "TEC", "DEF", "OFF", "PHY"], PropertyNamesLogic.GetPlayerPropertyNames());
    }

    [Fact]
    public void A_random_name_outside_Chinese_is_a_last_name_of_the_English_table()
    {
        using var assets = new TableAssets();
        // With a single row the random pick can have just one result, and its empty first name
        // isn't needed.
        assets.Csv<NameENConfigTable>("id,firstName,lastName\n1,,Vance\n");

        Assert.Equal("Vance", RandomNameLogic.GetOneName());
    }

    /// <summary>
    /// League MVP awards are summed over the leagues, 2 + 3 = 5. League titles give 4 + 2 = 6,
    /// because the 9 Champions League titles are left out and have a condition of their own.
    /// </summary>
    [Theory]
    [InlineData(HonorConditionType.MVP, 3)]
    [InlineData(HonorConditionType.LEAGUE_MVP, 5)]
    [InlineData(HonorConditionType.LEAGUE_CHAMPION, 6)]
    [InlineData(HonorConditionType.CHAMPIONS_LEAGUE_CHAMPION, 9)]
    [InlineData(HonorConditionType.WORLD_PLAYER, 1)]
    [InlineData(HonorConditionType.RACE_MVP, 0)]
    public void A_retired_drivers_honours_are_counted_from_his_statistics_by_condition(int conditionType, int count)
    {
        var data = new StatisticsSaveData
        {
            Mvp = 3,
            WorldPlayer = 1,
            LeagueMvpDic = { [1011] = 2, [1021] = 3 },
            LeagueChampion = { [1011] = 4, [1021] = 2, [LeagueType.CHAMPIONS_LEAGUE] = 9 },
        };

        Assert.Equal(count, InheritLogic.GetGainCount(new HonorConfig { ConditionType = conditionType }, data));
    }

    [Fact]
    public void A_retired_driver_takes_his_role_fans_and_honours_into_coach_abilities()
    {
        using var assets = new TableAssets();
        // Ability 1 is listed twice and the first value, 7, wins over the later 9. Ability 3 is in
        // the coach table but not in this row, so it starts at 1.
        assets.Csv<PositionConfigTable>("id,coachAbility,coachFormation\n1,1:7|2:4|1:9,3:2\n");
        assets.Csv<CoachAbilityConfigTable>("id\n1\n2\n3\n5\n6\n");
        assets.Csv<UserPrestigeConfgTable>("id,totalFans,coachCharm\n0,0,1\n1,100,4\n2,1000,8\n");
        assets.Csv<HonorConfigTable>("id,ConditionType,coachPrestige\n1,1,2.5\n2,7,0.1\n");
        var data = new StatisticsSaveData { Mvp = 6, WinCount = 10 };

        var abilities = InheritLogic.PlayerToCoachAbility(1, 999, data);

        // √(1 + 2.5 × 6 + 0.1 × 10) = √17 → 4; 999 fans stop before the row of 1000 → charm 4.
        Assert.Equal([(1, 7), (2, 4), (3, 1), (5, 4), (6, 4)], abilities.OrderBy(e => e.Key).Select(e => (e.Key, e.Value)));
        Assert.Equal([(3, 2)], InheritLogic.PlayerPositionToCoachFormation(1).Select(e => (e.Key, e.Value)));
        // Fan numbers outside the table take the nearest end: −5 gets the first row's charm and
        // 50000 the last row's.
        Assert.Equal(1, InheritLogic.PlayerFansToCoachCharm(-5));
        Assert.Equal(8, InheritLogic.PlayerFansToCoachCharm(50000));
    }
}
