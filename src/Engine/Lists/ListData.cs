namespace Engine.Lists;

/// <summary>
/// The models of a recycling list kept in a plain list: every change is passed to the list, so
/// its rows follow. <see cref="NotifyDataChanged"/> shows every row anew after models changed in place.
/// </summary>
public sealed class ListData<TModel>(IItemList list)
{
    private readonly IItemList _list = list ?? throw new ArgumentNullException(nameof(list));
    private readonly List<TModel> _models = [];

    public int Count => _models.Count;

    public TModel this[int index] => _models[index];

    public IReadOnlyList<TModel> Models => _models;

    public void ResetItems(IEnumerable<TModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        _models.Clear();
        _models.AddRange(models);
        _list.ResetItems(_models.Count);
    }

    public void Clear() => ResetItems([]);

    public void InsertItems(int index, IEnumerable<TModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        var added = models.ToList();
        _models.InsertRange(index, added);
        _list.InsertItems(index, added.Count);
    }

    public void InsertOne(int index, TModel model) => InsertItems(index, [model]);

    public void RemoveItems(int index, int count)
    {
        _models.RemoveRange(index, count);
        _list.RemoveItems(index, count);
    }

    public void NotifyDataChanged() => _list.ResetItems(_models.Count);
}
