namespace Kickora;

/// <summary>The input of the qualifying classification "QualifyingResultUI".</summary>
public sealed class QualifyingResultProperties(GrandPrix gp) : PanelProperties
{
    public GrandPrix _gp { get; } = gp;
}
