namespace Kickora;

/// <summary>The honours of the versus model ("cfg_VersusHonor").</summary>
public sealed class VersusHonorConfigTable : IdentityConfigTable<VersusHonorConfig>
{
    /// <summary>The honours of one group in table order, in a new list.</summary>
    public List<VersusHonorConfig> GetHonorListByType(int type) => _list.FindAll(row => row.Type == type);
}
