/*
 * Checks how a driver's experience is spent, from the whole ability-points screen down to two
 * static helpers. The screen tests set the user's three experience values first and open
 * PropertyUI afterwards, because the figures they assert come from those values. They then act
 * through a button, Back or AssignExpOnce, and step the UI before reading it again. The last two
 * classes need no world: they call AbilityLearnItem directly for the timing of a gain and for the
 * line break in a name.
 */
using Kickora.Tests.TestSupport;
using Kelmo;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Race;

/// <summary>The ability-points screen: the experience still to spend, and leaving when nothing can take it.</summary>
public sealed class PropertyUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Three_portions_of_forty_with_a_bonus_of_ten_show_150_and_next_goes_on_when_no_ability_can_take_them()
    {
        // The bonus counts once per portion: 3 × (40 + 10) = 150, whereas adding it once would
        // give 130.
        var user = User.Instance;
        (user.AssignedExp, user.AssignedExpCount, user.MedicineExp) = (40, 3, 10);
        EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, ScreenIds.PropertyUI);
        _world.Until(ScreenIds.PropertyUI);
        var screen = _world.Screen<PropertyUI>(ScreenIds.PropertyUI);
        Assert.Equal("150", screen.experienceText.Value);
        // Destroyed children are left out of the count, so the three are live marks, one per
        // portion.
        Assert.Equal(3, screen.expPoint.Children.Count(static c => !c.IsDestroyed));

        // The driver of this small world has none of his position's abilities, so nothing can take the portions.
        Assert.True(screen.IsAllAbilityMax());
        // Read before the press, so that the wait below ends on a chain that finished after it.
        var ended = _world.ChainsEnded;
        _world.Press("PropertyUI/Foot/Buttons/nextBtn");
        _world.Ui.StepUntil("chain ended", () => _world.ChainsEnded > ended);
        Assert.False(screen.Object.ActiveSelf && screen.IsVisible);
    }
}

/// <summary>The ability-points screen of a driver whose abilities can still take experience.</summary>
public sealed class PropertyUIWaitTests : IDisposable
{
    private readonly Kickora.Tests.Ui.ScreenWorld _world = ScreenWorld.OverCareer();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void While_an_ability_can_take_the_experience_the_screen_says_why_next_waits()
    {
        // Loaded before the screen opens: text 1116 fills waitText, and 2013 is the message Back
        // brings up.
        _world.Career.Assets.Csv<LangConfigTable>(ScreenTexts.After("id,Name,Lang\n1116,Wait,Spend it all first\n2013,Left,Experience left\n"));
        var user = _world.Career.NewDriver();
        (user.AssignedExp, user.AssignedExpCount, user.MedicineExp) = (40, 1, 0);
        _world.Open(ScreenIds.PropertyUI);
        var screen = _world.Screen<PropertyUI>(ScreenIds.PropertyUI);
        Assert.False(screen.IsAllAbilityMax());
        Assert.True(screen.waitText.Object.ActiveInHierarchy);
        Assert.Equal("Spend it all first", screen.waitText.Value);

        // Escape is "Next", and says why it waits as "Next" does.
        _world.Ui.Back();
        _world.Ui.Wait(0.3);
        Assert.True(screen.IsVisible);
        Assert.Contains("Experience left", _world.Ui.Dump());

        // The count was 1, so this takes the last portion; nothing is left to wait for and the
        // text must go.
        _world.Ui.Do("spend the portion", () => user.AssignExpOnce(screen.Rows[0].id));
        _world.Ui.Step();

        Assert.False(screen.waitText.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_gain_lights_the_row_shows_the_new_fill_behind_the_bar_and_flashes_it_then_all_clears()
    {
        var user = _world.Career.NewDriver();
        (user.AssignedExp, user.AssignedExpCount, user.MedicineExp) = (40, 1, 0);
        _world.Open(ScreenIds.PropertyUI);
        var screen = _world.Screen<PropertyUI>(ScreenIds.PropertyUI);
        // Gives the opening time to settle, so the zero alphas below are the resting state that
        // the gain is compared with.
        _world.Ui.Wait(0.5);
        var row = screen.Rows[0];
        Assert.Equal((0f, 0f, 0f), (row.background.Color.A, row.backProcess.Color.A, row.flash.Color.A));

        // Kept to prove below that this gain stays within one level, the case in which no time
        // passes before the last part starts.
        var level = user.AbilityManager!.GetAbility(row.id)!.Level;
        _world.Ui.Do("spend the portion", () => user.AssignExpOnce(row.id));
        _world.Ui.Step(0.05);
        _world.Ui.Step(0.05);
        Assert.Equal(level, user.AbilityManager.GetAbility(row.id)!.Level);

        // Without a level gained the last part is the whole run: the flash fading, the new fill behind, the row lit.
        Assert.Equal(1f, row.backProcess.Color.A);
        Assert.InRange(row.flash.Color.A, 0.01f, 0.99f);
        Assert.InRange(row.background.Color.A, 0.01f, 0.5f);

        _world.Ui.Wait(1);
        Assert.Equal((0f, 0f, 0f), (row.background.Color.A, row.backProcess.Color.A, row.flash.Color.A));
        // The hidden bar's right anchor is its fill, and it must end on the fraction that the next
        // gain will start from.
        Assert.Equal(row.lastFillAmount, row.backProcess.Rect.AnchorMax.X, 3);
        Assert.True(row.lastFillAmount > 0);
    }
}

/// <summary>When a gain's effects start on the bar.</summary>
public sealed class AbilityGainTimesTests
{
    /// <summary>
    /// The run's time is shared out by distance. From 0.5 to 0.25 with two levels gained, the bar
    /// travels 0.5 + 1 + 0.25 = 1.75, so the whole run starts at 0.35 × 0.5 / 1.75 = 0.1 and the
    /// last part at 0.35 × 1.5 / 1.75 = 0.3. With no level gained there are no flash times and the
    /// last part starts at 0.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.6f, 0, new float[0], 0f)]
    [InlineData(0.5f, 0.5f, 1, new[] { 0f }, 0.35f * 0.5f / 1f)]
    [InlineData(0.5f, 0.25f, 2, new[] { 0f, 0.35f * 0.5f / 1.75f }, 0.35f * 1.5f / 1.75f)]
    public void The_row_flashes_as_the_bar_first_fills_and_at_its_first_whole_run_and_the_last_part_starts_after_every_level(
        float lastFill, float target, int gained, float[] flashes, float last)
    {
        var times = AbilityLearnItem.GainTimes(lastFill, target, gained, 0.35f);

        Assert.Equal(flashes, times.Flashes, (a, b) => Math.Abs(a - b) < 1e-5f);
        Assert.Equal(last, times.Last, 5);
    }
}

/// <summary>Where a long ability name breaks onto its second line.</summary>
public sealed class AbilityNameTests
{
    /// <summary>
    /// A name without a blank stays whole however long it is, and of two blanks "Wet Drive Skills"
    /// breaks at the second.
    /// </summary>
    [Theory]
    [InlineData("Tyre Management!", "Tyre\nManagement!")]
    [InlineData("Wet Drive Skills", "Wet Drive\nSkills")]
    [InlineData("Qualifyingxy P", "Qualifyingxy\nP")]
    [InlineData("Overtaking", "Overtaking")]
    [InlineData("Aerodynamicsmastery", "Aerodynamicsmastery")]
    public void A_long_name_splits_at_a_blank(string name, string expected) =>
        Assert.Equal(expected, AbilityLearnItem.MakeAbilityName(name));
}
