namespace Kickora;

/// <summary>Codes of champions league round type.</summary>
public static class ChampionsLeagueRoundType
{
    public const int GROUP_STAGE = 1;

    public const int ELIMINATION_16_IN_8 = 2;

    public const int ELIMINATION_8_IN_4 = 3;

    public const int SEMIFINALS = 4;

    public const int FINALS = 5;
}
