namespace Kickora;

/// <summary>The input of the season-target result panel "ClubTargetResultUI".</summary>
public sealed class ClubTargetResultProperties(bool success, string targetContent, int bonus) : PanelProperties
{
    public bool Success { get; } = success;

    public string TargetContent { get; } = targetContent;

    public int Bonus { get; } = bonus;
}
