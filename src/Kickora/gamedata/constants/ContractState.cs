/*
 * Codes a contract's state as 1 or 3 to 5; 2 is not assigned.
 */
namespace Kickora;

/// <summary>Codes of contract state.</summary>
public static class ContractState
{
    public const int INIT = 1;

    public const int AGREE = 3;

    public const int REFUSE = 4;

    public const int REMOVE = 5;
}
