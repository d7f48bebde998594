namespace Engine.Lists;

/// <summary>
/// The models of a recycling list made on first use, one per index, by a maker: a list of
/// thousands of items makes only the models of the rows it shows.
/// </summary>
public sealed class LazyListData<TModel>(IItemList list, Func<int, TModel> maker) where TModel : class
{
    private readonly IItemList _list = list ?? throw new ArgumentNullException(nameof(list));
    private readonly Func<int, TModel> _maker = maker ?? throw new ArgumentNullException(nameof(maker));
    private readonly List<TModel?> _models = [];

    public int Count => _models.Count;

    /// <summary>Models made so far.</summary>
    public int MadeCount => _models.Count(m => m is not null);

    public TModel this[int index] => _models[index] ??= _maker(index);

    /// <summary>Forgets every model and sets the count; models are made again as rows need them.</summary>
    public void ResetItems(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        _models.Clear();
        _models.AddRange(Enumerable.Repeat<TModel?>(null, count));
        _list.ResetItems(count);
    }

    public void InsertItems(int index, int count)
    {
        _models.InsertRange(index, Enumerable.Repeat<TModel?>(null, count));
        _list.InsertItems(index, count);
    }

    public void RemoveItems(int index, int count)
    {
        _models.RemoveRange(index, count);
        _list.RemoveItems(index, count);
    }
}
