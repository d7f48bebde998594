/*
 * Checks the tutorial progress record: saving steps, packing and loading them, and deciding when a
 * training prompt is due. The manager is a singleton and the career hangs on User.Instance, so
 * state could pass from one test to the next. To prevent that, the constructor resets the save
 * store after the field initializer has built the season world, and Dispose resets it again before
 * dropping that world.
 */
using Kickora.Tests.Save;
using Kickora.Tests.Seasons;
using static Kickora.TutorialEnums;

namespace Kickora.Tests.Career;

public sealed class TutorialManagerTests : IDisposable
{
    private readonly SeasonWorld _world = new();

    public TutorialManagerTests() => SaveStore.Reset();

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public void Dispose()
    {
        SaveStore.Reset();
        _world.Dispose();
    }

    [Fact]
    public void A_new_step_marks_the_career_for_the_next_autosave_and_a_finished_one_marks_nothing()
    {
        Tutorial.Save(TutorialId.NextBtn);
        Assert.True(User.Instance.IsDirty);
        // Wipes the mark left by the first save, so the check below sees only what the repeated
        // save does.
        GameManager.ClearAutoSave();

        Tutorial.Save(TutorialId.NextBtn);

        Assert.False(User.Instance.IsDirty);
        Assert.True(Tutorial.IsTutored(TutorialId.NextBtn));
    }

    [Fact]
    public void Outside_the_player_career_a_step_marks_only_the_tutorial_itself()
    {
        PlayModel.Type = PlayModelType.Coach;

        Tutorial.Save(TutorialId.CoachStart);

        Assert.False(User.Instance.IsDirty);
        Assert.True(Tutorial.IsDirty);
    }

    [Fact]
    public void The_packed_record_holds_the_live_map_and_a_load_without_a_map_keeps_the_progress()
    {
        Tutorial.Save(TutorialId.GameStart);
        var packed = Tutorial.PackData();
        Tutorial.Save(TutorialId.ClubEnter);

        Tutorial.LoadData(null);
        Tutorial.LoadData(new TutorialSaveData { Tutorial = null! });

        // ClubEnter was saved after packing, so finding it here shows that the record shares the
        // manager's map.
        Assert.True(packed.Tutorial[TutorialId.ClubEnter]);
        Assert.True(Tutorial.IsTutored(TutorialId.GameStart));
        Tutorial.Clear();
        Assert.False(Tutorial.IsTutored(TutorialId.GameStart));
    }

    [Theory]
    [InlineData(false, 15, TutorialId.Train, false)]
    [InlineData(true, 15, TutorialId.Train, true)]
    [InlineData(true, 16, TutorialId.Train, false)]
    [InlineData(true, 15, TutorialId.RoutineTrain, true)]
    [InlineData(true, 15, TutorialId.BattleStart, false)]
    public void The_training_prompts_are_due_only_after_the_introduction(bool introductionDone, int age, TutorialId prompt, bool due)
    {
        _world.NewCareer(101);
        var driver = User.Instance.Model!;
        // The birthday lies age times 365 days plus one day back, just past the birthday itself.
        driver.Birthday = GameTime.NowTime - (age * 31536000L) - 86400;
        if (introductionDone)
        {
            Tutorial.Complete(TutorialId.TutorialEnd);
        }

        Assert.Equal(due, Tutorial.Check(prompt));
        Assert.False(Tutorial.IsTutored(TutorialId.CoachStart));
    }
}
