namespace Kickora;

/// <summary>The input of the season cool-down screen "SeasonCdUI": the server time it was opened at.</summary>
/// <remarks>Becomes a panel properties record once the screen system stands.</remarks>
public sealed class SeasonCdUIProperties(long serverTime)
{
    public long ServerTime { get; } = serverTime;
}
