using Tests.Shared;
using static Raylib_cs.Raylib;

namespace Engine.Tests.Ui;

/// <summary>
/// Draws the sample screen with every widget in a real window (on a virtual X server when there is no
/// display) and compares the screenshot with the reference image kept beside this file. Run with
/// KICKORA_UPDATE_REFERENCE=1 to write a new reference after a deliberate change of the look.
/// </summary>
public sealed class SampleScreenSmokeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ui-sample-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static string ReferencePath => Path.Combine(RepoPaths.Root, "tests", "Engine.Tests", "Ui", "Reference", "sample-screen.png");

    [Fact]
    public void The_sample_screen_looks_like_its_reference_image()
    {
        var shot = Path.Combine(_folder, "shot.png");

        var (exitCode, output) = RunSample("--frames", "5", "--screenshot", shot);

        Assert.True(exitCode == 0 && File.Exists(shot), "the sample exited with " + exitCode + ":\n" + output);
        if (Environment.GetEnvironmentVariable("KICKORA_UPDATE_REFERENCE") == "1")
        {
            File.Copy(shot, ReferencePath, overwrite: true);
        }

        var (meanDifference, farOff) = Compare(shot, ReferencePath);
        Assert.True(meanDifference < 3 && farOff < 0.01,
            $"the screen differs from its reference: mean channel difference {meanDifference:0.00}, {farOff:P2} of pixels far off (see {shot})");
    }

    /// <summary>Mean absolute difference per colour channel (0-255) and the share of pixels off by more than 48.</summary>
    private static (double Mean, double FarOff) Compare(string actualPath, string expectedPath)
    {
        var actual = LoadImage(actualPath);
        var expected = LoadImage(expectedPath);
        try
        {
            Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
            long total = 0;
            long far = 0;
            for (var y = 0; y < actual.Height; y++)
            {
                for (var x = 0; x < actual.Width; x++)
                {
                    var a = GetImageColor(actual, x, y);
                    var e = GetImageColor(expected, x, y);
                    var d = Math.Abs(a.R - e.R) + Math.Abs(a.G - e.G) + Math.Abs(a.B - e.B);
                    total += d;
                    if (d > 48)
                    {
                        far++;
                    }
                }
            }

            var pixels = (double)actual.Width * actual.Height;
            return (total / (pixels * 3), far / pixels);
        }
        finally
        {
            UnloadImage(actual);
            UnloadImage(expected);
        }
    }

    private (int ExitCode, string Output) RunSample(params string[] args)
    {
        var (configuration, framework) = RepoPaths.Build;
        var sample = Path.Combine(RepoPaths.Root, "tools", "Engine.UiSample", "bin", configuration, framework, "Engine.UiSample.dll");
        Assert.True(File.Exists(sample), "the UI sample is not built: " + sample);
        return WindowProcess.Run(sample, args, Path.Combine(_folder, "data"));
    }
}
