/*
 * Sorts achievements into categories whose hundreds digit equals the AchievementModel value:
 * Coach_Challenge is 202, and 202 / 100 gives 2, Coach. AchievementTypeName holds a text id for
 * each category, so a new one needs an entry there too.
 */
namespace Kickora;

public static partial class AchievementConst
{
    /// <summary>Achievement categories.</summary>
    public enum AchievementType
    {
        Player_Experience = 101,
        Player_Challenge = 102,
        Player_Property = 103,
        Player_Team = 104,
        Player_Gold = 105,
        Player_Adventure = 106,
        Coach_Experience = 201,
        Coach_Challenge = 202,
        Coach_Adventure = 203,
        System = 301,
    }
}
