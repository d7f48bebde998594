namespace Kickora;

/// <summary>The input of the race-winner panel "PostMatchWinnerUI".</summary>
public sealed class PostMatchWinnerProperties(GrandPrix gp) : PanelProperties
{
    public GrandPrix _gp { get; } = gp;
}
