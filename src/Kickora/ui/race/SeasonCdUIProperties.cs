namespace Kickora;

/// <summary>The input of the season cool-down screen "SeasonCdUI": the reference time the step was refused at.</summary>
public sealed class SeasonCdUIProperties(long nowTime) : PanelProperties
{
    /// <summary>Unix seconds of the reference clock when the cool-down screen was asked for.</summary>
    public long NowTime { get; } = nowTime;
}
