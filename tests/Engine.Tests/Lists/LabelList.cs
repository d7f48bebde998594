/*
 * Provides the recycling list that the list tests drive, with two kinds of row chosen by the
 * label's first character. Build sets up the scene and the templates; filling Data then makes the
 * list call CreateViewsHolder for new rows, IsRecyclable to match an old row to an item, and
 * UpdateViewsHolder to bind it. Counters and the journal record the hooks the list calls, so tests
 * can check when rows come and go as well as what they show.
 */
using System.Numerics;
using Engine.Lists;
using Engine.Runtime;
using Engine.Ui;

namespace Engine.Tests.Lists;

/// <summary>Parameters of the test list: an item row template and a header row template.</summary>
public sealed class LabelParams : ListParams
{
    public SceneObject ItemTemplate { get; set; } = null!;

    public SceneObject HeaderTemplate { get; set; } = null!;
}

public abstract class LabelRow : ViewsHolder
{
    public Text Label { get; private set; } = null!;

    public abstract bool IsHeader { get; }

    public override void CollectViews() => Label = Part<Text>("Label");
}

public sealed class ItemRow : LabelRow
{
    public override bool IsHeader => false;
}

public sealed class HeaderRow : LabelRow
{
    public override bool IsHeader => true;
}

/// <summary>
/// A list of labels; a label starting with '#' is a header row. Tests read what each row shows,
/// and the journal of rows shown and recycled.
/// </summary>
public sealed class LabelList : RecyclingList<LabelParams, LabelRow>
{
    public LabelList() => Data = new ListData<string>(this);

    public ListData<string> Data { get; }

    public List<string> Journal { get; } = [];

    public int InitializedCalls { get; private set; }

    public int ViewportChanges { get; private set; }

    /// <summary>Sizes to give rows that ask to be measured, by label.</summary>
    public Dictionary<string, float> MeasuredSizes { get; } = [];

    /// <summary>
    /// While true, row creation returns null, which lets a test see how the list reports a factory
    /// that fails.
    /// </summary>
    public bool MakeNoRow { get; set; }

    public static bool IsHeaderLabel(string label) => label.StartsWith('#');

    protected override LabelRow CreateViewsHolder(int itemIndex)
    {
        if (MakeNoRow)
        {
            return null!;
        }

        LabelRow row = IsHeaderLabel(Data[itemIndex]) ? new HeaderRow() : new ItemRow();
        // The kind of row and its template must agree, since a header's class decides later which
        // labels it may be reused for.
        row.Init(row.IsHeader ? Parameters.HeaderTemplate : Parameters.ItemTemplate, ScrollRect!.Content!.Object, itemIndex);
        return row;
    }

    protected override void UpdateViewsHolder(LabelRow holder)
    {
        var label = Data[holder.ItemIndex];
        // A row reused for the wrong kind fails here at once, rather than showing a plausible
        // label from the wrong template.
        if (holder.IsHeader != IsHeaderLabel(label))
        {
            throw new InvalidOperationException($"a {(holder.IsHeader ? "header" : "item")} row was given '{label}'");
        }

        holder.Label.Value = label;
        // Only labels with an entry ask to be measured; others keep the default size.
        // MeasureItemSize depends on this, as its lookup throws for a label that has no entry.
        if (MeasuredSizes.ContainsKey(label))
        {
            holder.MarkForSizeRebuild();
        }
    }

    protected override bool IsRecyclable(LabelRow holder, int itemIndex) => holder.IsHeader == IsHeaderLabel(Data[itemIndex]);

    protected override float MeasureItemSize(LabelRow holder) => MeasuredSizes[holder.Label.Value];

    protected override void OnInitialized() => InitializedCalls++;

    protected override void OnRowShown(LabelRow holder) => Journal.Add("shown " + holder.Label.Value);

    /// <summary>
    /// Reads the text still on the row, so the journal names the item that is leaving.
    /// </summary>
    protected override void OnRowRecycled(LabelRow holder) => Journal.Add("recycled " + holder.Label.Value);

    protected override void RebuildLayoutDueToScrollViewSizeChange()
    {
        ViewportChanges++;
        // The base call does the actual rebuild; the counter only observes it.
        base.RebuildLayoutDueToScrollViewSizeChange();
    }

    /// <summary>The labels of the visible rows, in order.</summary>
    public List<string> VisibleLabels() => VisibleItems.Select(r => r.Label.Value).ToList();

    /// <summary>A canvas with a 300 x 400 scroll view holding this list, item rows 40 high.</summary>
    public static LabelList Build(bool horizontal = false, bool startNow = true)
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var view = new SceneObject("List", canvas);
        view.Rect.SizeDelta = new Vector2(300, 400);
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Vertical = !horizontal;
        scroll.Horizontal = horizontal;
        // Without inertia the content stays where a test puts it, so offsets can be compared
        // exactly.
        scroll.Inertia = false;
        scroll.Content = new SceneObject("Content", view).Rect;
        var templates = new SceneObject("Templates", canvas);
        // Keeps the templates out of the visible scene, as they hang under an inactive parent.
        templates.SetActive(false);
        var list = view.AddComponent(new LabelList());
        list.Parameters = new LabelParams
        {
            DefaultItemSize = 40,
            ItemTemplate = Template("Item", templates),
            HeaderTemplate = Template("Header", templates),
        };
        // When false, the list is left for the host's first step to initialize, and data can be
        // set before that.
        if (startNow)
        {
            list.Initialize();
        }

        return list;
    }

    private static SceneObject Template(string name, SceneObject parent)
    {
        var row = new SceneObject(name, parent);
        row.AddComponent<Image>();
        new SceneObject("Label", row).AddComponent<Text>();
        return row;
    }
}
