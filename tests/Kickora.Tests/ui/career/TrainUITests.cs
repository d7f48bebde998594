/*
 * Exercises the training tab: placing routine points, taking them back, the end date after a
 * speed-up, and the ways on to the course list and the personal teams. The constructor loads two
 * routine trainings and joins a team before any screen opens. Tests click the row and tab buttons,
 * then compare the labels with the UserTrainManager, which holds the levels behind them. Timed
 * effects are checked by moving the world's clock forward with Wait and Step, so the order and
 * length of those waits matter.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Career;

/// <summary>The training tab: routine points, the skill course's state and the trainer slots.</summary>
public sealed class TrainUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public TrainUITests()
    {
        // Rows follow the table's order, so Rows[0] is training 1 and Rows[1] is training 2.
        _world.Career.Assets.Csv<RoutineTrainConfigTable>("id,name,desc,expBase,abilitys\n1,Simulator,d,24,1|2\n2,Racecraft,d,22,1|2\n");
        _world.Career.JoinTeam();
    }

    public void Dispose() => _world.Dispose();

    private TrainUI Train => _world.Screen<TrainUI>(ScreenIds.TrainUI);

    private static UserTrainManager Trainer => User.Instance.TrainManager!;

    [Fact]
    public void Placing_points_moves_them_from_the_driver_to_the_row_until_none_is_left()
    {
        _world.Open(ScreenIds.TrainUI);
        var row = Train.Rows[0];
        Assert.Equal("Simulator", row.nameText.Value);
        Assert.False(row.delBtn.Interactable);

        // The loop clicks once more than there are points. The extra click must change nothing:
        // the level stops at the maximum and the driver's points at 0.
        for (var i = 0; i < GameConst.ROUTINE_TRAIN_POINT_MAX + 1; i++)
        {
            _world.Ui.Do("add", () => _world.Ui.Click(row.addBtn.Object));
        }

        _world.Ui.Wait(0.1);
        Assert.Equal(GameConst.ROUTINE_TRAIN_POINT_MAX, Trainer.GetRoutineTrain(1)!.GetLevel());
        Assert.Equal("0", Train.userPointText.Value);
        Assert.True(row.delBtn.Interactable);

        _world.Ui.Do("remove", () => _world.Ui.Click(row.delBtn.Object));
        _world.Ui.Wait(0.1);
        Assert.Equal("1", Train.userPointText.Value);
    }

    [Fact]
    public void Taking_back_a_level_the_team_gave_is_refused_with_a_tip_that_goes_after_a_second()
    {
        // Both levels come from the team and none from the driver, so there is no point of his to
        // take back and the level must stay at 2.
        Trainer.GetRoutineTrain(2)!.SetClubAddLevel(2);
        _world.Open(ScreenIds.TrainUI);
        var row = Train.Rows[1];
        _world.Ui.Do("remove", () => _world.Ui.Click(row.delBtn.Object));
        _world.Ui.Wait(0.1);

        Assert.Equal(2, Trainer.GetRoutineTrain(2)!.GetLevel());
        Assert.True(Train.tipsUI.Object.ActiveSelf);
        Assert.Equal(Lang.Get(LangID.ClubAnPaiCanNotChange), Train.tipsUI.Label.Value);
        // The tip was seen after 0.1; a further 1.1 takes it past its one second.
        _world.Ui.Wait(1.1);
        Assert.False(Train.tipsUI.Object.ActiveSelf);
    }

    [Fact]
    public void After_a_speed_up_the_end_date_counts_down_to_the_new_one_and_blinks()
    {
        _world.Open(ScreenIds.TrainUI);
        // Both dates lie ahead of now, and the speed-up brings the end 183 days nearer, from 400
        // days to 217.
        var (from, to) = (GameTime.NowTime + 400 * GameConst.DAY, GameTime.NowTime + 217 * GameConst.DAY);
        _world.Raise(EventNames.SkillSpeedUp, from, to);
        // At 0.5 the date is still counting and no blink exists yet. After another 1.1 the new
        // date must stand and the blink must have begun.
        _world.Ui.Wait(0.5);
        Assert.Null(Train.Twinkle);

        _world.Ui.Wait(1.1);
        var newDate = DisplayText.Words(LangID.EndsOn, ("Date", TimeStamp.GetUnixTimeString(to, "yyyy/MM/dd")));
        Assert.Equal(newDate, Train.skillLeftTimeText.Value);
        Assert.True(Train.Twinkle is { IsActive: true });
        var faintest = 1f;
        for (var i = 0; i < 30; i++)
        {
            // Thirty steps of 0.02 cover 0.6 of the blink. The lowest alpha is kept because a
            // single reading could fall in a bright phase.
            _world.Ui.Step(0.02);
            faintest = Math.Min(faintest, Train.skillLeftTimeText.Alpha);
        }

        Assert.True(faintest < 0.5f, "the date blinks");

        _world.Ui.Wait(1.2);
        Assert.False(Train.Twinkle.IsActive);
        // The blink must end at full alpha, or the date would stay faint.
        Assert.Equal(1f, Train.skillLeftTimeText.Alpha);
    }

    [Fact]
    public void Without_a_running_course_the_skill_row_invites_a_choice_and_opens_the_course_list()
    {
        _world.Open(ScreenIds.TrainUI);
        Assert.False(Train.Training);
        Assert.False(Train.speedupBtn.Object.ActiveSelf);

        _world.Ui.Do("press skill", () => _world.Ui.Click(Train.skillBtn.Object));
        _world.Ui.Wait(0.1);
        Assert.Contains(ScreenIds.SkillTrainUI, _world.Opened);
    }

    [Fact]
    public void Every_role_without_requirements_is_open_for_hiring_and_leads_to_its_personal_team()
    {
        _world.Open(ScreenIds.TrainUI);
        Assert.All(Train.PersonalTrainers, t => Assert.False(t.Locked || t.Hired));

        _world.Ui.Do("hire role 2", () => _world.Ui.Click(Train.PersonalTrainers[1].EmployBtn.Object));
        _world.Ui.Wait(0.1);
        var props = _world.LastOpened<PersonalTeamsProperties>(ScreenIds.PersonalTeamsUI)!;
        // The second entry in the list carries type 2: types count from 1 while list positions
        // count from 0.
        Assert.Equal((2, 0), (props.type, props.index));
    }
}
