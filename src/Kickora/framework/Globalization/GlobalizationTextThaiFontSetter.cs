using Engine.Runtime;
using Engine.Ui;

namespace Kelmo.Globalization;

/// <summary>Marks a text element for a Thai font; it only remembers the element and changes nothing
/// (the UI font covers the script).
/// Named by the design; nothing in this game uses it.</summary>
public sealed class GlobalizationTextThaiFontSetter : Component
{
    private Text? _text;

    /// <summary>The text element it sits on, once created.</summary>
    public Text? TextElement => _text;

    protected override void OnCreate() => _text = GetComponent<Text>();
}
