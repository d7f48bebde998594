/*
 * Keys the finishing rank that WCLTeam.Upgrade picks per result.
 */
namespace Kickora;

/// <summary>World-cup round kinds.</summary>
public static class WCLRoundType
{
    public const int GROUP_STAGE = 1;

    public const int TOP_16 = 2;

    public const int TOP_8 = 3;

    public const int SEMIFINALS = 4;

    /// <summary>
    /// Winner gets rank 3, loser 4.
    /// </summary>
    public const int BRONZE_FINAL = 5;

    public const int FINALS = 6;
}
