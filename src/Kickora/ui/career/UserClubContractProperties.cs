namespace Kickora;

/// <summary>Opens a contract offer; <see cref="screenId"/> names the screen to return to, none from the inbox.</summary>
public sealed class UserClubContractProperties(Contract contract, string? screenId = null) : PanelProperties
{
    public Contract contract { get; } = contract;

    public string? screenId { get; } = screenId;
}
