namespace Kickora;

/// <summary>The race-message templates ("cfg_battleMessage").</summary>
public sealed class BattleMessageConfigTable : IdentityConfigTable<BattleMessageConfig>
{
    /// <summary>One template, drawn uniformly, of the trigger that fits the result (or any result)
    /// and whose count range holds <paramref name="count"/>; none when none fits.</summary>
    public BattleMessageConfig? GetRandConfig(int triggerType, int battleResultType, int count) =>
        RandomRows.DrawOne(_list, row => row.TriggerType == triggerType
            && (row.BattleResultType == BattleMessageConfig.AnyResult || row.BattleResultType == battleResultType)
            && row.MinCount <= count && count <= row.MaxCount);

    /// <summary>One template of the trigger, drawn uniformly; none when the trigger has none.</summary>
    public BattleMessageConfig? GetRandConfigByTriggerType(int triggerType) =>
        RandomRows.DrawOne(_list, row => row.TriggerType == triggerType);
}
