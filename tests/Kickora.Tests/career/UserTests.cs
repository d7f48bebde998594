/*
 * Exercises the career object `User.Instance` from registration through time steps, weekly hooks,
 * pay, saving and leaving a team. A test opens a `CareerWorld`, gets a driver from it or registers
 * one, joins a team where the case needs it, calls one hook and compares the resulting state.
 * Where events matter, `Listen` comes before the action and `Deliver` before the assertion,
 * because the heard list is read after delivery. User, club and driver registries are singletons
 * shared between tests, so the world is held in a `using` and disposed when the test ends.
 */
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserTests
{
    [Fact]
    public void A_new_career_opens_the_hub_and_chooses_the_welcome_news_as_the_ticker_item()
    {
        using var world = new CareerWorld();
        world.Listen(EventNames.UIClosePanel, EventNames.UIOpenPanel, EventNames.NewWorldMessage);
        var user = User.Instance;

        user.Regist(100000002, "Bea {x}", "2", CareerWorld.Role, 7);
        world.Deliver();

        // The order matters: the news is announced first, then the creation screen closes, and the
        // two career screens open after it.
        Assert.Equal([EventNames.NewWorldMessage, EventNames.UIClosePanel, EventNames.UIOpenPanel, EventNames.UIOpenPanel], world.EventNamesHeard);
        // Skipping the news event leaves the three panel events, whose first argument is a screen
        // id and can be cast to string.
        Assert.Equal([ScreenIds.CreateUI, ScreenIds.MainUI, ScreenIds.NavigationUI], world.Events.Skip(1).Select(e => (string)e.Args[0]));
        Assert.Equal(("Bea {x}", 100000002, 200.0), (user.Model!.SourceName, user.GetID(), user.HP));
        Assert.Equal([1, 2, 10, 12], user.AbilityManager!.AbilityDic.Keys);
        Assert.Single(user.MessageManager!.WorldMessageList);
        Assert.Same(user.MessageManager.WorldMessageList[0], user.MessageManager.ShowWorldMessage);
        // The braces in the name resemble a template placeholder, so this also shows that a name
        // is inserted literally and not expanded again.
        Assert.Equal("Bea {x} joins the grid", user.MessageManager.ShowWorldMessage!.GetContent());
        Assert.Equal(CareerWorld.GameNow, user.StatisticsManager!.NewYearLogData.CTime);
        Assert.NotNull(NpcPlayerManager.Instance.GetBattlePlayer(100000002));
    }

    [Fact]
    public void The_step_hook_regains_HP_heals_a_finished_injury_trains_counts_team_days_and_raises_TimeChange_last()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        world.JoinTeam();
        user.HP = 150;
        user.Model!.InjuredType = InjuryType.SLIGHT_INJURY;
        // The injury ends exactly when the three-day step lands, so healing has to treat an end
        // time equal to the current time as over.
        user.Model.InjuredEndTime = GameTime.NowTime + 3 * 86400;
        world.Deliver();
        // Listening starts after the delivery above, which keeps anything raised during the setup
        // out of the exact event list.
        world.Listen(EventNames.HP, EventNames.Injury, EventNames.TimeChange);

        GameTime.SetTime(GameTime.NowTime + 3 * 86400);
        user.OnTimeChange(3, 2);
        world.Deliver();

        // The training step's HP cost is charged even when nothing was trained.
        Assert.Equal([EventNames.HP, EventNames.Injury, EventNames.HP, EventNames.TimeChange], world.EventNamesHeard);
        // Three days at 2 HP a day take 150 to 156, and the same three days are credited to the
        // time in the team.
        Assert.Equal((156.0, InjuryType.NORMAL, 3), (user.HP, user.InjuredType, user.ClubManager!.NowClubTime));
    }

    [Fact]
    public void The_step_hook_never_lifts_HP_above_the_maximum_but_keeps_HP_already_above_it()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        // Seven days of regain would pass the limit from here (199.5 + 14 = 213.5), so the result
        // has to be cut to 200.
        user.HP = 199.5;
        user.OnTimeChange(7, 2);
        Assert.Equal(200.0, user.HP);

        // Starting above the limit, the step must neither add the regain nor pull the surplus down
        // to 200.
        user.HP = 250;
        user.OnTimeChange(7, 2);
        Assert.Equal(250.0, user.HP);
    }

    [Fact]
    public void A_driver_without_a_team_earns_no_salary_or_good_feeling_but_still_gains_weekly_fans()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        world.Listen(EventNames.Money);

        user.OnWeekChange();
        world.Deliver();

        Assert.Equal((0.0, 5), (user.Money, user.Fans));
        // The weekly payment still raises one Money event although its amount is 0.
        Assert.Single(world.Events);
    }

    [Fact]
    public void The_weekly_hook_pays_the_salary_adds_fans_and_raises_team_good_feeling_by_2_up_to_100()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        world.JoinTeam(salary: 300);
        // From 99 the first week would give 101 and is held at 100; the second week starts at the
        // cap and must stay there.
        user.ClubManager!.ClubGoodFeeling = 99;

        user.OnWeekChange();
        user.OnWeekChange();

        Assert.Equal((600.0, 10, 100), (user.Money, user.Fans, user.ClubManager.ClubGoodFeeling));
    }

    [Fact]
    public void A_team_whose_drivers_add_up_to_0_pays_exactly_the_salary()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        world.JoinTeam(salary: 450);

        Assert.Equal(0, user.ClubManager!.Club!.GetTotalAtkAndDef());
        Assert.Equal(450, user.GetWeekSalary());
    }

    [Fact]
    public void A_driver_stronger_than_his_whole_team_is_paid_a_multiple()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var club = world.JoinTeam(salary: 100);
        foreach (var id in new[] { 1, 2, 10, 12 })
        {
            user.AbilityManager!.AddAbilityExp(id, 5000, false);
        }

        // With the strong user out and an empty model in, the team total is 0 while the driver's
        // own strength is not, which is the division case.
        club.Players.Remove(user.Model!);
        club.Players.Add(new UserModel());

        // The other driver has no abilities (0): the division by the team total is guarded.
        Assert.Equal(100, user.GetWeekSalary());
        // Back on the list, the user supplies the whole team total himself, and the pay goes from
        // 100 to 200.
        club.Players.Add(user.Model!);
        Assert.Equal(200, user.GetWeekSalary());
    }

    /// <summary>
    /// With 99.5 in cash and 100 asked, tips on refuses and leaves 99.5, while tips off takes what
    /// is there, leaves 0 and reports success. A negative amount returns false with either flag.
    /// </summary>
    [Theory]
    [InlineData(99.5, 100, true, false, 99.5)]
    [InlineData(99.5, 100, false, true, 0.0)]
    [InlineData(500.0, 100, true, true, 400.0)]
    [InlineData(500.0, -100, false, false, 500.0)]
    [InlineData(500.0, -100, true, false, 500.0)]
    public void Withdrawals_refuse_too_much_with_tips_clip_at_0_without_and_never_take_a_negative_amount(double cash, int amount, bool tips, bool done, double left)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.Money = cash;
        world.Listen(EventNames.UIOpenPanel, EventNames.Money);

        Assert.Equal(done, user.DelMoney(amount, tips));
        world.Deliver();

        Assert.Equal(left, user.Money);
        // A refusal opens a panel just when cash was short and tips were on; a refused negative
        // amount raises neither event.
        Assert.Equal(done ? [EventNames.Money] : (amount > cash && tips ? [EventNames.UIOpenPanel] : []), world.EventNamesHeard.ToArray());
    }

    [Fact]
    public void The_slot_summary_reports_whole_money_and_the_teams_name_and_icon()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        world.JoinTeam();
        // The fraction shows that the summary cuts to whole money: 1234.9 gives 1234, where
        // rounding would give 1235.
        user.Money = 1234.9;

        var mini = user.PackMiniData();

        Assert.Equal((1234, 101415, "9", "Apex", 15, 0), (mini.Money, mini.ClubId, mini.ClubIcon, mini.ClubName, mini.Age, mini.Version));
        Assert.Equal(0.3f, mini.SpeedP);
    }

    [Fact]
    public void Packing_and_loading_a_career_brings_back_the_driver_his_team_and_his_abilities()
    {
        using var world = new CareerWorld();
        // The old country value goes in here and the current one is expected after loading, so the
        // round trip also covers that conversion.
        var user = world.NewDriver(country: UserModel.OldChinaCountry);
        world.JoinTeam();
        user.AbilityManager!.AddAbilityExp(12, 4321, false);
        user.ClubManager!.NowClubTime = 40;
        var saved = user.PackData();
        Assert.NotNull(saved.BattleData);
        Assert.NotNull(saved.UserEquip);

        user.Logout();
        Assert.Null(user.Model);
        // Logging out has dropped the model, so the managers are set up again before the saved
        // data is loaded into them.
        user.InitData();
        user.LoadData(saved);

        Assert.Equal((UserModel.ChinaCountry, 43, 101415, 40), (user.Country, user.AbilityManager!.GetWillpowerLevel(), user.GetClubId(), user.ClubManager!.NowClubTime));
        // Restoring the club id is not enough: the loaded model itself must be back in the club's
        // player list.
        Assert.Contains(user.Model!, ClubManager.Instance.GetClub(101415)!.Players);
    }

    [Fact]
    public void Entering_a_saved_career_reports_a_failed_load_through_its_task()
    {
        using var world = new CareerWorld();
        // The call must not throw here; the failure is carried by the returned task, which is
        // already faulted without any waiting.
        var login = User.Instance.Login(1);

        Assert.True(login.IsFaulted);
        var failure = Assert.IsType<NetworkException>(login.Exception!.GetBaseException());
        Assert.Equal("account is empty", failure.Message);
    }

    [Fact]
    public void Entering_a_career_reports_the_driver_to_the_app_events()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        // This icon is not a number, and the portrait field below is expected as 0 for it.
        user.Icon = "x3";

        user.OnLogin();

        var (name, fields) = Assert.Single(world.AppEvents.Heard);
        Assert.Equal("ENTER_GAME", name);
        Assert.Equal(new object[] { "100000001", "Ada", 1, 0, 7, 0 },
            new[] { "user_id", "rolename", "profession", "level", "country", "portrait" }.Select(k => fields[k]));
    }

    [Fact]
    public void Leaving_a_team_records_the_stay_zeroes_the_term_and_queues_a_save()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        var club = world.JoinTeam();
        // Moving the start back by 1000 seconds gives a known length of stay without touching the
        // clock.
        user.ClubManager!.CurContractStartTime = GameTime.NowTime - 1000;
        user.ClubManager.ClubGoodFeeling = 70;

        user.Model!.ClearClub();

        Assert.Equal((0, 0, 0, 0L), (user.GetClubId(), user.Model.Salary, user.ClubManager.ClubGoodFeeling, user.ClubManager.CurContractEndTime));
        Assert.Equal(1000, user.ClubManager.ClubStayTime[club.Id]);
        Assert.DoesNotContain(user.Model, club.Players);
        Assert.True(user.IsDirty);
    }

    [Fact]
    public void A_term_that_ended_before_the_step_lets_the_driver_go()
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        world.JoinTeam();
        // The term is already over by one second when the step begins, so the driver must leave
        // during it.
        user.ClubManager!.CurContractEndTime = GameTime.NowTime - 1;

        user.OnTimeChange(1, 2);

        // The day of this step is not left counted as time in a team, since leaving zeroes the
        // counter.
        Assert.Equal((0, 0), (user.GetClubId(), user.ClubManager.NowClubTime));
    }
}
