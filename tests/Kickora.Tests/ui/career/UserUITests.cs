/*
 * Exercises the driver's profile: the prestige, team, money and ability figures it shows, and
 * where its transfer, equipment and return buttons lead. Tests shape the career first and open the
 * screen afterwards, since the figures are expected to match the career at opening. Buttons are
 * then judged by the screens opened, the tips shown and the properties passed along. Leaving for
 * the save slots goes through a confirmation, whose action the test runs itself.
 */
using Kelmo.SDK;
using Kickora.Tests.Career;

namespace Kickora.Tests.Ui.Career;

/// <summary>The profile: what it shows of the career, and where its buttons lead.</summary>
public sealed class UserUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public void Dispose() => _world.Dispose();

    private UserUI Profile => _world.Screen<UserUI>(ScreenIds.UserUI);

    /// <summary>
    /// The bar measures fans within their own band. 500 fans are 400 into a band of 900 that starts
    /// at 100, and 5000 are 4000 into one of 9000 that starts at 1000. The lowest band counts from
    /// one below zero, so 50 fans give 51 of 101.
    /// </summary>
    [Theory]
    [InlineData(50, "Unknown", 51f / 101, "50")]
    [InlineData(500, "Local", 400f / 900, "500")]
    [InlineData(5000, "National", 4000f / 9000, "5,000")]
    public void The_prestige_shows_the_drivers_own_band_and_how_far_the_fans_are_through_it(int fans, string name, float bar, string shownFans)
    {
        _world.Career.JoinTeam();
        User.Instance.Model!.Fans = fans;
        // The fans are written straight into the model, so the prestige has to be worked out again
        // before the screen shows it.
        User.Instance.Model.CheckPrestige();

        _world.Open(ScreenIds.UserUI);

        Assert.Equal(name, Profile.prestigeText.Value);
        Assert.Equal(bar, Profile.prestigeProgress.Value, 3);
        Assert.Equal(shownFans, Profile.fansText.Value);
    }

    [Fact]
    public void A_driver_in_a_team_sees_its_name_icon_and_salary_and_a_free_agent_sees_the_free_agent_text()
    {
        _world.Career.NewDriver();
        User.Instance.Money = 1234.5;
        _world.Open(ScreenIds.UserUI);
        Assert.Equal(Lang.Get(LangID.UIFreeClubPlayer), Profile.clubNameText.Value);
        Assert.False(Profile.clubIcon.Object.ActiveSelf);
        // 1234.5 is shown without decimals and with the half rounded up.
        Assert.Equal("$1,235", Profile.coinText.Value);
        _world.Close(ScreenIds.UserUI);

        _world.Career.JoinTeam(salary: 300);
        _world.Open(ScreenIds.UserUI);
        Assert.Equal("Apex", Profile.clubNameText.Value);
        Assert.True(Profile.clubIcon.Object.ActiveSelf);
        // The space before the slash is a non-breaking one, so an ordinary space in the expected
        // text would not match.
        Assert.Equal("$300\u00a0/ week", Profile.weeklySalaryText.Value);
    }

    [Fact]
    public void The_ability_rows_show_each_ability_with_its_level_and_the_rest_are_hidden()
    {
        _world.Career.JoinTeam();
        // 250 points give level 2 with the bar at half: two levels of 100 are full and 50 of the
        // next 100 are done.
        User.Instance.AbilityManager!.AddAbilityExp(1, 250, false);
        _world.Open(ScreenIds.UserUI);

        var first = Profile.AbilityItems[0];
        Assert.Equal("Launch", first.Label.Value);
        Assert.Equal("Lv 2", first.ValueText.Value);
        Assert.Equal(0.5f, first.Bar.Value, 3);
        // The screen may hold more rows than there are abilities, so the active ones are counted
        // against the dictionary.
        Assert.Equal(User.Instance.AbilityManager.AbilityDic.Count, Profile.AbilityItems.Count(r => r.Object.ActiveSelf));
    }

    /// <summary>
    /// Each case leaves one reason for refusal. In the first the contract has just begun, so the
    /// lock period holds; in the second that lock has run out, but a request was already made
    /// today.
    /// </summary>
    [Theory]
    [InlineData(false, (int)LangID.ErrorJobHopping12Week)]
    [InlineData(true, (int)LangID.ErrorJobHoppingToday)]
    public void A_refused_transfer_shows_its_reason_as_a_tip(bool askedToday, int text)
    {
        _world.Career.JoinTeam();
        var clubs = User.Instance.ClubManager!;
        clubs.CurContractStartTime = GameTime.NowTime;
        if (askedToday)
        {
            // Going one day beyond the lock keeps the first reason from hiding the second.
            clubs.CurContractStartTime = GameTime.NowTime - UserClubManager.JobHoppingLockSeconds - GameConst.DAY;
            clubs.LastJobHoppingTime = GameTime.NowTime;
        }

        _world.Open(ScreenIds.UserUI);
        _world.Press(ScreenIds.UserUI, "Body/Scroll/Content/Contract/Transfer");

        Assert.Equal([Lang.Get(text)], _world.Tips);
        Assert.DoesNotContain(ScreenIds.UserTransferUI, _world.Opened);
    }

    [Fact]
    public void The_third_slot_opens_the_equipment_screen_at_tab_2()
    {
        _world.Career.JoinTeam();
        _world.Open(ScreenIds.UserUI);
        _world.Ui.Do("press slot 3", () => _world.Ui.Click(Profile.equips[2].Button.Object));
        _world.Ui.Wait(0.1);

        Assert.Equal(3, Profile.equips[2].position);
        // Slot positions count from 1 and tabs from 0, so position 3 opens tab 2.
        Assert.Equal(2, _world.LastOpened<UserEquipUIProperties>(ScreenIds.UserEquipUI)!.position);
    }

    [Fact]
    public void Returning_to_the_save_slots_asks_first_and_reports_the_end_of_the_session_once()
    {
        _world.Career.JoinTeam();
        _world.Open(ScreenIds.UserUI);
        // The button has to be brought into view before it can be clicked.
        _world.Ui.ScrollTo(Profile.returnBtn.Object);
        _world.Ui.Do("press return", () => _world.Ui.Click(Profile.returnBtn.Object));
        _world.Ui.Wait(0.6);
        var confirm = _world.LastOpened<SecondaryConfirmationProperties>(ScreenIds.SecondaryConfirmationUI)!;
        // Pressing return must do no more than ask; the save slots may open once the answer is
        // given.
        Assert.DoesNotContain(ScreenIds.SaveUI, _world.Opened);

        // The dialog's action is taken from its properties and run directly, in place of a press
        // on its button.
        _world.Ui.Do("confirm", () => confirm.confirmAction!());
        _world.Ui.Wait(0.6);

        // Assert.Single also fails on a second report, so leaving must be announced exactly once.
        Assert.Single(_world.Career.AppEvents.Heard, e => e.Name == AppEventManager.Event.LEAVE_GAME);
        Assert.Contains(ScreenIds.SaveUI, _world.Opened);
        Assert.False(_world.IsShown(ScreenIds.UserUI));
    }
}
