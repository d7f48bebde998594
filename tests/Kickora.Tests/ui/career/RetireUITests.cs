/*
 * Checks the screen that ends a career: a story told in a talk box, followed by a panel with the
 * career's figures. Taps count once canClick turns true at the end of the story, so tests step the
 * UI up to that point before they tap. Career data has to be set before the screen opens.
 */
namespace Kickora.Tests.Ui.Career;

/// <summary>The retirement story and the career record after it.</summary>
public sealed class RetireUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public RetireUITests() => _world.Career.JoinTeam();

    public void Dispose() => _world.Dispose();

    private RetireUI Retire => _world.Screen<RetireUI>(ScreenIds.RetireUI);

    [Fact]
    public void The_best_three_abilities_go_by_level_then_by_the_lower_id_and_the_first_names_the_title()
    {
        // The extra experience puts ability 10 on top, which gives both the first name, Endurance,
        // and the title K10. The next two places fall to the lower ids among equal levels.
        User.Instance.AbilityManager!.AddAbilityExp(10, 300, false);
        _world.Open(ScreenIds.RetireUI);

        Assert.Equal("Endurance, Launch and Braking", Retire.abilitysName);
        Assert.Equal("K10", Retire.abilityKingName);
    }

    [Fact]
    public void A_tap_during_the_story_does_nothing_and_after_it_shows_the_record()
    {
        User.Instance.BattleManager!.PlayingTimes = 42;
        _world.Open(ScreenIds.RetireUI);
        _world.Ui.Do("tap the talk box", () => _world.Ui.Click(Retire.TalkDialog.Object));
        // The early tap must be swallowed: it neither skips the story nor opens the record.
        Assert.False(Retire.RetirePanel.ActiveSelf);

        _world.Ui.StepUntil("the story ends", () => Retire.canClick, 120, 0.1);
        _world.Ui.Do("tap the talk box", () => _world.Ui.Click(Retire.TalkDialog.Object));

        Assert.True(Retire.RetirePanel.ActiveSelf);
        Assert.False(Retire.TalkDialog.Object.ActiveSelf);
        Assert.Equal("<color=#00ff00>42</color>", Retire.playTimesText.Value);
        Assert.Equal("0", Retire.ogChampionTimesText.Value);
    }

    [Fact]
    public void After_the_story_a_tap_on_the_empty_page_beside_the_talk_shows_the_record()
    {
        _world.Open(ScreenIds.RetireUI);
        _world.Ui.StepUntil("the story ends", () => Retire.canClick, 120, 0.1);

        // The middle of the screen, under the driver's card and the talk box.
        _world.Ui.Do("tap the empty page", () => _world.Ui.Click(Retire.Object));

        // The click went to the screen's root object and not to the talk box, so the page itself
        // has to react to taps as well.
        Assert.True(Retire.RetirePanel.ActiveSelf);
    }
}
