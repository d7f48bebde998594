namespace Kickora;

/// <summary>The input of the creation screen: the retiring driver for a rebirth, none for a new career.</summary>
public sealed class CreateProperties(PlayerRebornData? data = null) : PanelProperties
{
    public PlayerRebornData? data { get; } = data;
}
