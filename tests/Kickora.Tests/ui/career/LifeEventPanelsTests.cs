/*
 * Checks the life-event choice screen and the endorsement result over a career world. The
 * constructor writes small event, choice and text tables before GameEventManager is initialised,
 * then listens for ShowNextBattleEndUI, the event that carries the chain of screens on. Each
 * life-event test makes an event pending, opens the screen and answers it with a choice, Continue
 * or Back. An answered event is gone from GameEventManager and has raised the chain event exactly
 * once.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Career;

/// <summary>The life-event choice and the endorsement result.</summary>
public sealed class LifeEventPanelsTests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public LifeEventPanelsTests()
    {
        // Three events for three cases: 1 has two free choices, 2 has none, and 3 has a choice
        // with a cost.
        _world.Career.Assets.Csv<GameEventUserConfigTable>("id,Name,Icon,Desc,Library,MINAge,MAXAge\n1,Fan meeting,i,Fans wait outside,0,15,40\n2,Quiet day,i,Nothing to do,0,15,40\n3,Barbecue,i,The crew grills,0,15,40\n");
        // A cost is a list of kind and amount pairs: in 1:1500|3:24 kind 1 is money and kind 3 is
        // stamina, giving $1,500 and 24 stamina.
        _world.Career.Assets.Csv<GameEventUserChooseConfigTable>("id,gameEventId,desc,cost,reward,message\n11,1,Sign autographs,0,0,0\n12,1,Leave,0,0,0\n"
            + "31,3,Bring the drinks,1:1500|3:24,0,0\n32,3,Say thanks,0,0,0\n");
        _world.Career.Assets.Csv<LangConfigTable>(ScreenTexts.After("id,Name,Lang\n3095,Money,Money\n1114,Cost,{Choice} (costs {Cost})\n"));
        _world.Career.JoinTeam();
        GameEventManager.Instance.Init();
        _world.Career.Listen(EventNames.ShowNextBattleEndUI);
    }

    public void Dispose() => _world.Dispose();

    private UserRandomEventUI Event => _world.Screen<UserRandomEventUI>(ScreenIds.UserRandomEventUI);

    /// <summary>
    /// Puts a chosen event in waiting by loading it as saved data, so no test depends on a random
    /// draw. It has to run before the screen is opened.
    /// </summary>
    private static void Pending(int configId) =>
        GameEventManager.Instance.LoadData(new GameEventSaveData { EventIndex = 1, PendingEventId = 1, PendingEventConfigId = configId });

    [Fact]
    public void The_choices_come_last_listed_first_and_picking_one_applies_it_and_continues_the_chain_once()
    {
        Pending(1);
        _world.Open(ScreenIds.UserRandomEventUI);
        Assert.Equal("Fan meeting", Event.title.Value);
        // The table lists "Sign autographs" before "Leave", and the screen turns that order round.
        // Hidden buttons are left out, as the screen can hold more buttons than the event has
        // choices.
        Assert.Equal(["Leave", "Sign autographs"], Event.optionBtns.Where(o => o.Button.Object.ActiveSelf).Select(o => o.Button.Text));
        Assert.False(Event.continueBtn.Object.ActiveSelf);
        // Nor does the empty foot row stand under the choices.
        Assert.False(Event.continueBtn.Object.Parent!.ActiveSelf);

        _world.Ui.Do("choose twice", () =>
        {
            // Two different choices are clicked in one action, so the guard against a second
            // answer has to cover all the buttons together, not each one alone.
            _world.Ui.Clicks(Event.optionBtns[0].Button.Object, Event.optionBtns[1].Button.Object);
        });
        _world.Ui.Wait(0.6);

        Assert.Null(GameEventManager.Instance.UserGameEvent);
        Assert.Single(_world.Career.Events, e => e.Name == EventNames.ShowNextBattleEndUI);
        Assert.False(_world.IsShown(ScreenIds.UserRandomEventUI));
    }

    [Fact]
    public void A_choice_that_costs_money_says_how_much_before_it_is_taken()
    {
        Pending(3);
        // Exactly the price of the choice, so the unchanged balance at the end shows that opening
        // the screen charges nothing.
        User.Instance.Money = 1500;
        _world.Open(ScreenIds.UserRandomEventUI);

        // Money as money everywhere; stamina as the share of the top stamina the hub's bar reads in.
        var share = DisplayText.Percent(24.0 / User.Instance.GetMaxHP());
        Assert.Equal(["Say thanks", $"Bring the drinks (costs $1,500 and {share} stamina)"], Event.optionBtns.Where(o => o.Button.Object.ActiveSelf).Select(o => o.Button.Text));
        Assert.Equal(1500, User.Instance.Money);
    }

    [Fact]
    public void An_event_without_choices_can_still_be_closed_and_the_chain_goes_on()
    {
        Pending(2);
        _world.Open(ScreenIds.UserRandomEventUI);
        // Event 2 has no rows in the choice table, which leaves Continue as the way out.
        Assert.All(Event.optionBtns, o => Assert.False(o.Button.Object.ActiveSelf));

        _world.Press(ScreenIds.UserRandomEventUI, "Dialog/Frame/Buttons/Continue");

        Assert.Null(GameEventManager.Instance.UserGameEvent);
        Assert.Single(_world.Career.Events, e => e.Name == EventNames.ShowNextBattleEndUI);
    }

    [Fact]
    public void Escape_is_continue_without_choices_and_is_refused_with_a_word_while_one_must_be_taken()
    {
        Pending(1);
        _world.Open(ScreenIds.UserRandomEventUI);
        // Back must not skip a choice that is due: the screen stays, a tip explains why, and the
        // event is still pending.
        _world.Ui.Back();
        _world.Ui.Wait(0.6);

        Assert.True(_world.IsShown(ScreenIds.UserRandomEventUI));
        Assert.Contains(UserRandomEventUI.ChooseFirstTip, _world.Ui.Dump());
        Assert.NotNull(GameEventManager.Instance.UserGameEvent);

        // Answers event 1 so that event 2, which has no choices, can follow in the same world.
        _world.Ui.Click(Event.optionBtns[0].Button.Object);
        _world.Ui.Wait(0.6);
        Pending(2);
        _world.Open(ScreenIds.UserRandomEventUI);
        _world.Ui.Back();
        _world.Ui.Wait(0.6);

        Assert.False(_world.IsShown(ScreenIds.UserRandomEventUI));
        Assert.Null(GameEventManager.Instance.UserGameEvent);
        // One from the choice taken and one from Back on event 2; the refused Back added none.
        Assert.Equal(2, _world.Career.Events.Count(e => e.Name == EventNames.ShowNextBattleEndUI));
    }

    /// <summary>
    /// The amounts are ten times apart so that each falls into a tier of its own, with its own line
    /// of text. They are shown shortened: 5,000,000 reads +$5M.
    /// </summary>
    [Theory]
    [InlineData(500_000, "+$500K", LangID.AdvocateSucceed1)]
    [InlineData(5_000_000, "+$5M", LangID.AdvocateSucceed2)]
    [InlineData(50_000_000, "+$50M", LangID.AdvocateSucceed3)]
    public void The_endorsement_result_shows_the_money_in_the_offers_form_and_the_line_of_its_tier(int money, string shown, LangID line)
    {
        _world.Open(ScreenIds.AdvocateSucceedUI, new AdvoacteSucceedProperties { Money = money });
        var screen = _world.Screen<AdvocateSucceedUI>(ScreenIds.AdvocateSucceedUI);
        Assert.Equal(shown, screen.result.Value);
        Assert.Equal(Lang.Get(line), screen.contentText.Value);
    }
}
