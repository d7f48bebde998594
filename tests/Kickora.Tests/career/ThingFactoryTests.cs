/*
 * Checks how reward strings of the form "type:amount|type:amount" become effects and what these do
 * to the current driver. ThingFactory builds them, from a whole string or one at a time, and Give,
 * Cost and Check then act on the registered driver, so a test creates him before it applies them.
 * The choice messages build on the same strings to fill their placeholders. The salary test in the
 * second class needs interested teams and therefore runs in a SeasonWorld.
 */
using Engine.Runtime;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class ThingFactoryTests
{
    /// <summary>
    /// An unknown type is skipped without harming its neighbours: in the fourth row 199, 100 and
    /// 2001 drop out, and 101, 2008 and 3 remain in their order. Entries of type 0 add nothing.
    /// </summary>
    [Theory]
    [InlineData("0", new int[0])]
    [InlineData("0:0", new int[0])]
    [InlineData("1:500|6:20|0:0", new[] { 1, 6 })]
    [InlineData("101:50|199:50|100:50|2001:5|2008:5|3:4", new[] { 101, 2008, 3 })]
    [InlineData("7:3|2007:1|2009:2|5:9|4:10|2:3", new[] { 7, 2007, 2009, 5, 4, 2 })]
    public void A_reward_string_builds_the_known_effects_in_string_order(string text, int[] types)
    {
        using var world = new CareerWorld();
        Assert.Equal(types, ThingFactory.GetThingList(text).Select(t => t.Id));
    }

    /// <summary>
    /// Unlike an unknown type, one malformed entry discards the whole string: "1:500||6:2" has two
    /// good entries around an empty one and still yields an empty list. The logged error must quote
    /// the text.
    /// </summary>
    [Theory]
    [InlineData("1:500|")]
    [InlineData("1:500||6:2")]
    [InlineData("1:abc")]
    [InlineData("6")]
    [InlineData("x:5")]
    [InlineData("1:2.5")]
    public void A_reward_string_that_does_not_parse_gives_nothing_at_all_and_is_logged(string text)
    {
        using var world = new CareerWorld();
        Assert.Empty(ThingFactory.GetThingList(text));
        Assert.Contains(world.Log(LogType.Error), m => m.Contains(text, StringComparison.Ordinal));
    }

    [Fact]
    public void Money_fans_and_HP_are_given_taken_and_tested_and_costs_clip_at_zero()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var things = ThingFactory.GetThingList("1:500|6:20|3:30");
        things.ForEach(t => t.Give());
        // HP ends at 230 because the driver starts with 200 and gains 30, while money and fans
        // start from 0.
        Assert.Equal((500.0, 20, 230.0), (user.Money, user.Fans, user.HP));
        Assert.All(things, t => Assert.True(t.Check()));

        // Each cost is larger than what the driver holds, for example 800 against 500, so all
        // three stop at 0 instead of going negative.
        ThingFactory.GetThingList("1:800|6:50|3:300").ForEach(t => t.Cost());
        Assert.Equal((0.0, 0, 0.0), (user.Money, user.Fans, user.HP));
        Assert.False(ThingFactory.Create(ThingType.MONEY_ABSOLUTE, 1)!.Check());
    }

    [Fact]
    public void A_percentage_of_the_maximum_HP_is_truncated_and_may_lift_HP_past_the_maximum()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.AbilityManager!.AddAbilityExp(AbilityId.ENDURANCE, 5000, false);
        user.AbilityManager.AddAbilityExp(AbilityId.WILL_POWER, 3000, false);
        // Pins the maximum the percentage is taken from: 10 percent of 223 is 22.3, which is cut
        // to 22, and HP goes from 200 to 222.
        Assert.Equal(223, user.GetMaxHP());
        var hp = ThingFactory.Create(ThingType.HP_RATIO, 10)!;

        hp.Give();

        Assert.Equal((22, 222.0), (hp.GetNum(), user.HP));
    }

    [Theory]
    [InlineData(0, 3000)]
    [InlineData(400, 1200)]
    public void A_salary_ratio_is_worth_weekly_salaries_or_the_default_basis_without_a_team(int salary, int worth)
    {
        // The amount is a number of weekly salaries: 3 times 400 is 1200. With a salary of 0 the
        // basis is 1000, hence 3000.
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.Model!.Salary = salary;
        var thing = ThingFactory.Create(ThingType.SALARY_RATIO, 3)!;

        Assert.Equal(worth, thing.GetNum());
        thing.Give();
        Assert.Equal(worth, user.Money);
    }

    [Fact]
    public void Ability_experience_goes_to_the_named_ability_and_a_random_reward_names_its_ability()
    {
        using var world = new CareerWorld();
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n3089,ThingExp,-exp\n");
        var user = world.NewDriver();
        // Type 101 stands for ability 1. The effect's name joins the ability's name and the text
        // of language id 3089, giving "Launch-exp". Type 150 has no ability to name, so its name
        // is empty.
        var named = ThingFactory.Create(101, 50)!;
        named.Give();
        Assert.Equal(50, user.AbilityManager!.GetAbility(1)!.TotalExp);
        Assert.Equal("Launch-exp", named.Name);
        Assert.Equal(string.Empty, ThingFactory.Create(150, 5)!.Name);

        // The scripted value makes the draw land on ability 2, "Braking". The draw happens in
        // Give, which is why the name is empty before it and known after it.
        XShake.UseGenerator(new ScriptedRandom(2));
        try
        {
            var random = (ThingRandAbility)ThingFactory.Create(ThingType.RAND_ABILITY_EXP, 30)!;
            Assert.Equal(string.Empty, random.GetRandAbilityName());
            random.Give();
            Assert.Equal("Braking", random.GetRandAbilityName());
            Assert.Equal("Braking-exp", random.Name);
            Assert.Equal(30, user.AbilityManager.GetAbility(2)!.TotalExp);
        }
        finally
        {
            // The generator is shared by the whole process, so it is reset even when an assertion
            // fails. Otherwise later tests would draw from this script.
            XShake.UseGenerator(null);
        }
    }

    [Theory]
    [InlineData(true, 95, 10, true, 100)]
    [InlineData(true, 40, 150, false, 0)]
    [InlineData(true, 40, -15, true, 25)]
    [InlineData(true, 90, -15, false, 100)]
    [InlineData(false, 40, 10, true, 40)]
    [InlineData(false, 40, 10, false, 40)]
    public void Team_good_feeling_stays_between_0_and_100_and_needs_a_team(bool inTeam, int before, int num, bool give, int after)
    {
        // The sum is clipped at both ends: 95 plus 10 gives 100, and 40 minus 150 gives 0. A
        // negative amount turns the direction round, so a cost of -15 lifts 90 to 100. Without a
        // team the value stays at 40 either way.
        using var world = new CareerWorld();
        var user = world.NewDriver();
        if (inTeam)
        {
            world.JoinTeam();
        }

        // Set after joining, so that nothing done on joining can change the starting value.
        user.ClubManager!.ClubGoodFeeling = before;
        var thing = ThingFactory.Create(ThingType.CLUB_GOOD_FEELING, num)!;
        if (give)
        {
            thing.Give();
        }
        else
        {
            thing.Cost();
        }

        Assert.Equal(after, user.ClubManager.ClubGoodFeeling);
    }

    [Fact]
    public void The_coach_budget_is_inert()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var budget = ThingFactory.Create(ThingType.COACH_CLUB_BUDGET, 5)!;
        budget.Give();
        budget.Cost();
        Assert.False(budget.Check());
        Assert.Equal(0.0, user.Money);
    }

    [Theory]
    [InlineData("You gain {energy} HP and {ability}", "3:40", "0", "You gain 40 HP and {ability}")]
    [InlineData("Paid {cost_money}, won {add_money}", "1:700", "1:200", "Paid {cost_money}, won 700")]
    [InlineData("Paid {cost_money}", "6:3", "1:200", "Paid 200")]
    [InlineData("No HP {energy}", "6:3", "0", "No HP ")]
    [InlineData("0", "3:40", "0", "")]
    [InlineData("Plain", "3:40", "0", "Plain")]
    public void A_choice_message_fills_the_first_placeholder_kind_it_holds(string message, string reward, string cost, string shown)
    {
        // "First" means a fixed order of kinds, not the position in the text: {add_money} is
        // filled although {cost_money} stands before it, and the latter then stays visible. A
        // chosen kind without a matching effect becomes empty, as in "No HP ", and the message "0"
        // shows nothing.
        using var world = new CareerWorld();
        world.NewDriver();
        var row = new GameEventUserChooseConfig { id = 1, gameEventId = 9, message = message, reward = reward, cost = cost };
        Assert.Equal(shown, row.GetMessage());
    }

    [Fact]
    public void The_coach_choice_fills_only_energy_from_coach_HP_types_and_never_names_an_ability()
    {
        using var world = new CareerWorld();
        world.NewDriver();
        var row = new CoachGameEventUserChooseConfig { id = 1, message = "{add_money} {ability}", reward = "1:5|5:10" };
        // {add_money} stays as it is despite the money in the reward, while {ability} is replaced
        // by nothing, which leaves the trailing space.
        Assert.Equal("{add_money} ", row.GetMessage());
        Assert.Equal(string.Empty, new CoachGameEventUserChooseConfig { id = 2, message = "x", reward = "3:40" }.GetRewardEnergy());
    }
}

