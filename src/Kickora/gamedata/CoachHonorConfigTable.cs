namespace Kickora;

/// <summary>The honours of the coach model ("cfg_coachHonor").</summary>
public sealed class CoachHonorConfigTable : IdentityConfigTable<CoachHonorConfig>
{
    /// <summary>The honours of one group in table order, in a new list.</summary>
    public List<CoachHonorConfig> GetHonorListByType(int type) => _list.FindAll(row => row.Type == type);
}
