using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Ratings: a row of marks, so many lit of so many.
public static partial class Design
{
    private const float RatingMark = 28;

    /// <summary>
    /// A rating of <paramref name="count"/> marks side by side from the left: each slot is a dim disc, and its
    /// lit mark (returned, in order) is shown over it when the rating reaches it.
    /// </summary>
    public static (SceneObject Row, IReadOnlyList<Image> Marks) RatingMarks(SceneObject parent, int count, string name = "Rating")
    {
        var row = Node(parent, name);
        row.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.XS, ChildAlignment = Alignment.MiddleLeft });
        PreferHeight(row, RatingMark, count * RatingMark + Math.Max(0, count - 1) * Spacing.XS);
        var marks = new Image[count];
        for (var i = 0; i < count; i++)
        {
            var slot = Node(row, ObjectNames.Numbered("Slot", i)).AddComponent(new Image { Color = Palette.SurfaceSunken, CornerRadius = RatingMark / 2, RaycastTarget = false });
            slot.Rect.SizeDelta = new Vector2(RatingMark, RatingMark);
            marks[i] = Node(slot.Object, "Mark").AddComponent(new Image { Color = Palette.Warning, CornerRadius = RatingMark / 2, RaycastTarget = false });
            marks[i].Rect.Stretch();
        }

        return (row, marks);
    }
}
