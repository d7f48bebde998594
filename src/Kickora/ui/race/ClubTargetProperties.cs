namespace Kickora;

/// <summary>The input of the season-target panel "ClubTargetUI": the target row id and its text.</summary>
public sealed class ClubTargetProperties(int cfgId, string targetContent) : PanelProperties
{
    public int CfgId { get; } = cfgId;

    public string TargetContent { get; } = targetContent;
}
