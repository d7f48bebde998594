using Kelmo.Globalization;

namespace Kickora;

/// <summary>A help text: its title and content, both language texts.</summary>
public sealed partial class HelpTipsConfig : BaseConfig
{
    private string _title = "";
    private string _content = "";

    public string Title
    {
        get => Globalizer.Resolve(_title);
        set => _title = value;
    }

    public string Content
    {
        get => Globalizer.Resolve(_content);
        set => _content = value;
    }
}
