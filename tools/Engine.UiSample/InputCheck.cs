using System.Numerics;
using Engine.Raylib;
using Engine.Runtime;
using Engine.Ui;
using static Raylib_cs.Raylib;

namespace Engine.UiSample;

/// <summary>
/// Plays, through the X server, what a player's devices send between two frames, and writes what the sample took
/// of it: a tap that comes with the pointer's move onto a button, two quick taps on two buttons, and Escape
/// pressed and let go before the next frame. Each line is "clicks: ..." or "back keys: N"; the run ends with them.
/// </summary>
internal sealed class InputCheck
{
    private readonly List<string> _clicks = [];
    private readonly XTestInput _input;
    private int _backs;
    private int _frame;

    private InputCheck(XTestInput input) => _input = input;

    /// <summary>The script to run after each frame, or none (said why) where the X test extension is not there.</summary>
    public static Action<HostFrame>? Start()
    {
        if (XTestInput.Open() is not { } input)
        {
            Console.Error.WriteLine("input check: no X test extension on this display");
            return null;
        }

        return new InputCheck(input).AfterFrame;
    }

    private void AfterFrame(HostFrame frame)
    {
        _frame++;
        var ui = UiSystem.For(frame.World);
        switch (_frame)
        {
            case 2:
                foreach (var button in frame.World.FindObjectsOfType<Button>())
                {
                    var name = button.Object.Name;
                    button.OnClick.AddListener(() => _clicks.Add(name));
                }

                ui.Input.BackPressed += () => _backs++;
                // The pointer rests on the background, away from every button.
                Move(ui, new Vector2(20, GetScreenHeight() - 20)).Send();
                break;
            case 10:
                Move(ui, Centre(frame, ui, "Shop")).Tap().Send();
                break;
            case 20:
                Move(ui, Centre(frame, ui, "Play")).Tap().Send();
                Thread.Sleep(5);
                Move(ui, Centre(frame, ui, "Shop")).Tap().Send();
                break;
            case 30:
                _input.TapEscape().Send();
                break;
            case 40:
                Console.WriteLine("clicks: " + string.Join(' ', _clicks));
                Console.WriteLine("back keys: " + _backs);
                _input.Dispose();
                frame.Stop();
                break;
        }
    }

    private XTestInput Move(UiSystem ui, Vector2 window)
    {
        var origin = GetWindowPosition();
        return _input.MoveTo((int)(origin.X + window.X), (int)(origin.Y + window.Y));
    }

    private static Vector2 Centre(HostFrame frame, UiSystem ui, string name) =>
        ui.WindowCenterOf(frame.World.FindObjectsOfType<Button>().Single(b => b.Object.Name == name).Object.Rect);
}
