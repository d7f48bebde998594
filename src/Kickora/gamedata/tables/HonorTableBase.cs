namespace Kickora;

/// <summary>A table of honours, listed by group.</summary>
public abstract class HonorTableBase<T> : IdentityConfigTable<T>
    where T : HonorConfigBase, new()
{
    /// <summary>The honours of one group in table order, in a new list.</summary>
    public List<T> GetHonorListByType(int type) => _list.FindAll(row => row.Type == type);
}
