namespace Kickora;

/// <summary>The user's strategy for a race type (1 qualifying, 2 race): tyre and driving style.</summary>
public sealed class UserStrategyData
{
    public int type;
    public int wheelChoose;
    public int styleChoose;
}
