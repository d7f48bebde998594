/*
 * Carries one skill's id, its level before and after, and an experience total, all fixed at
 * construction.
 */
namespace Kickora;

/// <summary>The input of the finished-skill panel "SkillCompleteUI".</summary>
public sealed class SkillCompleteProperties(int skillId, int oldLevel, int newLevel, int totalExp) : PanelProperties
{
    public int SkillId { get; } = skillId;

    public int OldLevel { get; } = oldLevel;

    public int NewLevel { get; } = newLevel;

    public int TotalExp { get; } = totalExp;
}
