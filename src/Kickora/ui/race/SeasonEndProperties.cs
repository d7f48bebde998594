namespace Kickora;

/// <summary>The input of the user's season-end panel "SeasonEndUI": the league kind and the season's begin year.</summary>
public sealed class SeasonEndProperties(int type, int beginYear) : PanelProperties
{
    public int Type { get; } = type;

    public int BeginYear { get; } = beginYear;
}
