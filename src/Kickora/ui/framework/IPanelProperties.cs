namespace Kickora;

/// <summary>The properties every panel has: its band and its place among the panels of the band.</summary>
public interface IPanelProperties : IScreenProperties
{
    PanelPriority Priority { get; set; }

    PanelSibling Sibling { get; set; }
}
