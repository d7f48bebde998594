/*
 * Puts season states and cup stages in one code range; each stage is 2 above its
 * ChampionsLeagueRoundType namesake, as with FINALS, 7 here and 5 there.
 */
namespace Kickora;

/// <summary>Codes of clseason state.</summary>
public static class CLSeasonState
{
    public const int PLAYING = 1;

    public const int END = 2;

    public const int GROUP_STAGE = 3;

    public const int ELIMINATION_16_IN_8 = 4;

    public const int ELIMINATION_8_IN_4 = 5;

    public const int SEMIFINALS = 6;

    public const int FINALS = 7;
}
