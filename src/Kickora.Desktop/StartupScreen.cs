using System.Globalization;
using System.Numerics;
using Engine.Platform;
using Engine.Ui;

namespace Kickora.Desktop;

/// <summary>
/// The desktop's start-up screen, shown in place of the loading screen until that is built: the product
/// name, a live frame counter and how far the start-up road has got.
/// </summary>
public sealed class StartupScreen : APanelController
{
    private Text? _counter;
    private Text? _status;
    private StartupRoad? _road;

    protected override void Build()
    {
        Object.Fill();
        Object.AddComponent(new Image { Color = StartupLook.Background });
        Object.Child("Title", AnchorPreset.StretchTop, new Vector2(0, -330), new Vector2(-80, 140))
            .With(new Text { Value = AppInfo.ProductName, FontSize = 96, Bold = true, Alignment = Alignment.MiddleCenter });
        Object.Child("Rule", AnchorPreset.StretchTop, new Vector2(0, -534), new Vector2(0, 8)).With(new Image { Color = StartupLook.Accent });
        _counter = new Text { FontSize = 36, Alignment = Alignment.MiddleCenter, Color = StartupLook.Secondary };
        Object.Child("Frame", AnchorPreset.StretchTop, new Vector2(0, -620), new Vector2(-80, 60)).With(_counter);
        _status = new Text { FontSize = 32, Alignment = Alignment.MiddleCenter, Color = StartupLook.Muted };
        Object.Child("Status", AnchorPreset.StretchTop, new Vector2(0, -700), new Vector2(-80, 60)).With(_status);
    }

    protected override void Update()
    {
        _road ??= World.FindObjectOfType<StartupRoad>();
        _counter!.Value = "frame " + World.Time.FrameCount.ToString(CultureInfo.InvariantCulture);
        _status!.Value = _road?.Status ?? "Starting";
    }
}
