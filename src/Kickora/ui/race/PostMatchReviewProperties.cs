namespace Kickora;

/// <summary>The input of the result panel "PostMatchReviewUI": the race weekend it looks back on.</summary>
public sealed class PostMatchReviewProperties(GrandPrix gp) : PanelProperties
{
    public GrandPrix gp { get; } = gp;
}
