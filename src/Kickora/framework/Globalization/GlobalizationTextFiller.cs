using Engine.Runtime;
using Engine.Ui;

namespace Kelmo.Globalization;

/// <summary>
/// Put on a text element whose text is a text reference ("$$" + row): when the element is created
/// the text becomes the reference's text in the current language, each "&lt;br/&gt;" a line break.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class GlobalizationTextFiller : Component
{
    private Text? _text;

    protected override void OnCreate()
    {
        _text = GetComponent<Text>();
        if (_text is null)
        {
            EngineLog.Warning($"GlobalizationTextFiller '{Object.Path}' has no text to fill");
            return;
        }

        _text.Value = Globalizer.Resolve(_text.Value).Replace("<br/>", "\n", StringComparison.Ordinal);
    }
}
