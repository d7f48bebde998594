namespace Kickora;

/// <summary>The base of every panel's properties record: band <see cref="PanelPriority.None"/>, shown on top of its band.</summary>
public class PanelProperties : IPanelProperties
{
    public PanelPriority Priority { get; set; } = PanelPriority.None;

    public PanelSibling Sibling { get; set; } = PanelSibling.Last;
}
