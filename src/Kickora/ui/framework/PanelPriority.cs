namespace Kickora;

/// <summary>The band of the panel layer a panel is drawn in; later bands draw above earlier ones.</summary>
public enum PanelPriority
{
    None = 0,
    Prioritary = 1,
    Tutorial = 2,
    Blocker = 3,
}
