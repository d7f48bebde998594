namespace Kickora;

/// <summary>The input of the national call-up panel "WorldCupCallUpUI".</summary>
public sealed class WorldCupCallUpProperties(string des, string callUp) : PanelProperties
{
    public string des { get; } = des;

    public string callUp { get; } = callUp;
}