public class ThingSalaryRatioTests
{
    [Fact]
    public void A_driver_without_a_team_is_shown_the_amount_the_interested_team_he_drew_gave_him()
    {
        using var world = new Kickora.Tests.Seasons.SeasonWorld();
        world.Assets.Csv<MatchClubGradeConfigTable>("id,MinLevel,MaxLevel,Grade,LisenseLevel\n1,0,9999,1,0\n");
        world.NewCareer();
        var thing = ThingFactory.Create(ThingType.SALARY_RATIO, 3)!;
        var shown = new HashSet<int>();

        for (var i = 0; i < 6; i++)
        {
            // Read anew on each pass because the money adds up over the six gifts.
            var before = User.Instance.Money;
            thing.Give();
            var given = (int)(User.Instance.Money - before);
            Assert.Equal(given, thing.GetNum());
            // Asked twice on purpose: reading the amount must not draw another team, or the shown
            // number could differ from the one paid.
            Assert.Equal(given, thing.GetNum());
            shown.Add(given);
        }

        // The first set is the allowed superset, so each amount must be 300 or 600, three times a
        // salary of 100 or 200. Six draws that all give the same amount pass as well.
        Assert.Subset(new HashSet<int> { 300, 600 }, shown);
    }

    [Fact]
    public void The_coach_ability_effect_is_named_after_its_ability_gives_nothing_and_logs_its_cost_and_check()
    {
        using var world = new CareerWorld();
        world.Assets.Csv<CoachAbilityConfigTable>("id,Name\n7,Tactics\n");
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n3089,t,XP\n");
        var user = world.NewDriver();
        var thing = new ThingCoachAbilityAbsolute(2107, 40);

        thing.Give();
        thing.Cost();

        Assert.Equal((2107, 7, "TacticsXP", 40), (thing.Id, thing.AbilityType, thing.Name, thing.GetNum()));
        // This call also writes the second of the two log lines expected next, so it has to come
        // before the log is read. Check answers true even though it logs an error.
        Assert.True(thing.Check());
        Assert.Equal(["ThingAbility cost ?", "ThingAbility Check ?"], world.Log(LogType.Error));
        Assert.Equal(0.0, user.Money);
    }
}
