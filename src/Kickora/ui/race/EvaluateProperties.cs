namespace Kickora;

/// <summary>Opens the rate-the-game prompt after the season numbered <see cref="season"/> ended.</summary>
public sealed class EvaluateProperties(int season) : PanelProperties
{
    /// <summary>The prompt is asked after the first this many seasons.</summary>
    public const int AskedSeasons = 3;

    public int season { get; } = season;
}
