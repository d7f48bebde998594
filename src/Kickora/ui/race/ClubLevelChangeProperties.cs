namespace Kickora;

/// <summary>The input of the promotion and relegation panel "ClubLevelChangeUI".</summary>
public sealed class ClubLevelChangeProperties(bool isUpGrade, int targetLid, int bonus) : PanelProperties
{
    public bool IsUpGrade { get; } = isUpGrade;

    public int TargetLid { get; } = targetLid;

    public int Bonus { get; } = bonus;
}
