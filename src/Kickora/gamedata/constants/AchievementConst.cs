namespace Kickora;

/// <summary>Achievement kinds and the language texts of their category names.</summary>
public static partial class AchievementConst
{
    /// <summary>The language-text id of each category name.</summary>
    public static readonly IReadOnlyDictionary<AchievementType, int> AchievementTypeName = new Dictionary<AchievementType, int>
    {
        [AchievementType.Player_Experience] = 5001,
        [AchievementType.Player_Challenge] = 5002,
        [AchievementType.Player_Property] = 5003,
        [AchievementType.Player_Team] = 5004,
        [AchievementType.Player_Gold] = 5005,
        [AchievementType.Player_Adventure] = 5006,
        [AchievementType.Coach_Experience] = 5007,
        [AchievementType.Coach_Challenge] = 5008,
        [AchievementType.Coach_Adventure] = 5009,
        [AchievementType.System] = 5010,
    };
}
