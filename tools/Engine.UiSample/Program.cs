using System.Globalization;
using Engine.Raylib;
using Engine.Runtime;
using Engine.UiSample;

// Opens a window showing every UI widget: "--frames N --screenshot FILE.png" draws N frames,
// writes the last one and exits (the reference-image test runs it so).
int? frames = null;
string? screenshot = null;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--frames":
            frames = int.Parse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture);
            break;
        case "--screenshot":
            screenshot = args[i + 1];
            break;
        default:
            Console.Error.WriteLine("usage: Engine.UiSample [--frames N] [--screenshot FILE.png]");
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
});
