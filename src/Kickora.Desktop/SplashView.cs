using System.Globalization;
using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;

namespace Kickora.Desktop;

/// <summary>The first scene's view for now: the product name and a live frame counter.</summary>
public sealed class SplashView : Component
{
    private static readonly Color Background = Color.FromBytes(0x14, 0x1B, 0x2D);
    private static readonly Color Accent = Color.FromBytes(0xE8, 0x3A, 0x30);
    private IDisposable? _drawing;

    protected override void OnEnable() => _drawing = World.AddSystem(FramePhase.Draw, Draw);

    protected override void OnDisable()
    {
        _drawing?.Dispose();
        _drawing = null;
    }

    private void Draw()
    {
        if (World.Renderer is not { } renderer)
        {
            return;
        }

        var size = renderer.ScreenSize;
        var unit = size.Y / 1280f;
        renderer.Clear(Background);
        renderer.FillRect(0, size.Y * 0.42f, size.X, 8 * unit, Accent);
        DrawCentred(renderer, AppInfo.ProductName, size.Y * 0.32f, 96 * unit, Color.White);
        var counter = "frame " + World.Time.FrameCount.ToString(CultureInfo.InvariantCulture);
        DrawCentred(renderer, counter, size.Y * 0.48f, 36 * unit, Color.FromBytes(0xB8, 0xC4, 0xD6));
        if (GetComponent<StartupRoad>() is { } road)
        {
            DrawCentred(renderer, road.Status, size.Y * 0.54f, 32 * unit, Color.FromBytes(0x8A, 0x97, 0xAB));
        }
    }

    // Centred lines from y down, a long text broken between words to fit 90 % of the width.
    private static void DrawCentred(IRenderer renderer, string text, float y, float fontSize, Color color)
    {
        var width = renderer.ScreenSize.X * 0.9f;
        var line = string.Empty;
        foreach (var word in text.Split(' '))
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && renderer.MeasureText(longer, fontSize).X > width)
            {
                y = DrawLine(renderer, line, y, fontSize, color);
                line = word;
            }
            else
            {
                line = longer;
            }
        }

        DrawLine(renderer, line, y, fontSize, color);
    }

    private static float DrawLine(IRenderer renderer, string line, float y, float fontSize, Color color)
    {
        var measured = renderer.MeasureText(line, fontSize);
        renderer.DrawText(line, (renderer.ScreenSize.X - measured.X) / 2f, y, fontSize, color);
        return y + measured.Y * 1.2f;
    }
}
