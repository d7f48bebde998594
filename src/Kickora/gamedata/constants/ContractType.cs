/*
 * Numbers the kinds of contract from 1, leaving a default 0 matching none.
 */
namespace Kickora;

/// <summary>Codes of contract type.</summary>
public static class ContractType
{
    public const int IN_FREE = 1;

    public const int POACHING = 2;

    public const int JOB_HOPPING = 3;

    public const int RENEWAL = 4;

    public const int FIRST_MVP = 5;
}
