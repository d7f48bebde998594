namespace Kickora;

/// <summary>
/// The driver's honours, never stored: each is derived from the career statistics when asked.
/// TODO(honours): the counts per condition type come with the statistics; until then every
/// condition counts 0, so only a row that asks for nothing is held.
/// </summary>
public sealed class UserHonorManager
{
    /// <summary>How often the driver has met the honour's condition.</summary>
    public int GetGainCount(HonorConfig row) => 0;

    public bool CheckGain(HonorConfig row) => GetGainCount(row) >= row.ConditionCount;

    /// <summary>The number of honours held.</summary>
    public int GetGainCount() =>
        ConfigManger.Instance.GetTable<HonorConfigTable>()?.GetConfigList().Count(CheckGain) ?? 0;
}
