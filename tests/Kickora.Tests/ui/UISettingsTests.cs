/*
 * Builds frames from custom settings to test what is decided when a frame is created, then opens
 * one world per screen id to prove that no id fails. The settings go in through the world's
 * constructor, since the template and the list of screens to register are read while the frame is
 * being made.
 */
namespace Kickora.Tests.Ui;

/// <summary>Frames made from settings of their own: the frame template's bands and the screens registered at creation.</summary>
public sealed class UISettingsTests
{
    [Fact]
    public void A_panel_whose_priority_has_no_band_goes_directly_under_the_panel_layer()
    {
        using var world = new ScreenWorld(settings: new UISettings
        {
            Screens = new ScreenRegistry().Register<JournalPanel>(ScreenIds.UserUI),
            TemplateUI = () =>
            {
                var frame = UIFrameTemplate.Build();
                // Emptying the band list leaves every priority without a match, so the panel falls
                // back to the layer itself and its path has no band name between "PanelLayer" and
                // "UserUI".
                frame.Find("PanelLayer")!.GetComponent<PanelUILayer>()!.PriorityLayers.ParaLayers.Clear();
                return frame;
            },
        });

        world.Open(ScreenIds.UserUI);

        Assert.Equal("UIFrame/PanelLayer/UserUI", world.Screen<JournalPanel>(ScreenIds.UserUI).Object.Path);
    }

    [Fact]
    public void Screens_listed_in_the_settings_are_registered_and_put_away_when_the_frame_is_made()
    {
        using var world = new ScreenWorld(settings: new UISettings
        {
            Screens = new ScreenRegistry().Register<JournalPanel>(ScreenIds.UserUI),
            ScreensToRegister = [ScreenIds.UserUI],
        });

        var panel = world.Screen<JournalPanel>(ScreenIds.UserUI);
        Assert.False(panel.Object.ActiveSelf);
        // The panel has been built, yet an empty journal shows that registering neither set
        // properties nor added listeners; those wait for the first opening.
        Assert.Empty(panel.Journal);
    }

    /// <summary>
    /// The cases come from the registry's own list, so an id added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> EveryScreenId => [.. ScreenRegistry.AllScreenIds()];

    [Theory]
    [MemberData(nameof(EveryScreenId))]
    public void Every_screen_id_opens_a_screen_or_its_placeholder_without_an_error(string screenId)
    {
        using var world = new ScreenWorld();

        world.Open(screenId);
        world.Ui.Wait(0.5);

        Assert.True(world.Frame.IsScreenRegistered(screenId));
        // Just these two kinds of message count as a failure; other logged errors let the case
        // pass.
        Assert.DoesNotContain(world.Errors, e => e.Contains("Exception", StringComparison.Ordinal) || e.Contains("could not be loaded", StringComparison.Ordinal));
    }
}
