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
        Design.Background(Object);
        var column = Object.Child("Column", AnchorPreset.Center, Vector2.Zero, new Vector2(ComponentSize.DialogWidth, 0));
        column.AddComponent(new VerticalLayoutGroup { Spacing = Spacing.L, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        column.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        Design.Label(column, AppInfo.ProductName, TextStyle.Display, TextTone.Primary, Alignment.MiddleCenter, "Title");
        Design.ProgressBar(column, 1f, TextTone.Accent, "Rule");
        _counter = Design.Label(column, "", TextStyle.Number, TextTone.Secondary, Alignment.MiddleCenter, "Frame");
        _status = Design.Label(column, "", TextStyle.Body, TextTone.Muted, Alignment.MiddleCenter, "Status");
    }

    protected override void OnPropertiesSet() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        _road ??= World.FindObjectOfType<StartupRoad>();
        _counter!.Value = "frame " + World.Time.FrameCount.ToString(CultureInfo.InvariantCulture);
        _status!.Value = _road?.Status ?? "Starting";
    }
}
