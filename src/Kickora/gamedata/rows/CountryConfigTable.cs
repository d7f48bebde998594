namespace Kickora;

/// <summary>The countries ("cfg_country").</summary>
public sealed class CountryConfigTable : IdentityConfigTable<CountryConfig>
{
}
