namespace Kickora;

/// <summary>A supported language as the language toggles show it; <see cref="BaseConfig.id"/> is the language type.</summary>
public sealed partial class SupportLangConfig : BaseConfig
{
    public string Suffix = "";

    /// <summary>"1" when the language is offered.</summary>
    public string Ready = "";

    public string Desc = "";

    /// <summary>"1" for the default language.</summary>
    public string Default = "";
}
