namespace Kickora;

/// <summary>The yearly snapshot of the driver's ability levels, with the game time it was taken.</summary>
public sealed class NewYearLogData
{
    public List<AbilityMin> AbilityList = [];
    public long CTime;
}
