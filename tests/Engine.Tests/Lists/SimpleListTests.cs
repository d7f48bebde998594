/*
 * Exercises SimpleList, which needs no subclass: rows come from a template delegate and are filled
 * by a bind delegate. Build wires a 200-high scroll view with rows 50 high, so four rows are in
 * view at offset zero. The tests then change Data and read the label texts back.
 */
using System.Numerics;
using Engine.Lists;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Lists;

/// <summary>A list of plain rows from data, a row factory and a bind action.</summary>
public sealed class SimpleListTests : IDisposable
{
    private readonly UiHarness _ui = new();

    public void Dispose() => _ui.Dispose();

    private SimpleList<string> Build()
    {
        var view = _ui.Node("View", size: new Vector2(300, 200));
        var content = new SceneObject("Content", view).Place(AnchorPreset.StretchTop, Vector2.Zero, new Vector2(0, 0));
        var scroll = view.AddComponent(new ScrollRect { Content = content.Rect, Horizontal = false });
        var list = view.AddComponent(new SimpleList<string> { ScrollRect = scroll, Parameters = new ListParams { DefaultItemSize = 50 } });
        // The first delegate must return the row itself, hence the step back up from the label to
        // its parent. The second writes index and model into the label, so a test sees both.
        list.SetRows(
            parent => parent.Child("Row", AnchorPreset.StretchTop, Vector2.Zero, new Vector2(0, 50)).FillChild("Label").With(new Text()).Parent!,
            (row, label, index) => row.Find("Label")!.GetComponent<Text>()!.Value = index + ": " + label);
        return list;
    }

    [Fact]
    public void Rows_show_the_models_in_view_and_follow_changes_of_the_data()
    {
        var list = Build();
        list.Data.ResetItems(Enumerable.Range(0, 100).Select(i => "driver " + i));
        _ui.Step();

        Assert.Equal(4, list.VisibleItemsCount);
        Assert.Equal("0: driver 0", list.VisibleItems[0].Root.Find("Label")!.GetComponent<Text>()!.Value);

        list.Data.InsertOne(0, "new");
        _ui.Step();
        // The insertion moves the old first model to index 1, so the top row must be bound again.
        Assert.Equal("0: new", list.VisibleItems[0].Root.Find("Label")!.GetComponent<Text>()!.Value);
        Assert.False(list.Object.Find("RowTemplates")!.ActiveSelf);
    }

    [Fact]
    public void A_list_without_rows_says_what_it_lacks()
    {
        var view = _ui.Node("View", size: new Vector2(300, 200));
        var content = new SceneObject("Content", view);
        var list = view.AddComponent(new SimpleList<int> { ScrollRect = view.AddComponent(new ScrollRect { Content = content.Rect }) });
        list.Initialize();

        // Initialize passes without a template, as there is no item to show yet; the first item is
        // what raises the error.
        var error = Assert.Throws<InvalidOperationException>(() => list.Data.ResetItems([1]));
        Assert.Contains("has no row template", error.Message);
    }
}
