namespace Kickora;

/// <summary>The input of the full-screen standings "FullScreenLeagueRankUI".</summary>
public sealed class LeagueRankProperties(GrandPrix gp) : PanelProperties
{
    public GrandPrix _gp { get; } = gp;
}
