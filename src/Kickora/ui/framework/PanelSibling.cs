namespace Kickora;

/// <summary>Where a panel goes among the panels of its band when it shows: on top (last) or beneath (first).</summary>
public enum PanelSibling
{
    Last = 0,
    First = 1,
}
