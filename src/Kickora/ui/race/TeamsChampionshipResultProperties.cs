namespace Kickora;

/// <summary>The input of the result panel "TeamsChampionshipResultUI": the race weekend it looks back on.</summary>
public sealed class TeamsChampionshipResultProperties(GrandPrix gp) : PanelProperties
{
    public GrandPrix gp { get; } = gp;
}
