namespace Kickora;

/// <summary>The input of the country picker: the country-code id to scroll to (0 for none).</summary>
public sealed class SelectCountryProperties(int codeId) : PanelProperties
{
    public int codeId { get; } = codeId;
}
