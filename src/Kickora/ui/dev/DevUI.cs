using System.Numerics;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The developer screen of a developer build: one input field, whose text is the argument of every command, and
/// a column of commands that change the running career directly or try out the platform services.
/// </summary>
public sealed partial class DevUI : DeveloperPanel
{
    /// <summary>The integer argument of a text that is not a number.</summary>
    public const int DefaultInt = 20;

    /// <summary>The real argument of a text that is not a number.</summary>
    public const float DefaultReal = 180f;

    /// <summary>The success tip.</summary>
    public const string SuccessTip = "success！";

    internal InputField InputText { get; private set; } = null!;

    /// <summary>The command buttons by name, in the order the screen lists them.</summary>
    public IReadOnlyDictionary<string, ButtonView> Buttons => _buttons;

    internal ButtonView CloseBtn { get; private set; } = null!;

    /// <summary>The last contract id the change-team command gave out.</summary>
    public int _contractId { get; private set; } = 9865481;

    /// <summary>Unix seconds of the last accepted notification command.</summary>
    public int opt_time { get; private set; }

    private readonly Dictionary<string, ButtonView> _buttons = [];
    private readonly List<(ButtonView Button, Action Action)> _wiring = [];

    /// <summary>The input as a decimal number truncated toward zero; 20 when it is not a number.</summary>
    public static int IntArgument(string text)
    {
        if (!double.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value)
            || double.IsNaN(value))
        {
            return DefaultInt;
        }

        return (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
    }

    /// <summary>The input as a 32-bit real; 180 when it is not a number.</summary>
    public static float RealArgument(string text) =>
        float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : DefaultReal;

    /// <summary>The banner's place and size from "x y" or "x y width height"; any other count gives zeros.
    /// None when a part is not a number.</summary>
    public static (Vector2 Position, Vector2 Size)? BannerArgument(string text)
    {
        var parts = text.Split(' ');
        var numbers = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out numbers[i]))
            {
                EngineLog.Error("DevUI banner: '" + parts[i] + "' is not a number");
                return null;
            }
        }

        return numbers.Length switch
        {
            2 => (new Vector2(numbers[0], numbers[1]), Vector2.Zero),
            4 => (new Vector2(numbers[0], numbers[1]), new Vector2(numbers[2], numbers[3])),
            _ => (Vector2.Zero, Vector2.Zero),
        };
    }

    /// <summary>The raw input text.</summary>
    public string GetInputString() => InputText.Value;

    /// <summary>Nothing: kept for the screen's callers.</summary>
    public void GetClubAtk()
    {
    }

    /// <summary>Nothing: kept for the screen's callers.</summary>
    public void GetPlayerScore()
    {
    }

    protected override void Build()
    {
        var page = Design.Page(Object, "Developer tools");
        var card = Design.StackCard(page.Body, "Argument").Object;
        Design.Label(card, "Argument of every command", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Caption");
        InputText = Design.TextInput(card, "Number, date (yyyyMMdd) or list", name: "InputText");
        var commands = Commands();
        SceneObject? pair = null;
        for (var i = 0; i < commands.Count; i++)
        {
            var (name, caption, action) = commands[i];
            // two commands to a row
            if (i % 2 == 0)
            {
                pair = Design.ButtonRow(page.Body, "Commands" + (i / 2).ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            var button = Design.SecondaryButton(pair!, caption, name);
            _buttons[name] = button;
            _wiring.Add((button, action));
        }

        CloseBtn = Design.PrimaryButton(page.Foot, "Close", "CloseBtn");
        _wiring.Insert(0, (CloseBtn, Close));
    }

    protected override void Wire()
    {
        foreach (var (button, action) in _wiring)
        {
            Listen(button.OnClick, action);
        }
    }
}
