namespace Kickora;

public static partial class AchievementConst
{
    /// <summary>The play model an achievement belongs to.</summary>
    public enum AchievementModel
    {
        Player = 1,
        Coach = 2,
        System = 3,
    }
}
