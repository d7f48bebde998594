namespace Kickora;

/// <summary>The achievement catalogue ("cfg_achievement").</summary>
public sealed class AchievementConfigTable : IdentityConfigTable<AchievementConfig>;
