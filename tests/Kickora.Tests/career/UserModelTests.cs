/*
 * Checks the driver's model: whether he may race and why not, his age, form, attributes, fans,
 * injuries, penalty points, and the trip through a save. Nearly every test opens a CareerWorld,
 * takes a fresh driver from it, sets the few fields the rule reads and then asks the model; the
 * form tests build a bare UserModel because they need no world. The game clock and the random
 * generator are static, so a test that changes one also puts it back. Events are asserted only
 * after the world has delivered them, and a listener has to be registered before the action it
 * should hear.
 */
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserModelTests
{
    /// <summary>
    /// Both rows meet the same driver, banned and injured at once; only the competition differs. In
    /// the league the ban answers first, while elsewhere the ban is passed over and the injury
    /// gives the reason. The leading text only labels the case.
    /// </summary>
    public static TheoryData<string, int, int> Eligibility => new()
    {
        { "banned and injured, league", BattleType.LEAGUE, Reason.NotPlayBan },
        { "banned and injured, another competition", BattleType.CHAMPIONS_LEAGUE, Reason.NotPlayHurt },
    };

    [Theory]
    [MemberData(nameof(Eligibility))]
    public void A_ban_stops_league_races_before_an_injury_is_looked_at(string _, int battleType, int reason)
    {
        using var world = new CareerWorld();
        var driver = world.NewDriver().Model!;
        driver.RedCardBanCount = 1;
        driver.InjuredType = InjuryType.SLIGHT_INJURY;
        // An end time ahead of the game clock keeps the injury running, so both reasons apply and
        // the result shows which one is checked first.
        driver.InjuredEndTime = GameTime.NowTime + 10;

        Assert.Equal(reason, driver.CanPlay(battleType));
    }

    /// <summary>
    /// The rows sit on both sides of each limit. An injury ending exactly now still blocks (3) and
    /// one that ended a second ago does not (0). With the injury over, 19.99 HP is too little (4),
    /// while exactly 20 is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 200.0, 3)]
    [InlineData(-1, 200.0, 0)]
    [InlineData(-1, 19.99, 4)]
    [InlineData(-1, 20.0, 0)]
    public void An_injury_lasts_through_its_end_second_and_HP_equal_to_the_race_cost_may_race(long endOffset, double hp, int reason)
    {
        using var world = new CareerWorld();
        var driver = world.NewDriver().Model!;
        driver.InjuredType = InjuryType.SERIOUS_INJURY;
        driver.InjuredEndTime = GameTime.NowTime + endOffset;
        driver.HP = hp;

        Assert.Equal(reason, driver.CanPlay(BattleType.LEAGUE));
    }

    [Fact]
    public void The_eligibility_answers_write_their_log_lines()
    {
        using var world = new CareerWorld();
        var driver = world.NewDriver().Model!;
        driver.CanPlay(BattleType.LEAGUE);
        // The first call ran with the full HP of a new driver and logged the positive answer;
        // emptying HP makes the second call take the refusing branch. Both lines are then looked
        // up in the same log.
        driver.HP = 0;
        driver.CanPlay(BattleType.LEAGUE);

        Assert.Contains("can play, I can play", world.Log(LogType.Log));
        Assert.Contains("can not play hp < 0", world.Log(LogType.Log));
    }

    [Theory]
    [InlineData(12, 15)]
    [InlineData(15, 15)]
    [InlineData(23, 23)]
    public void The_age_is_counted_on_the_game_clock_in_whole_years_and_never_below_15(int years, int age)
    {
        using var world = new CareerWorld();
        var driver = world.NewDriver().Model!;
        // The extra five seconds put the birthday just behind a whole number of years, so rounding
        // down gives exactly that number. Twelve years therefore count as 12 and are then lifted
        // to the floor of 15, while 23 stays 23.
        driver.Birthday = GameTime.NowTime - (long)years * GameConst.YEAR - 5;

        Assert.Equal(age, driver.GetAge());
    }

    [Fact]
    public void A_new_driver_is_born_on_the_game_calendar_and_created_on_the_real_clock()
    {
        using var world = new CareerWorld();
        // Read before the driver is made, so it is the date his creation starts from. When the
        // game clock is not yet running, the first day belonging to the data version stands in for
        // it.
        var today = GameTime.NowTime > 0 ? GameTime.NowTime : GameConst.FIRST_DAY_TICK[GameManager.Csv_Version];
        var driver = world.NewDriver().Model!;

        Assert.Equal(TimeUtils.ToUnixStamp(CareerWorld.RealNow), driver.CreateTime);
        Assert.Equal(TimeStamp.MakeBirthday(GameConst.USER_BEGIN_AGE, today), driver.Birthday);
        Assert.True(driver.Birthday < today, "born before the career starts");
        Assert.Equal(GameConst.USER_BEGIN_AGE, driver.GetAge());
        Assert.Equal(200, driver.HP);
    }

    [Fact]
    public void A_new_driver_turns_a_year_older_a_calendar_year_into_his_career()
    {
        using var world = new CareerWorld();
        var driver = world.NewDriver().Model!;
        var start = GameTime.NowTime;

        // Sets the clock to one year beyond the starting age, counted from the birthday; the five
        // days keep the result clear of the birthday itself.
        GameTime.SetTime(driver.Birthday + ((GameConst.USER_BEGIN_AGE + 1L) * GameConst.YEAR) + GameConst.DAY * 5);

        Assert.Equal(GameConst.USER_BEGIN_AGE + 1, driver.GetAge());
        // GameTime is static and not part of the driver, so the moved clock is set back to the
        // start.
        GameTime.SetTime(start);
    }

    /// <summary>
    /// Lower edges belong to the better band: 100 is still band 1 and 99 is band 2, 60 is band 3
    /// and 59 is band 4, 20 is band 5 and 19 is band 6. Values outside 0 to 100 fall into the end
    /// bands.
    /// </summary>
    [Theory]
    [InlineData(120, 1, 1.05)]
    [InlineData(100, 1, 1.05)]
    [InlineData(99, 2, 1.02)]
    [InlineData(80, 2, 1.02)]
    [InlineData(60, 3, 1.0)]
    [InlineData(59, 4, 0.98)]
    [InlineData(20, 5, 0.95)]
    [InlineData(19, 6, 0.9)]
    [InlineData(-5, 6, 0.9)]
    public void Form_falls_in_six_bands_each_with_its_race_factor(int performance, int band, double factor)
    {
        var driver = new UserModel { Performance = performance };
        Assert.Equal((band, factor), (driver.PerformanceStatus, driver.GetPerformanceDiscount()));
    }

    /// <summary>
    /// Loading clamps form to 0 through 100: 352 becomes 100, -3 becomes 0, and 75 passes
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(352, 100)]
    [InlineData(-3, 0)]
    [InlineData(75, 75)]
    public void Form_read_from_an_older_save_comes_back_on_the_scale(int saved, int read)
    {
        var driver = new UserModel();

        driver.LoadData(new UserSaveData { Performance = saved });

        Assert.Equal(read, driver.Performance);
    }

    [Fact]
    public void Attributes_sum_the_abilities_times_the_age_form_and_role_factors()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var driver = user.Model!;
        // Exactly twenty years replaces the starting age, because the expected values below depend
        // on the age factor for 20.
        driver.Birthday = GameTime.NowTime - 20L * GameConst.YEAR;
        foreach (var id in new[] { 1, 2, 10, 12 })
        {
            // A level costs 100 experience, so 5000 brings each of these abilities to level 50.
            user.AbilityManager!.AddAbilityExp(id, 5000, false);
        }

        // Attack weights 2+1+1+0 at level 50 = 200; age factor 0.9 (a 32-bit real); role 1 adds 1 %.
        Assert.Equal((int)(200 * (double)0.9f * (double)1.01f), driver.GetAtk());
        // 200 * 0.9 * 1.01 is 181.8, and the cast drops the fraction. Form plays no part outside a
        // race; with its 2 % the result would be 185.
        Assert.Equal(181, driver.GetAtk());

        // In a race a level of 50 counts as 50 / 2.1 + 41; form 80 adds 2 %.
        var raceValue = 4 * (50 / 2.1 + 41);
        // One level-50 ability is worth about 64.81 in a race. Attack takes four of them, 259.24 *
        // 0.918 * 1.01 = 240.36, cut to 240. Defence takes five and gets no role bonus, 324.05 *
        // 0.918 = 297.48, cut to 297. The factors keep their float and double types and their
        // grouping so that rounding matches the model's.
        Assert.Equal((int)(raceValue * ((double)0.9f * 1.02) * (double)1.01f), driver.GetBattleAtk());
        Assert.Equal((int)(5 * (50 / 2.1 + 41) * ((double)0.9f * 1.02)), driver.GetBattleDef());
    }

    [Fact]
    public void The_share_of_the_age_maximum_is_0_3_for_nothing_and_1_once_the_maximum_is_passed()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var driver = user.Model!;

        // A driver who has gained nothing yet gets 0.3, not 0, so callers cannot read zero as the
        // lower end.
        Assert.Equal(0.3f, driver.GetAttributePercent(AttributeType.Speed));

        foreach (var id in new[] { 1, 2, 10, 12 })
        {
            user.AbilityManager!.AddAbilityExp(id, 14000, false);
        }

        Assert.Equal(1f, driver.GetAttributePercent(AttributeType.Speed));
    }

    /// <summary>
    /// Both edges of a band are exclusive. 100 fans are not yet in the band of level 1, and 1000
    /// fit neither level 1 nor level 2, so the prestige stays at 0 and no event is raised. 1001
    /// jumps straight to level 2 and raises one event, not one per level.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0)]
    [InlineData(100, 0, 0)]
    [InlineData(101, 1, 1)]
    [InlineData(1000, 0, 0)]
    [InlineData(1001, 2, 1)]
    public void Fans_reach_the_prestige_level_whose_band_holds_them_strictly(int fans, int prestige, int prestigeUps)
    {
        using var world = new CareerWorld();
        var driver = world.NewDriver().Model!;
        world.Listen(EventNames.PrestigeUp);

        driver.AddFans(fans);
        world.Deliver();

        Assert.Equal(prestige, driver.Prestige);
        Assert.Equal(prestigeUps, world.Events.Count);
    }

    [Fact]
    public void Losing_more_fans_than_held_leaves_none_and_a_fall_raises_no_event()
    {
        using var world = new CareerWorld();
        var driver = world.NewDriver().Model!;
        driver.AddFans(500);
        // The 500 fans raise the prestige to 1. That event is delivered before the listener is
        // registered, so the empty list at the end speaks only for the loss.
        world.Deliver();
        world.Listen(EventNames.PrestigeUp);

        driver.DelFans(900);
        world.Deliver();

        Assert.Equal((0, 0), (driver.Fans, driver.Prestige));
        Assert.Empty(world.Events);
    }

    /// <summary>
    /// The first draw decides the severity and the second gives the weeks. At full HP without
    /// willpower a draw up to 40 is slight and 41 is serious; 15000 willpower experience moves that
    /// limit to 70. At 30 HP even a draw of 100 stays slight.
    /// </summary>
    [Theory]
    [InlineData(30.0, 0, new long[] { 100, 3 }, InjuryType.SLIGHT_INJURY, 3)]
    [InlineData(200.0, 0, new long[] { 40, 2 }, InjuryType.SLIGHT_INJURY, 2)]
    [InlineData(200.0, 0, new long[] { 41, 6 }, InjuryType.SERIOUS_INJURY, 6)]
    [InlineData(200.0, 150, new long[] { 70, 3 }, InjuryType.SLIGHT_INJURY, 3)]
    [InlineData(200.0, 150, new long[] { 71, 4 }, InjuryType.SERIOUS_INJURY, 4)]
    public void An_injury_is_slight_with_willpower_or_low_HP_and_lasts_whole_weeks(double hp, int willpower, long[] draws, int type, int weeks)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.AbilityManager!.AddAbilityExp(AbilityId.WILL_POWER, willpower * 100, false);
        user.Model!.HP = hp;
        var random = new ScriptedRandom(draws);
        XShake.UseGenerator(random);
        world.Listen(EventNames.Injury);
        try
        {
            user.Model.SetHurt();
        }
        finally
        {
            // The generator is shared by all users of XShake, so the scripted one is removed even
            // when SetHurt throws.
            XShake.UseGenerator(null);
        }

        world.Deliver();
        // 604800 is the number of seconds in a week, so a second draw of 3 ends the injury exactly
        // three weeks from the game clock's present.
        Assert.Equal((type, GameTime.NowTime + weeks * 604800L), (user.Model.InjuredType, user.Model.InjuredEndTime));
        // The severity draw covers 0 through 100, as the upper bound is exclusive.
        Assert.Equal((0L, 101L), (random.Ranges[0].Min, random.Ranges[0].MaxExclusive));
        Assert.Single(world.Events);
    }

    /// <summary>
    /// Each row starts with a ban of one race, which the same league summary serves. Below twelve
    /// points no ban is left; 10 + 2 reaches the limit, so the points return to 0 and a new ban of
    /// one race remains.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, "Penalised at {GpName}: +2, 2 of 12")]
    [InlineData(8, 10, 0, "Penalised at {GpName}: +2, 10 of 12")]
    [InlineData(10, 0, 1, "Penalised at {GpName}: +2 make 12, banned")]
    public void A_penalised_race_adds_two_points_with_word_of_them_and_twelve_points_become_a_one_race_ban(int before, int after, int ban, string told)
    {
        using var world = new CareerWorld();
        // The texts contain commas, so they are quoted to stay in one CSV column. Doubled braces
        // come out as single ones, leaving placeholders for the message to fill in.
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n"
            + $"{(int)LangID.PenaltyPointsGiven},t,\"Penalised at {{GpName}}: +{{Added}}, {{Points}} of {{Limit}}\"\n"
            + $"{(int)LangID.PenaltyPointsBan},t,\"Penalised at {{GpName}}: +{{Added}} make {{Limit}}, banned\"\n");
        var driver = world.NewDriver().Model!;
        driver.YellowCard = before;
        driver.RedCardBanCount = 1;
        var gp = new GrandPrix();
        gp.ChampionShip.punishPlayerIds.Add(driver.Id);

        driver.BattleSummary(BattleType.LEAGUE, gp);

        Assert.Equal((after, ban), (driver.YellowCard, driver.RedCardBanCount));
        // The row can hold only constants, so the name of the Grand Prix is put into the expected
        // text here.
        Assert.Equal(told.Replace("{GpName}", gp.GetGpName(), StringComparison.Ordinal), User.Instance.MessageManager!.MessageList[0].GetContent());
    }

    [Fact]
    public void A_race_summary_serves_the_ban_and_draws_an_injury_only_in_the_race()
    {
        using var world = new CareerWorld();
        var driver = world.NewDriver().Model!;
        driver.RedCardBanCount = 1;
        var gp = new GrandPrix();
        // Entering the driver in the field makes him a participant, which the injury draw
        // requires; the penalty test above leaves him out and needs no scripted numbers.
        gp.ChampionShip.GetPlayers([new RacingBattlePlayer(new UserPlayer(driver)) { RankBeforeChampion = 1 }]);
        // SetHurt uses the last two numbers, 0 for a slight injury and 2 for its weeks; the first
        // is consumed before it, when the summary decides whether he is hurt at all.
        XShake.UseGenerator(new ScriptedRandom(1, 0, 2));
        try
        {
            driver.BattleSummary(BattleType.LEAGUE, gp);
        }
        finally
        {
            XShake.UseGenerator(null);
        }

        Assert.Equal((0, InjuryType.SLIGHT_INJURY), (driver.RedCardBanCount, driver.InjuredType));
    }

    [Fact]
    public void A_saved_record_comes_back_with_its_source_name_country_and_national_team()
    {
        using var world = new CareerWorld();
        // The national team is found by country, so the table needs a row under the current
        // country value. The driver is created with the old value, and the loaded record must show
        // the current one and team 4009.
        world.Assets.Binary<WorldCupNationalTeamConfigTable, WorldCupNationalTeamConfig>(
            new WorldCupNationalTeamConfig { id = 4009, country = UserModel.ChinaCountry });
        var driver = world.NewDriver(country: UserModel.OldChinaCountry).Model!;
        driver.Money = 1234.5;
        driver.AssignedExpCount = 4;
        var saved = driver.PackData();
        saved.sourceName = "";

        var loaded = new UserModel();
        loaded.LoadData(saved);

        Assert.Equal(("Ada", UserModel.ChinaCountry, 4009), (loaded.SourceName, loaded.Country, loaded.NationTeamId));
        Assert.Equal((1234.5, 4, 0), (loaded.Money, loaded.AssignedExpCount, saved.A));
        Assert.Equal(driver.PackData().Birthday, loaded.Birthday);
    }

    /// <summary>
    /// 1200 experience in ability 2 reads as level 12. Unknown ids are answered without failing:
    /// ability 55 gives level 0 and position 77 an empty set.
    /// </summary>
    [Fact]
    public void The_driver_answers_the_race_participant_questions_from_his_role_and_abilities()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.AbilityManager!.AddAbilityExp(2, 1200, false);
        IPlayer player = user.Model!;

        Assert.Equal((7, "Ada", 12, 0), (player.Num, player.Name, player.GetAbilityLevel(2), player.GetAbilityLevel(55)));
        Assert.Equal([2, 12], player.GetAbilitysByPosition(3).Keys);
        Assert.Empty(player.GetAbilitysByPosition(77));
        Assert.Equal(1.0, player.GetPropertyRatio());
    }
}
