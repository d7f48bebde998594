/*
 * Integer result codes for versus play: 0 for success, -1 for unknown, and positive codes in two
 * separate blocks, 100 to 109 and 1101 to 1102.
 */
namespace Kickora;

/// <summary>Codes of versus error code.</summary>
public static class VersusErrorCode
{
    public const int UNKNOWN = -1;

    /// <summary>
    /// Zero is also the default of int, so an unset result equals OK.
    /// </summary>
    public const int OK = 0;

    public const int INVALID_INPUT = 100;

    public const int TRY_AGAIN_LATER = 101;

    public const int REQUEST_ALREADY_SUCC = 102;

    public const int NOT_ENOUGH_RESOURCE = 103;

    public const int CLUB_ALREADY_EXISTS = 104;

    public const int CLUB_NOT_EXISTS = 105;

    public const int CLUB_NOT_ENROLL = 106;

    public const int CLUB_ALREADY_ENROLL = 107;

    public const int NO_AVAILABLE_SEASON = 108;

    public const int CLUB_ALREADY_INGAME = 109;

    public const int DATA_ERROR = 1101;

    public const int ENROLL_VER_TOO_LOW = 1102;
}
