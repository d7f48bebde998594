namespace Kickora;

/// <summary>The input of the offer dialog "UserClubContractUI": the offer, and the screen to go back to after a
/// refusal (the list of offers), or none.</summary>
public sealed class UserClubContractProperties(Contract data, string? entry = null) : PanelProperties
{
    public Contract data { get; } = data;

    public string? entry { get; } = entry;
}
