using Engine.Runtime;

namespace Engine.Lists;

/// <summary>
/// A recycling list for rows that need no holder of their own: the models (<see cref="Data"/>), one
/// row template and a bind action that writes a model into a row. Give the template either ready
/// made (<see cref="RowTemplate"/>) or as a factory that builds it once (<see cref="SetRows"/>):
/// <code>
/// list.SetRows(parent => MakeRow(parent), (row, driver, index) => row.Find("Name")!.GetComponent&lt;Text&gt;()!.Value = driver.Name);
/// list.Data.ResetItems(drivers);
/// </code>
/// </summary>
public sealed class SimpleList<TModel> : RecyclingList<ListParams, SimpleRow>
{
    private Action<SceneObject, TModel, int>? _bind;

    public SimpleList() => Data = new ListData<TModel>(this);

    public ListData<TModel> Data { get; }

    /// <summary>The object every row is a copy of; it stays hidden itself.</summary>
    public SceneObject? RowTemplate { get; set; }

    /// <summary>Builds the row template with <paramref name="makeTemplate"/> (under a hidden holder of
    /// this list) and keeps the bind action. Call before the list shows items.</summary>
    public void SetRows(Func<SceneObject, SceneObject> makeTemplate, Action<SceneObject, TModel, int> bind)
    {
        ArgumentNullException.ThrowIfNull(makeTemplate);
        var holder = Object.FindChild("RowTemplates") ?? new SceneObject("RowTemplates", Object);
        holder.SetActive(false);
        RowTemplate = makeTemplate(holder);
        _bind = bind ?? throw new ArgumentNullException(nameof(bind));
    }

    /// <summary>Keeps a bind action for a template set through <see cref="RowTemplate"/>.</summary>
    public void SetBind(Action<SceneObject, TModel, int> bind) => _bind = bind ?? throw new ArgumentNullException(nameof(bind));

    protected override SimpleRow CreateViewsHolder(int itemIndex)
    {
        var template = RowTemplate ?? throw new InvalidOperationException($"list '{Name}' has no row template");
        var row = new SimpleRow();
        row.Init(template, ScrollRect!.Content!.Object, itemIndex);
        return row;
    }

    protected override void UpdateViewsHolder(SimpleRow holder)
    {
        var bind = _bind ?? throw new InvalidOperationException($"list '{Name}' has no bind action");
        bind(holder.Root, Data[holder.ItemIndex], holder.ItemIndex);
    }
}
