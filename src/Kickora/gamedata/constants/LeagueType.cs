/*
 * Gives league kinds their codes as static readonly fields, which are not compile-time constants
 * and so can't be used as case labels.
 */
namespace Kickora;

/// <summary>Codes of league type.</summary>
public static class LeagueType
{
    public static readonly int NORMAL = 1001;

    public static readonly int NORMAL_RESERVE = 1002;

    public static readonly int CHAMPIONS_LEAGUE = 2001;

    public static readonly int WORLD_CUP = 3001;

    public static readonly int CHAMPIONS_LEAGUE_RESERVE = 9001;
}
