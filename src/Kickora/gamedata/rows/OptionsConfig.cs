using Kelmo.Globalization;

namespace Kickora;

/// <summary>One option of a drop-down: the drop-down's type, the label (a language text) and the value.</summary>
public sealed partial class OptionsConfig : BaseConfig
{
    private string _desc = "";

    public int Type;

    public string Desc
    {
        get => Globalizer.Resolve(_desc);
        set => _desc = value;
    }

    public string Value = "";
}
