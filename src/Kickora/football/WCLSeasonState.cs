namespace Kickora;

/// <summary>The states of a world-cup edition, beside <see cref="SeasonState"/>'s PLAYING 1 and END 2.</summary>
public static class WCLSeasonState
{
    public const int PLAYING = SeasonState.PLAYING;

    public const int END = SeasonState.END;

    public const int GROUP_STAGE = 3;

    public const int TOP_16 = 4;

    public const int TOP_8 = 5;

    public const int SEMIFINALS = 6;

    public const int FINALS = 7;
}
