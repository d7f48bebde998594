using System.Globalization;
using Engine.Raylib;
using Engine.Runtime;
using Engine.UiSample;

// Opens a window showing every UI widget: "--frames N --screenshot FILE.png" draws N frames,
// writes the last one and exits (the reference-image test runs it so); "--input-check" plays quick taps and a
// quick Escape through the X server and writes what the screen took of them.
int? frames = null;
string? screenshot = null;
Action<HostFrame>? afterFrame = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--frames" when i + 1 < args.Length:
            frames = int.Parse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture);
            break;
        case "--screenshot" when i + 1 < args.Length:
            screenshot = args[++i];
            break;
        case "--input-check":
            afterFrame = InputCheck.Start();
            if (afterFrame is null)
            {
                return 3;
            }

            break;
        default:
            Console.Error.WriteLine("usage: Engine.UiSample [--frames N] [--screenshot FILE.png] [--input-check]");
            return 2;
    }
}

var world = new World(new RealClock());
world.RegisterScene(SampleScreen.SceneName, SampleScreen.Build);
return RaylibHost.Run(world, new RaylibHostOptions
{
    Title = "UI sample",
    Width = 360,
    Height = 640,
    FirstScene = SampleScreen.SceneName,
    Frames = frames,
    ScreenshotPath = screenshot,
    AfterFrame = afterFrame,
});
