/*
 * Checks the two screens through which a driver gets personal trainers: the team screen, which
 * describes one trainer at a time, and the picker, which lists a role's trainers with a hire
 * button each. The constructor replaces the trainer table and some texts, joins a team and sets
 * the money to 1000, so names, prices and locks in the assertions come from that small table.
 * Tests open a screen, click its buttons, and then read both the screen and the user's train
 * manager, which holds the hired trainers.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Career;

/// <summary>The personal team of one role: hiring, replacing and dismissing trainers.</summary>
public sealed class PersonalTeamsUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public PersonalTeamsUITests()
    {
        // Three trainers of role 1, one for each case: the first is free, the second carries
        // unlock conditions, and the third is open but costs 2000. A hire lasts 28 days. The table
        // has to be in place before a screen opens, since the tiles are built from its rows.
        _world.Career.Assets.Csv<PersonalTrainerConfigTable>("id,name,icon,iconBack,desc,type,ratio,cost,quality,costType,lastTime,unlock\n"
            + "1,Rookie coach,trainer_1,b,Helps,1,10,0,1,1,28,\n"
            + "2,Pro coach,trainer_2,b,Helps more,1,20,2000,2,1,28,1:5|2:7\n"
            + "3,Paid coach,trainer_3,b,Helps most,1,30,2000,3,1,28,\n");
        _world.Career.Assets.Csv<LangConfigTable>(ScreenTexts.After("id,Name,Lang\n1025,Left,{PTName} has left your team.\n1115,Hire,Hire {Name} for {Cost} for {Days} days?\n3016,t,Power Trainer\n"));
        _world.Career.JoinTeam();
        // Half the price of the paid trainer, so he is out of reach unless a test raises the
        // money.
        User.Instance.Money = 1000;
    }

    public void Dispose() => _world.Dispose();

    private PersonalTeamsUI Team => _world.Screen<PersonalTeamsUI>(ScreenIds.PersonalTeamsUI);

    private static UserTrainManager Trainer => User.Instance.TrainManager!;

    [Fact]
    public void A_free_trainer_is_hired_shown_with_his_days_and_dismissed_once()
    {
        // The first argument is the role and the second the zero-based position in its list, not
        // the trainer's id: position 0 is trainer 1.
        _world.Open(ScreenIds.PersonalTeamsUI, new PersonalTeamsProperties(1, 0));
        Assert.Equal("Free", Team.costText.Value);
        _world.Press(ScreenIds.PersonalTeamsUI, "Body/Scroll/Content/Detail/Buttons/Hire");

        Assert.NotNull(Trainer.GetPersonalTrainById(1));
        Assert.True(Team.fireBtn.Object.ActiveSelf);
        Assert.Contains("28 Days", Team.durationText2.Value);

        // Two clicks and a direct call in the same action try to dismiss the trainer three times
        // before the screen can refresh. The first one takes effect and the rest must find nothing
        // to do, or more than one farewell message would be stored.
        _world.Ui.Do("dismiss twice", () =>
        {
            _world.Ui.Clicks(Team.fireBtn.Object, Team.fireBtn.Object);
            Trainer.StopPT(1);
        });

        Assert.Null(Trainer.GetPersonalTrainById(1));
        Assert.Single(User.Instance.MessageManager!.MessageList.OfType<StopPTMessage>());
        Assert.True(Team.hireBtn.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trainer_who_costs_money_is_hired_only_once_the_price_is_confirmed(bool confirm)
    {
        // Enough for the price of 2000, so the answer to the question alone decides whether he is
        // hired.
        User.Instance.Money = 5000;
        SecondaryConfirmationProperties? asked = null;
        // Has to be registered before the hire button is pressed. Panels opened with other
        // properties, or with none, give null here, so the first confirmation request is the one
        // kept.
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args => asked ??= args.Length > 1 ? args[1] as SecondaryConfirmationProperties : null);
        _world.Open(ScreenIds.PersonalTeamsUI, new PersonalTeamsProperties(1, 2));
        _world.Press(ScreenIds.PersonalTeamsUI, "Body/Scroll/Content/Detail/Buttons/Hire");
        _world.Ui.Step();

        Assert.NotNull(asked);
        Assert.Contains("Paid coach", asked!.description, StringComparison.Ordinal);
        Assert.Contains("28 days", asked.description, StringComparison.Ordinal);
        // Asking must change nothing: there is no hire and no payment until the confirm action
        // runs.
        Assert.Null(Trainer.GetPersonalTrainById(3));
        Assert.Equal(5000, User.Instance.Money);

        _world.Ui.Do("answer", () => (confirm ? asked.confirmAction : asked.cancelAction)?.Invoke());

        Assert.Equal(confirm, Trainer.GetPersonalTrainById(3) is not null);
        // Confirming takes the price once, 5000 - 2000 = 3000; declining leaves the money whole.
        Assert.Equal(confirm ? 3000 : 5000, User.Instance.Money);
    }

    [Fact]
    public void A_tapped_tile_is_the_one_selected_and_described()
    {
        _world.Open(ScreenIds.PersonalTeamsUI, new PersonalTeamsProperties(1, 0));
        Assert.Equal([true, false, false], Team.teamItems.Select(static t => t._isSelected));

        _world.Ui.Click(Team.teamItems[2].Object);
        _world.Ui.Step();

        Assert.Equal(2, Team._index);
        Assert.Equal([false, false, true], Team.teamItems.Select(static t => t._isSelected));
        Assert.Equal("Paid coach", Team.PTName.Value);
    }

    private PersonalTrainerUI Picker => _world.Screen<PersonalTrainerUI>(ScreenIds.PersonalTrainerUI);

    [Fact]
    public void The_picker_lists_the_role_and_hires_a_trainer_the_driver_can_pay_then_closes()
    {
        _world.Open(ScreenIds.PersonalTrainerUI, new PersonalTrainProperties(1));
        Assert.Equal("Power Trainer", Picker.titleText.Value);
        Assert.Equal([1, 2, 3], Picker.trainerBtns.Select(static b => b.trainerId));
        Assert.Equal("Sprites/PersonalTrainer/trainer_1", Picker.trainerBtns[0].icon.SpritePath);
        Assert.Equal("Sprites/PersonalTrainer/Background/b", Picker.trainerBtns[0].iconBack.SpritePath);

        _world.Ui.Click(Picker.trainerBtns[0].hireBtn.Object);
        _world.Ui.Step();

        Assert.NotNull(Trainer.GetPersonalTrainById(1));
        // The hire is in place after one step, but the picker may need more steps to go, so its
        // closing is waited for.
        _world.Ui.StepUntil("the picker closed", () => !_world.IsShown(ScreenIds.PersonalTrainerUI));
    }

    [Fact]
    public void The_picker_keeps_a_locked_trainer_out_of_reach_and_a_dear_one_costs_nothing_when_money_is_short()
    {
        _world.Open(ScreenIds.PersonalTrainerUI, new PersonalTrainProperties(1));
        var (locked, dear) = (Picker.trainerBtns[1], Picker.trainerBtns[2]);
        Assert.False(locked.hireBtn.Interactable);
        // The row's conditions are "1:5|2:7", and the text comes from the second: ability 2,
        // Braking, has to reach 7.
        Assert.Equal("Braking reaches 7 to unlock", locked.costText.Value);
        // The price of 2000 is above the 1000 the driver has. This button is judged by price and
        // not by a lock.
        Assert.True(dear.TooDear);

        // Both clicks must fail, each for its own reason: the first button is not interactable and
        // the second trainer is too dear. The money stays at 1000 and the picker stays open, since
        // it closes after a successful hire.
        _world.Ui.Do("hire both", () =>
        {
            _world.Ui.Clicks(locked.hireBtn.Object, dear.hireBtn.Object);
        });

        Assert.Null(Trainer.GetPersonalTrainById(2));
        Assert.Null(Trainer.GetPersonalTrainById(3));
        Assert.Equal(1000, User.Instance.Money);
        Assert.True(_world.IsShown(ScreenIds.PersonalTrainerUI));
    }

    [Fact]
    public void A_locked_trainer_names_the_last_unmet_requirement_and_offers_no_hire()
    {
        _world.Open(ScreenIds.PersonalTeamsUI, new PersonalTeamsProperties(1, 1));

        Assert.Equal("Braking reaches 7 to unlock", Team.unlockDesc.Value);
        Assert.False(Team.hireBtn.Object.ActiveSelf);
    }

    [Fact]
    public void The_trainer_tiles_name_only_the_pictures_of_their_rows()
    {
        _world.Open(ScreenIds.PersonalTeamsUI, new PersonalTeamsProperties(1, 0));
        _world.Ui.Step();

        // Inactive images are searched too, so a wrong picture on a hidden part is caught.
        // Distinct and Order make the result independent of how many images share a picture and of
        // their place in the tree.
        var icons = Team.Object.GetComponentsInChildren<Engine.Ui.Image>(includeInactive: true)
            .Select(static i => i.SpritePath ?? "").Where(static p => p.StartsWith("Sprites/Race/PT", StringComparison.Ordinal)).Distinct().Order();
        Assert.Equal(["Sprites/Race/PT2/trainer_1", "Sprites/Race/PT2/trainer_2", "Sprites/Race/PT2/trainer_3", "Sprites/Race/PT3/trainer_1"], icons);
        // A path with a bare number where the icon name belongs would name no picture and leave a
        // warning in the log.
        Assert.DoesNotContain(_world.Career.Log(Engine.Runtime.LogType.Warning), static m => m.Contains("Sprites/Race/PT2/1", StringComparison.Ordinal));
    }
}
