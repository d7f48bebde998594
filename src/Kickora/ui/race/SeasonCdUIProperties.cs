namespace Kickora;

/// <summary>The input of the season cool-down screen "SeasonCdUI": the server time it was opened at.</summary>
public sealed class SeasonCdUIProperties(long serverTime) : PanelProperties
{
    public long ServerTime { get; } = serverTime;
}
