using MessagePack;

namespace Kickora;

/// <summary>The user's strategy for a race type (1 qualifying, 2 race): tyre and driving style.</summary>
[MessagePackObject]
public sealed class UserStrategyData
{
    [Key(0)]
    public int type;

    [Key(1)]
    public int wheelChoose;

    [Key(2)]
    public int styleChoose;
}
