/*
 * Tests how the frame makes, places and closes screens that are asked for by id over the bus. Most
 * tests register a journalling panel under a real screen id, open it through the world, and then
 * read the panel's journal, its object path or the logged errors. Registration stores a factory
 * that runs when the id is first opened, so registering has to come before opening. The world
 * begins with the loading screen on show, and tests that depend on what else is visible close it
 * or filter it out.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora.Tests.Ui;

/// <summary>Screens by id through the bus: making on demand, placeholders, bands and sibling places, the
/// banner check and the back key.</summary>
public sealed class UIFrameTests : IDisposable
{
    private readonly ScreenWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Registers a journalling panel under the id without making it; the panel comes into being at
    /// the first opening.
    /// </summary>
    private int RegisterCounted(string id, Action<JournalPanel>? setup = null)
    {
        var made = 0;
        _world.Registry.Register(id, () =>
        {
            made++;
            // The setup has to reach the panel before it is built, because building copies the
            // template priority into the panel's first properties.
            return ScreenRegistry.Make<JournalPanel>(id, p => setup?.Invoke(p));
        });
        return made;
    }

    [Fact]
    public void An_id_opened_twice_is_made_once_and_registered_under_its_full_id()
    {
        var made = 0;
        _world.Registry.Register(ScreenIds.CoachMainUI, () =>
        {
            made++;
            return ScreenRegistry.Make<JournalPanel>(ScreenIds.CoachMainUI);
        });

        _world.Open(ScreenIds.CoachMainUI);
        _world.Open(ScreenIds.CoachMainUI);

        // The second opening must find the registered screen instead of running the factory again.
        Assert.Equal(1, made);
        // Registration uses the whole id with its folder, "Coach/CoachMainUI", while the object is
        // named by the last part alone, "CoachMainUI".
        Assert.True(_world.Frame.IsScreenRegistered("Coach/CoachMainUI"));
        Assert.Equal("CoachMainUI", _world.Screen<JournalPanel>(ScreenIds.CoachMainUI).Object.Name);
    }

    [Fact]
    public void An_id_without_a_screen_yet_opens_a_placeholder_that_names_itself_and_the_back_key_closes()
    {
        // A properties record meant for some other screen is passed along to show that the
        // placeholder opens whatever it is given.
        _world.Open(ScreenIds.VersusShopUI, new SeasonEndProperties(1, 2024));

        var placeholder = _world.Screen<PlaceholderScreen>(ScreenIds.VersusShopUI);
        Assert.True(_world.Frame.IsPanelOpen(ScreenIds.VersusShopUI));
        Assert.Contains("text=\"Versus/VersusShopUI\"", _world.Ui.Dump());

        _world.Ui.Back();

        Assert.False(placeholder.Object.ActiveSelf);
        // Closing does not change the registry's answer: the id still counts as having a
        // placeholder.
        Assert.True(_world.Registry.IsPlaceholder(ScreenIds.VersusShopUI));
    }

    [Fact]
    public void An_id_that_is_no_screen_id_shows_nothing_and_is_logged()
    {
        _world.Open("NoSuchUI");

        Assert.False(_world.Frame.IsScreenRegistered("NoSuchUI"));
        // A failed load ends in a log entry naming the id; the call to open does not throw.
        Assert.Contains(_world.Errors, e => e.Contains("NoSuchUI could not be loaded", StringComparison.Ordinal));
    }

    [Fact]
    public void Closing_an_id_no_layer_has_does_nothing_and_logs_nothing()
    {
        // The errors are counted before and after, so entries logged while the world started do
        // not disturb the result.
        var errors = _world.Errors.Count();

        _world.Close(ScreenIds.ShopUI);

        Assert.Equal(errors, _world.Errors.Count());
    }

    [Fact]
    public void A_second_bus_argument_that_is_no_properties_record_counts_as_none()
    {
        RegisterCounted(ScreenIds.UserUI);

        _world.Open(ScreenIds.UserUI, "not a record");

        // "props template" shows that the panel kept the properties from its own building: the
        // string was dropped, and the listeners were still added afterwards.
        Assert.Equal(["props template", "add"], _world.Screen<JournalPanel>(ScreenIds.UserUI).Journal);
    }

    [Theory]
    [InlineData(PanelSibling.Last, new[] { "TrainUI", "ClubUI" })]
    [InlineData(PanelSibling.First, new[] { "ClubUI", "TrainUI" })]
    public void A_panel_shown_after_another_of_its_band_goes_above_it_or_beneath_it_by_its_sibling_place(PanelSibling sibling, string[] drawingOrder)
    {
        RegisterCounted(ScreenIds.TrainUI);
        RegisterCounted(ScreenIds.ClubUI);

        _world.Open(ScreenIds.TrainUI);
        _world.Open(ScreenIds.ClubUI, new LabelProperties("club") { Sibling = sibling });

        var band = _world.Screen<JournalPanel>(ScreenIds.TrainUI).Object.Parent!;
        // Children are listed from back to front, so Last gives TrainUI then ClubUI, with ClubUI
        // on top, and First gives the reverse. The loading screen shares this band and is filtered
        // out.
        Assert.Equal(drawingOrder, band.Children.Select(c => c.Name).Where(n => n != ScreenIds.LoadingUI));
    }

    [Fact]
    public void A_panel_is_placed_in_the_band_of_its_template_priority_and_later_properties_do_not_move_it()
    {
        RegisterCounted(ScreenIds.TutorialUI, p => p.TemplatePriority = PanelPriority.Tutorial);

        // The record asks for Blocker while the template says Tutorial. The path checked below
        // still names the Tutorial band, so the priority in a later record does not decide the
        // place.
        _world.Open(ScreenIds.TutorialUI, new LabelProperties("later") { Priority = PanelPriority.Blocker });

        Assert.Equal("UIFrame/Tutorial/TutorialUI", _world.Screen<JournalPanel>(ScreenIds.TutorialUI).Object.Path);
    }

    [Fact]
    public void The_frame_returns_panels_by_id_but_not_windows()
    {
        _world.Registry.Register<JournalWindow>(ScreenIds.TipsUI);
        RegisterCounted(ScreenIds.UserUI);
        _world.Open(ScreenIds.TipsUI);
        _world.Open(ScreenIds.UserUI);

        // A window that is open still gives null here, so code that needs one has to ask the
        // window layer.
        Assert.Null(_world.Controller.GetScreenById(ScreenIds.TipsUI));
        Assert.NotNull(_world.Controller.GetScreenById(ScreenIds.UserUI));
        Assert.True(_world.Controller.IsPanelShow(ScreenIds.UserUI));
    }

    [Fact]
    public void The_banner_check_is_raised_only_when_whether_the_hub_alone_is_on_show_changes()
    {
        RegisterCounted(ScreenIds.MainUI);
        RegisterCounted(ScreenIds.UserUI);
        var heard = new List<bool>();
        EventManager.Instance!.Register(EventNames.CheckBanner, args => heard.Add((bool)args[0]));

        _world.Close(ScreenIds.LoadingUI);
        _world.Open(ScreenIds.MainUI);
        _world.Ui.Step();
        _world.Open(ScreenIds.UserUI);
        _world.Ui.Wait(0.1);
        _world.Close(ScreenIds.UserUI);
        _world.Ui.Wait(0.1);

        // Opening the hub with the loading screen gone gives true, a panel over it gives false,
        // and closing that panel gives true again. Exactly three entries also means that the
        // frames in between, where nothing changed, raised nothing.
        Assert.Equal([true, false, true], heard);
    }

    [Fact]
    public void On_a_screen_less_tall_than_16_to_9_no_banner_check_is_raised()
    {
        _world.Ui.Ui.ScaleMode = CanvasScaleMode.MatchWidth;
        _world.Ui.Ui.WindowSize = new Vector2(1280, 720);
        var heard = 0;
        EventManager.Instance!.Register(EventNames.CheckBanner, _ => heard++);

        _world.Close(ScreenIds.LoadingUI);
        _world.Ui.Wait(0.2);

        Assert.Equal(0, heard);
    }

    [Fact]
    public void The_back_key_goes_to_the_topmost_screen_that_takes_it_past_those_that_do_not()
    {
        // Opened first, this panel lies beneath the other one, which declines the key because its
        // flag is left at false.
        RegisterCounted(ScreenIds.UserUI, p => p.TakesBackKey = true);
        RegisterCounted(ScreenIds.DiamondAnimUI);
        _world.Open(ScreenIds.UserUI);
        _world.Open(ScreenIds.DiamondAnimUI);

        _world.Ui.Back();

        // Both journals end in "back": the upper panel was asked first and declined, and the key
        // went on to the lower one, which took it.
        Assert.Equal("back", _world.Screen<JournalPanel>(ScreenIds.DiamondAnimUI).Journal[^1]);
        Assert.Equal("back", _world.Screen<JournalPanel>(ScreenIds.UserUI).Journal[^1]);
    }

    [Fact]
    public void With_nothing_on_show_that_takes_it_the_back_key_is_not_taken()
    {
        _world.Close(ScreenIds.LoadingUI);
        _world.Ui.Step();

        // The press is sent to the input directly because its return value tells whether anything
        // took the key.
        Assert.False(_world.Ui.Ui.Input.PressBack());
    }
}
