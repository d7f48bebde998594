namespace Kickora;

/// <summary>The input of the result panel "RacersChampionshipResultUI": the race weekend it looks back on.</summary>
public sealed class RacersChampionshipResultProperties(GrandPrix gp) : PanelProperties
{
    public GrandPrix gp { get; } = gp;
}
