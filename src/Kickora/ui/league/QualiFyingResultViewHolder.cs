using Engine.Lists;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A row of the qualifying list: the race screens' classification row, made inside the row's root.</summary>
public sealed class QualiFyingResultViewHolder : ViewsHolder
{
    public PlayerItem Item { get; private set; } = null!;

    public QualiFyingResultItemModel? Model { get; private set; }

    /// <summary>The template: an empty root the row widget is made in.</summary>
    public static SceneObject MakeTemplate(SceneObject templates)
    {
        var root = new SceneObject("QualifyingRow", templates);
        root.Rect.SizeDelta = new System.Numerics.Vector2(0, ComponentSize.RowHeight);
        return root;
    }

    public override void CollectViews()
    {
        Item = new PlayerItem(Root);
        Item.Object.Rect.Fill();
    }

    public void UpdateViews(QualiFyingResultItemModel model)
    {
        Model = model;
        // The row's place in the list marks the first three.
        Item.SetData(model.data, true, ItemIndex);
    }
}
