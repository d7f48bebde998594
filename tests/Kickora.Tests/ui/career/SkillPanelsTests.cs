/*
 * Exercises the skill-course list, the speed-up price and the two course-result screens through a
 * ScreenWorld laid over a career. The constructor fills the tables, joins a team and prepares the
 * courses, so a test can begin from a chosen course state and diamond balance. A typical test
 * opens a screen by id, clicks inside Ui.Do, waits for the effect, then checks the screen and the
 * career behind it. That career is reached through static instances such as User.Instance and
 * DiamondServiceManager.Instance, so each test sets the values it depends on, and Dispose ends the
 * world.
 */
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Career;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Career;

/// <summary>The skill-course list, the speed-up and the course results with their doubling.</summary>
public sealed class SkillPanelsTests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    /// <summary>
    /// xUnit builds a new instance for each test, so every test starts from these tables and a
    /// freshly joined team. The tables go in first because the later calls and the screens work
    /// from them.
    /// </summary>
    public SkillPanelsTests()
    {
        // The Req text supplies the wording of a locked row: with Braking and 9 filled in, it
        // reads "Braking Lv 9" plus the colour tag around the number. The Busy text is the tip
        // expected when a second start is refused.
        _world.Career.Assets.Csv<LangConfigTable>(ScreenTexts.After("id,Name,Lang\n3190,Req,{AbilityName} Lv {Level}\n3118,Train,Train\n3222,EXP,experience\n2007,Busy,A course runs\n"));
        // The requires column holds ability:level pairs parted by "|". Course 1 asks for 1:0,
        // which a driver at level 0 meets. Courses 2 and 3 both ask for 1:5, which he does not,
        // but end in different pairs, 2:0 and 2:9, so the test can tell which pair the row names.
        _world.Career.Assets.Csv<SkillTrainConfigTable>("id,name,icon,desc,expBase,abilitys,trainTime,requires,needAD,needDiamond,hpSpend\n"
            + "1,Starts,skill_1_1,Launch practice,100,1,7,1:0,0,diamond:0,6\n"
            + "2,Corners,skill_1_2,Braking practice,100,2,7,1:5|2:0,0,diamond:0,6\n"
            + "3,Both,skill_1_3,Paid practice,100,2,7,1:5|2:9,0,diamond:30,6\n");
        _world.Career.JoinTeam();
        User.Instance.TrainManager!.InitSkill();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The screen is looked up on each access, so tests read it after opening the list.
    /// </summary>
    private SkillTrainUI List => _world.Screen<SkillTrainUI>(ScreenIds.SkillTrainUI);

    private static UserTrainManager Trainer => User.Instance.TrainManager!;

    [Fact]
    public void A_course_with_an_unmet_requirement_is_locked_and_names_its_last_requirement()
    {
        _world.Open(ScreenIds.SkillTrainUI);
        var rows = List.Rows.ToList();

        Assert.Equal(["Starts", "Corners", "Both"], rows.Select(r => r.NameText.Value));
        Assert.False(rows[0].Locked);
        Assert.True(rows[1].Locked);
        // Course 2 is locked by its first pair, 1:5, yet the text names the last one, 2:0. That is
        // why a level of 0 appears as the requirement.
        Assert.Equal("Braking Lv <color=" + CareerLook.DangerTag + ">0</color>", rows[1].DesText.Value);
        Assert.Equal("Braking Lv <color=" + CareerLook.DangerTag + ">9</color>", rows[2].DesText.Value);
    }

    [Fact]
    public void Starting_a_free_course_runs_it_and_closes_the_list_and_a_second_start_is_refused()
    {
        _world.Open(ScreenIds.SkillTrainUI);
        _world.Ui.Do("start", () => _world.Ui.Click(List.Rows.First().button.Object));
        _world.Ui.Wait(0.6);

        Assert.Equal(UserSkillState.TRAINING, Trainer.GetSkill(1)!.State);
        Assert.False(_world.IsShown(ScreenIds.SkillTrainUI));

        // The list has closed by now, so the check is called directly. With course 1 in training
        // it must return false and also raise the tip, which is read after a short wait.
        Assert.False(SkillItemViewsHolder.Check());
        _world.Ui.Wait(0.1);
        Assert.Equal(["A course runs"], _world.Tips);
    }

    [Fact]
    public void Doubling_a_finished_course_gives_the_experience_again_once_and_shows_the_doubled_figures()
    {
        // 250 diamonds cover the doubling and leave 150, which puts its price at 100 and shows
        // that it was charged once.
        CareerWorld.SetDiamonds(250);
        Trainer.GetSkill(1)!.State = UserSkillState.COMPLETE;
        // The first 100 points are credited here, as the finished course would have done. Doubling
        // must add the same 100 again, for a total of 200.
        User.Instance.AbilityManager!.AddAbilityExp(1, 100, false);
        // Listening starts before the screen opens, so an event raised too early would be caught
        // by the later checks.
        _world.Career.Listen(EventNames.ShowNextBattleEndUI);
        _world.Open(ScreenIds.SkillCompleteUI, new SkillCompleteProperties(1, 0, 1, 100));
        var result = _world.Screen<SkillCompleteUI>(ScreenIds.SkillCompleteUI);
        Assert.Equal("Launch experience", result.abilityNameWithExpText.Value);

        _world.Ui.Do("double", () => _world.Ui.Click(result.diamondBtn.Object));
        _world.Ui.Wait(1);

        Assert.Equal(UserSkillState.DOUBLE, Trainer.GetSkill(1)!.State);
        Assert.Equal(200, User.Instance.AbilityManager.GetAbility(1)!.TotalExp);
        Assert.Equal(150, DiamondServiceManager.Instance!.Diamond);
        var doubled = _world.Screen<SkillCompleteDoubleUI>(ScreenIds.SkillCompleteDoubleUI);
        // The result was opened with levels 0 and 1 and 100 points. The doubled screen keeps the
        // old level, and 200 points bring the new one to 2.
        Assert.Equal(("+200", "Lv 0", "Lv 2"), (doubled.totalExpText.Value, doubled.oldLevelText.Value, doubled.newLevelText.Value));
        // The event has to wait while the doubled figures are on show; confirming them is what
        // raises it, exactly once.
        Assert.DoesNotContain(_world.Career.Events, e => e.Name == EventNames.ShowNextBattleEndUI);

        _world.Press(ScreenIds.SkillCompleteDoubleUI, "Dialog/Frame/Buttons/Confirm");
        Assert.Single(_world.Career.Events, e => e.Name == EventNames.ShowNextBattleEndUI);
    }

    [Fact]
    public void A_watched_video_doubles_a_finished_course_free_and_only_once()
    {
        // With no diamonds at all, the doubling cannot have been paid for, and the balance must
        // still be 0 afterwards.
        CareerWorld.SetDiamonds(0);
        // The video manager has to exist before the button is pressed; attaching it to a scene
        // object is enough, so the returned component is discarded.
        _ = new Engine.Runtime.SceneObject("Videos").AddComponent(new RewardVideoAdManager());
        Trainer.GetSkill(1)!.State = UserSkillState.COMPLETE;
        User.Instance.AbilityManager!.AddAbilityExp(1, 100, false);
        _world.Open(ScreenIds.SkillCompleteUI, new SkillCompleteProperties(1, 0, 1, 100));
        var result = _world.Screen<SkillCompleteUI>(ScreenIds.SkillCompleteUI);

        _world.Ui.Do("watch", () => _world.Ui.Click(result.videoButton.Object));
        _world.Ui.Wait(1);

        Assert.Equal(UserSkillState.DOUBLE, Trainer.GetSkill(1)!.State);
        Assert.Equal(200, User.Instance.AbilityManager.GetAbility(1)!.TotalExp);
        Assert.Equal(0, DiamondServiceManager.Instance!.Diamond);
        Assert.True(_world.IsShown(ScreenIds.SkillCompleteDoubleUI));
        Assert.False(_world.IsShown(ScreenIds.SkillCompleteUI));

        // Shown again for the same course, a second video gives nothing more.
        _world.Press(ScreenIds.SkillCompleteDoubleUI, "Dialog/Frame/Buttons/Confirm");
        // The course is still in the DOUBLE state from the first video. The earlier result
        // reference is used again, which relies on the reopened screen being the same object.
        _world.Open(ScreenIds.SkillCompleteUI, new SkillCompleteProperties(1, 0, 1, 100));
        _world.Ui.Do("watch again", () => _world.Ui.Click(result.videoButton.Object));
        _world.Ui.Wait(1);
        Assert.Equal(200, User.Instance.AbilityManager.GetAbility(1)!.TotalExp);
        // A successful doubling replaces this screen with the doubled one, as seen above, so its
        // staying open is a second sign that nothing was given.
        Assert.True(_world.IsShown(ScreenIds.SkillCompleteUI));
    }

    [Fact]
    public void A_result_closed_and_shown_again_asks_one_video_for_one_press()
    {
        _ = new Engine.Runtime.SceneObject("Videos").AddComponent(new RewardVideoAdManager());
        var asks = Widgets.VideoAsks.Listen();
        Trainer.GetSkill(1)!.State = UserSkillState.COMPLETE;
        _world.Open(ScreenIds.SkillCompleteUI, new SkillCompleteProperties(1, 0, 1, 100));
        var result = _world.Screen<SkillCompleteUI>(ScreenIds.SkillCompleteUI);
        _world.Ui.Do("close", () => _world.Ui.Click(result.closeBtn.Object));
        // The second opening must come after the first has really ended; otherwise the test would
        // not cover a close followed by a reopen.
        _world.Ui.StepUntil("closed", () => !_world.IsShown(ScreenIds.SkillCompleteUI));

        _world.Open(ScreenIds.SkillCompleteUI, new SkillCompleteProperties(1, 0, 1, 100));
        _world.Ui.Do("watch", () => _world.Ui.Click(result.videoButton.Object));
        _world.Ui.Wait(1);

        // The list must hold one entry. If each opening added another click handler to the button,
        // this single press would ask twice.
        Assert.Equal([nameof(VideoConfig.VideoId.DoubleSkillExp)], asks.From);
    }

    [Fact]
    public void A_course_already_doubled_takes_no_diamonds()
    {
        CareerWorld.SetDiamonds(250);
        // The balance of 250 is above the price of 100, so the refusal comes from the DOUBLE state
        // and not from a lack of diamonds.
        Trainer.GetSkill(1)!.State = UserSkillState.DOUBLE;
        _world.Open(ScreenIds.SkillCompleteUI, new SkillCompleteProperties(1, 0, 1, 100));
        _world.Ui.Do("double", () => _world.Ui.Click(_world.Screen<SkillCompleteUI>(ScreenIds.SkillCompleteUI).diamondBtn.Object));
        _world.Ui.Wait(1);

        Assert.Equal(250, DiamondServiceManager.Instance!.Diamond);
        Assert.True(_world.IsShown(ScreenIds.SkillCompleteUI));
    }

    [Fact]
    public void The_speed_up_price_shows_short_below_50_diamonds()
    {
        CareerWorld.SetDiamonds(40);
        _world.Open(ScreenIds.SkillSpeedUpUI);
        Assert.True(_world.Screen<SkillSpeedUpUI>(ScreenIds.SkillSpeedUpUI).PriceShort);
    }
}
