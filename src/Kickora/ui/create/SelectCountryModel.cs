namespace Kickora;

/// <summary>One country code of the picker.</summary>
public sealed record SelectCountryModel(int countryId, string name);
