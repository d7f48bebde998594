/*
 * Numbers the honors from 1 to 22 without gaps, separately from HonorConditionType: MVP is 2 here
 * and 1 there, so codes of the two classes can't be compared.
 */
namespace Kickora;

/// <summary>Codes of honor id.</summary>
public static class HonorId
{
    public const int WORLD_PLAYER = 1;

    public const int MVP = 2;

    public const int GRAND_PRIX = 3;

    /// <summary>
    /// The id is the suffix plus 3 for the WDC_ names, up to WDC_4 at 7.
    /// </summary>
    public const int WDC_1 = 4;

    public const int WDC_2 = 5;

    public const int WDC_3 = 6;

    public const int WDC_4 = 7;

    public const int POLE_TO_WIN = 8;

    public const int F4_FULL = 9;

    public const int F3_FULL = 10;

    public const int F2_FULL = 11;

    public const int F1_FULL = 12;

    /// <summary>
    /// The id is the suffix plus 10 for the CHAMPIONS_ names, so CHAMPIONS_5 is 15.
    /// </summary>
    public const int CHAMPIONS_3 = 13;

    public const int CHAMPIONS_4 = 14;

    public const int CHAMPIONS_5 = 15;

    public const int CHAMPIONS_6 = 16;

    public const int CHAMPIONS_7 = 17;

    public const int F4_CHAMPIONSHIP = 18;

    public const int F3_CHAMPIONSHIP = 19;

    public const int F2_CHAMPIONSHIP = 20;

    public const int F1_CHAMPIONSHIP = 21;

    public const int ONE_TWO = 22;
}
