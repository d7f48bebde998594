using System.Numerics;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Testing;

public sealed class UiHarnessTests : IDisposable
{
    private readonly UiHarness _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Pressing_a_control_by_its_path_clicks_it_and_the_dump_shows_what_is_on_screen()
    {
        var presses = 0;
        var ok = _ui.Node("Ok", size: new Vector2(200, 80)).With(new Image());
        ok.AddComponent(new Button()).OnClick.AddListener(() => presses++);

        _ui.Press("Root/Ok");

        Assert.Equal(1, presses);
        Assert.StartsWith("Root/Ok (260, 600, 200x80) button interactable", _ui.DumpLine("Root/Ok"));
    }

    [Fact]
    public void A_step_that_cannot_be_done_fails_with_the_steps_so_far_and_the_screen()
    {
        _ui.Node("Hidden").SetActive(false);
        _ui.Wait(0.5);

        var missing = Assert.Throws<InvalidOperationException>(() => _ui.Press("Root/Nothing"));
        var hidden = Assert.Throws<InvalidOperationException>(() => _ui.Press("Root/Hidden"));
        var late = Assert.Throws<InvalidOperationException>(() => _ui.StepUntil("the sky falls", () => false, 0.1));

        Assert.StartsWith("no node at 'Root/Nothing'\nsteps:\n  wait 0.5 s\n  press Root/Nothing\non screen:\n", missing.Message);
        Assert.StartsWith("'Root/Hidden' is not shown", hidden.Message);
        Assert.StartsWith("'the sky falls' did not happen within 0.1 s", late.Message);
    }

    [Fact]
    public void Waiting_advances_the_manual_clock_by_exactly_the_time_asked()
    {
        var start = _ui.Host.Clock.Now;

        _ui.Wait(0.25, frame: 0.1);

        Assert.Equal(start + 0.25, _ui.Host.Clock.Now, 9);
    }
}
