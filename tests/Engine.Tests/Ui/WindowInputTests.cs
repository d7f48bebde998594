using Tests.Shared;

namespace Engine.Tests.Ui;

/// <summary>What the real window takes of input that comes between two frames: the sample is sent, through the X
/// server, a tap together with the pointer's move onto a button, two quick taps on two buttons and Escape pressed
/// and let go at once, and says what reached it.</summary>
public sealed class WindowInputTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ui-input-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_tap_and_key_press_between_two_frames_reaches_the_window_where_it_fell()
    {
        var (configuration, framework) = RepoPaths.Build;
        var sample = Path.Combine(RepoPaths.Root, "tools", "Engine.UiSample", "bin", configuration, framework, "Engine.UiSample.dll");
        Assert.True(File.Exists(sample), "the UI sample is not built: " + sample);

        // Always on the test's own virtual screen: on a desktop the sent taps would move and press the user's pointer.
        var (exitCode, output) = WindowProcess.Run(sample, ["--input-check"], Path.Combine(_folder, "data"), VirtualDisplay.Current.Name);

        Assert.True(exitCode == 0, "the sample exited with " + exitCode + ":\n" + output);
        Assert.Contains("clicks: Shop Play Shop", output, StringComparison.Ordinal);
        Assert.Contains("back keys: 1", output, StringComparison.Ordinal);
    }
}
