namespace Kickora;

/// <summary>The input of the season-start panel "SeasonBeginUI" (<see cref="SeasonBeginType"/>).</summary>
public sealed class SeasonBeginProperties(int type) : PanelProperties
{
    public int type { get; } = type;
}
