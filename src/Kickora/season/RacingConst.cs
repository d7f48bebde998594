namespace Kickora;

/// <summary>The time constants of a points race, in seconds.</summary>
public static class RacingConst
{
    public const double PitBaseTime = 15.0;

    public const double pitChangeTime = 2.1;

    public const double StartingDeltaTime = 50.0;

    public const double OverTakeSuccessTime = 15.0;

    public const double OverTakeFailTime = 5.0;
}
