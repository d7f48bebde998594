namespace Kelmo.Globalization;

/// <summary>One supported language: its type, the suffix of its asset names, its display name and whether it is the fallback.</summary>
public sealed class Language
{
    public Globalizer.LanguageType Type { get; init; }

    public string Suffix { get; init; } = "";

    public string Desc { get; init; } = "";

    public bool Default { get; init; }
}
