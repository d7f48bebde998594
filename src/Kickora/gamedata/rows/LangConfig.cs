using Kelmo.Globalization;

namespace Kickora;

/// <summary>A text by id: its name and its text, which may be a reference into the current language's text table.</summary>
public sealed partial class LangConfig : BaseConfig
{
    private string _lang = "";

    public string Name = "";

    public string Lang
    {
        get => Globalizer.Resolve(_lang);
        set => _lang = value;
    }
}
