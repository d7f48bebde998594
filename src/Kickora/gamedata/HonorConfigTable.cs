namespace Kickora;

/// <summary>The honour catalogue ("cfg_honor").</summary>
public sealed class HonorConfigTable : IdentityConfigTable<HonorConfig>
{
    /// <summary>The honours of one group in table order, in a new list.</summary>
    public List<HonorConfig> GetHonorListByType(int type) => _list.FindAll(row => row.Type == type);
}
