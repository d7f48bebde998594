using Engine.Runtime;
using Engine.Ui;

namespace Kickora.Tests.Ui.Designs;

/// <summary>Escape goes back or closes wherever a screen shows a back or close button: over every screen of the
/// game, built as it would be opened, and on the screens of a career opened as a player opens them, with the key
/// itself; going back never moves the calendar.</summary>
public sealed class BackKeyButtonTests
{
    // The coach and versus play models' screens are never built in a racing career.
    private static bool OfAnotherPlayModel(string id) => id.Contains('/', StringComparison.Ordinal);

    /// <summary>A button that reads as a way back: the header's back arrow, a dialog's close cross, or one whose
    /// caption says Close or Back.</summary>
    private static bool ReadsAsBack(Button button)
    {
        var captions = new[] { Lang.Get(LangID.Close), "Back" };
        var texts = button.Object.GetComponentsInChildren<Text>().Select(t => t.Value.Trim());
        var icons = button.Object.GetComponentsInChildren<Image>().Select(i => i.SpritePath);
        return texts.Any(t => captions.Contains(t, StringComparer.OrdinalIgnoreCase))
            || icons.Any(p => p is DesignIcons.Back or DesignIcons.Close);
    }

    private static bool AnswersTheKeyItself(Component screen) =>
        screen.GetType().GetMethod(nameof(IUIScreenController.OnBackKey))!.DeclaringType is { IsGenericType: false } declared
        && declared != typeof(PlaceholderScreen);

    [Fact]
    public void Every_screen_with_a_back_or_close_button_lets_the_back_key_press_it_or_answers_the_key_itself()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        var unanswered = new List<string>();
        var checkedScreens = 0;
        foreach (var id in ScreenRegistry.AllScreenIds().Where(id => !OfAnotherPlayModel(id) && !ScreenRegistry.Default.IsPlaceholder(id)))
        {
            var node = ScreenRegistry.Default.Create(id)!;
            try
            {
                var screen = (Component)node.GetComponents<IUIScreenController>().Single();
                var backs = node.GetComponentsInChildren<Button>().Where(ReadsAsBack).ToList();
                if (backs.Count == 0)
                {
                    continue;
                }

                checkedScreens++;
                if (!AnswersTheKeyItself(screen) && backs.Any(b => b.Object.GetComponent<BackKeyButton>() is null))
                {
                    unanswered.Add(id + ": " + string.Join(", ", backs.Where(b => b.Object.GetComponent<BackKeyButton>() is null).Select(b => b.Object.Name)));
                }
            }
            finally
            {
                node.Destroy();
            }
        }

        Assert.True(checkedScreens > 20, "only " + checkedScreens + " screens show a back or close button");
        Assert.Empty(unanswered);
    }

    // The screens a player reported Escape doing nothing on, opened as the game opens them.
    public static TheoryData<string, string> ScreensWithAWayBack => new()
    {
        { "the privacy policy", ScreenIds.UserPrivacyDetailUI },
        { "the coach page", ScreenIds.PersonalTrainerUI },
        { "the offers", ScreenIds.UserTalksUI },
        { "the standings", ScreenIds.LeagueRankUI },
        { "the team's drivers", ScreenIds.ClubPlayerUI },
        { "the calendar", ScreenIds.DetailMatchUI },
        { "the (i) tip", ScreenIds.HelpTipsUI },
    };

    [Theory]
    [MemberData(nameof(ScreensWithAWayBack))]
    public void Escape_closes_the_screen_as_its_back_or_close_button_does_and_the_calendar_stays(string what, string id)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        object? properties = id switch
        {
            ScreenIds.UserPrivacyDetailUI => new UserPrivacyProperties(PrivacyType.Privacy),
            ScreenIds.PersonalTrainerUI => new PersonalTrainProperties(1),
            ScreenIds.LeagueRankUI => new ClubLeagueRankProperties(1011),
            ScreenIds.HelpTipsUI => new HelpTipProperties(1001),
            _ => null,
        };
        world.Open(id, properties);
        world.Ui.Wait(0.5);
        Assert.True(world.IsShown(id), what + " is on show");
        var date = GameTime.NowTime;

        world.Ui.Back();
        world.Ui.StepUntil(what + " closes", () => !world.IsShown(id), 3);

        Assert.Equal(date, GameTime.NowTime);
        Assert.True(world.IsShown(ScreenIds.MainUI));
    }
}
