/*
 * Checks a property graph's polygon, its name labels and its tap-counted debug button, with a
 * fresh screen world for each test. The constructor builds the graph, attaches its listeners and
 * registers a UIOpenPanel handler that counts openings of the debug panel. The tap test moves the
 * clock, clicks, and compares that count with the graph's own click counter.
 */
namespace Kickora.Tests.Ui.Widgets;

public sealed class PropertyGraphTests : IDisposable
{
    private readonly ScreenWorld _world = new();
    private readonly PropertyGraph _graph;
    private int _debugOpened;

    public PropertyGraphTests()
    {
        _graph = PropertyGraph.Create(_world.Ui.Root);
        _graph.AddListener();
        // The list pattern matches only when the first argument is the DebugUI id, so other panels
        // and empty argument lists add 0.
        Kelmo.EventManager.Instance!.Register(Kelmo.EventNames.UIOpenPanel, args => _debugOpened += args is [ScreenIds.DebugUI, ..] ? 1 : 0);
    }

    public void Dispose() => _world.Dispose();

    private void Tap(double pause)
    {
        _world.Ui.Wait(pause);
        _world.Ui.Click(_graph.debugBtn.Object);
    }

    [Fact]
    public void Seven_values_draw_six_corners_and_any_other_count_is_refused()
    {
        _graph.DrawPolygon([0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.1f]);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f], _graph.polygon.Values);
        Assert.Throws<ArgumentException>(() => _graph.DrawPolygon([0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f]));
    }

    [Fact]
    public void Fewer_than_six_names_leave_the_other_labels_as_they_were()
    {
        _graph.SetPropertyNames(["SPD", "STA", "TEC", "DEF", "OFF", "PHY"]);
        _graph.SetPropertyNames(["A", "B"]);
        Assert.Equal(["A", "B", "TEC", "DEF", "OFF", "PHY"], _graph.PropertyNameTexts.Select(t => t.Value));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_21st_tap_each_within_10_s_opens_the_diagnostics_only_in_a_developer_build_and_the_count_starts_again(bool developer, int opened)
    {
        Kelmo.Environment.SetValue(DeveloperTools.SettingKey, developer);
        for (var i = 0; i < 20; i++)
        {
            Tap(9);
        }

        Assert.Equal(0, _debugOpened);
        Tap(9);
        Assert.Equal(opened, _debugOpened);
        Assert.Equal(0, _graph.debugBtnClickCnt);

        for (var i = 0; i < 20; i++)
        {
            Tap(1);
        }

        // Twenty quick taps have brought the count to 20, but a pause of 10.5 s is over the 10 s
        // limit, so this tap counts as 1 and opens nothing.
        Tap(10.5);
        Assert.Equal((opened, 1), (_debugOpened, _graph.debugBtnClickCnt));
    }
}
