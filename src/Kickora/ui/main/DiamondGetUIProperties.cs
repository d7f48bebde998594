namespace Kickora;

/// <summary>The diamond-gain pop-up: the amount gained.</summary>
public sealed class DiamondGetUIProperties(int diamond) : PanelProperties
{
    public int diamond { get; } = diamond;
}
