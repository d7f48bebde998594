/*
 * Builds three honour slots once and refills them in place: Create has to run first, because
 * SetData indexes the three items it adds, and HonorUI calls SetData again on rows it keeps
 * between fills.
 */
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A row of the honours grid: three badges, the honours at 3 × row, 3 × row + 1 and 3 × row + 2,
/// each hidden when the list ends before it.</summary>
public sealed class HonorRowItem : Component
{
    private readonly List<HonorItem> _items = [];

    public IReadOnlyList<HonorItem> honorItemList => _items;

    public static HonorRowItem Create(SceneObject parent, string name)
    {
        var node = new SceneObject(name, parent).AsRow(Spacing.S, shareAll: true, fillHeight: true).Height(ComponentSize.TileHeight);
        var row = node.AddComponent(new HonorRowItem());
        for (var k = 0; k < 3; k++)
        {
            // Only the item inside is ever hidden; the slot stays active, so a part-filled row
            // still has three columns.
            var slot = new SceneObject(ObjectNames.Numbered("Slot", k + 1), node);
            slot.AddComponent(new LayoutElement { FlexibleWidth = 1 });
            var item = HonorItem.Create(slot, ObjectNames.Numbered("honorItem", k + 1));
            item.Object.Rect.Fill();
            item.Object.SetActive(false);
            row._items.Add(item);
        }

        return row;
    }

    public void SetData(IReadOnlyList<HonorConfig> list, int index)
    {
        for (var k = 0; k < 3; k++)
        {
            // With 5 honours, row 1 asks for 3, 4 and 5, so its third item is hidden; a row wholly
            // past the end hides all three, which lets HonorUI pad the viewport with empty rows.
            var j = 3 * index + k;
            var item = _items[k];
            item.Object.SetActive(j < list.Count);
            if (j < list.Count)
            {
                item.SetData(list[j]);
            }
        }
    }
}
