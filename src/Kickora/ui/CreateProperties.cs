namespace Kickora;

/// <summary>Opens career creation; with <see cref="rebornData"/> the new driver follows a retiring one.</summary>
public sealed class CreateProperties(PlayerRebornData? rebornData = null) : PanelProperties
{
    public PlayerRebornData? rebornData { get; } = rebornData;
}
