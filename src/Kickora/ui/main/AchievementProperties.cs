namespace Kickora;

/// <summary>Opens the achievements screen on the tab of a play model.</summary>
public sealed class AchievementProperties(AchievementConst.AchievementModel model) : PanelProperties
{
    public AchievementConst.AchievementModel Model { get; } = model;
}
