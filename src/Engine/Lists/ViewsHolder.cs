using Engine.Runtime;
using Engine.Ui;

namespace Engine.Lists;

/// <summary>
/// One row of a recycling list: a copy of a row template and the parts of it the row writes,
/// found once in <see cref="CollectViews"/>. The list reuses a holder for other items, setting
/// <see cref="ItemIndex"/> before each update.
/// </summary>
public abstract class ViewsHolder
{
    private SceneObject? _root;

    /// <summary>The row's own object.</summary>
    public SceneObject Root => _root ?? throw new InvalidOperationException("the views holder was not initialised");

    public RectTransform RootRect => Root.Rect;

    /// <summary>The item the row shows now.</summary>
    public int ItemIndex { get; internal set; } = -1;

    /// <summary>True until the list has measured the row after its last update (see
    /// <see cref="MarkForSizeRebuild"/>).</summary>
    public bool HasPendingSizeChange { get; private set; }

    internal bool InUse { get; set; }

    /// <summary>Makes the row: a copy of <paramref name="template"/> under <paramref name="parent"/>
    /// (the list's content), then <see cref="CollectViews"/>.</summary>
    public void Init(SceneObject template, SceneObject parent, int itemIndex)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(parent);
        if (_root is not null)
        {
            throw new InvalidOperationException("the views holder is already initialised");
        }

        _root = parent.World.Instantiate(template, parent);
        _root.Name = template.Name;
        _root.SetActive(true);
        ItemIndex = itemIndex;
        CollectViews();
    }

    /// <summary>Finds the parts of the row (by path, once).</summary>
    public virtual void CollectViews()
    {
    }

    /// <summary>Whether this row can show a model of that type; rows are reused only for models they accept.</summary>
    public virtual bool CanPresentModelType(Type modelType) => true;

    /// <summary>Asks the list to measure this row's size after the current update.</summary>
    public void MarkForSizeRebuild() => HasPendingSizeChange = true;

    internal void SizeMeasured() => HasPendingSizeChange = false;

    /// <summary>The object at a path of child names under the row, or an error naming the path.</summary>
    protected SceneObject Part(string path) =>
        Root.Find(path) ?? throw new InvalidOperationException($"row '{Root.Name}' has no part '{path}'");

    /// <summary>The component of type T on the part at a path, or an error naming both.</summary>
    protected T Part<T>(string path) where T : class =>
        Part(path).GetComponent<T>() ?? throw new InvalidOperationException($"part '{path}' of row '{Root.Name}' has no {typeof(T).Name}");
}
