using MessagePack;

namespace Kickora;

/// <summary>The yearly snapshot of the driver's ability levels, with the game time it was taken.</summary>
[MessagePackObject]
public sealed class NewYearLogData
{
    [Key(0)]
    public List<AbilityMin> AbilityList = [];

    [Key(1)]
    public long CTime;
}
