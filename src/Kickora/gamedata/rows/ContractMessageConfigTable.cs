namespace Kickora;

/// <summary>The contract-message templates ("cfg_contractMessage").</summary>
public sealed class ContractMessageConfigTable : IdentityConfigTable<ContractMessageConfig>
{
    /// <summary>One template of the trigger whose count range holds <paramref name="count"/>, drawn
    /// uniformly; none when none fits.</summary>
    public ContractMessageConfig? GetRandConfig(int triggerType, int count) =>
        RandomRows.DrawOne(_list, row => row.TriggerType == triggerType && row.MinCount <= count && count <= row.MaxCount);

    /// <summary>One template of the trigger, drawn uniformly; none when the trigger has none.</summary>
    public ContractMessageConfig? GetRandConfigByTriggerType(int triggerType) =>
        RandomRows.DrawOne(_list, row => row.TriggerType == triggerType);
}
