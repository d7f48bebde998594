namespace Kickora;

/// <summary>A row of the achievements list: an achievement and its position within its type.</summary>
public sealed record AchievementItemModel(AchievementData data, int index);
