using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Entrances: how lists bring their rows on screen when a screen comes in.
public static partial class Design
{
    /// <summary>Seconds a row of a result list takes to slide in.</summary>
    public const float RowSlideSeconds = 0.4f;

    /// <summary>Seconds between the starts of two rows of a result list.</summary>
    public const float RowSlideGap = 0.03f;

    /// <summary>Makes the rows of <paramref name="list"/> slide in from alternate sides, once per showing, when
    /// the screen calls <see cref="ShiftFX.Show"/>.</summary>
    public static ShiftFX RowSlideIn(SceneObject list) =>
        list.GetComponent<ShiftFX>() ?? list.AddComponent(new ShiftFX { mode = 0, showTime = RowSlideSeconds, gap = RowSlideGap });

    /// <summary>Makes the rows of <paramref name="list"/> flip open one after another, once per showing, when the
    /// screen calls <see cref="ReverseFX.ShowNew"/> with the rows on view (<see cref="RowsOnView"/>).</summary>
    public static ReverseFX RowFlipIn(SceneObject list) => list.GetComponent<ReverseFX>() ?? list.AddComponent(new ReverseFX());

    /// <summary>The children of <paramref name="list"/> that lie at least partly inside the scroll view around it
    /// (all of them outside one), top first in child order.</summary>
    public static List<SceneObject> RowsOnView(SceneObject list)
    {
        UiSystem.For(list.World).RunLayout();
        var view = list.GetComponentInParent<ScrollRect>()?.Viewport;
        var rows = new List<SceneObject>(list.ChildCount);
        foreach (var row in list.Children)
        {
            if (row.ActiveSelf && (view is null || Overlaps(WorldRect(row.Rect), WorldRect(view))))
            {
                rows.Add(row);
            }
        }

        return rows;
    }

    private static RectF WorldRect(RectTransform rect)
    {
        var corners = rect.GetWorldCorners();
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return RectF.FromMinMax(min, max);
    }

    private static bool Overlaps(RectF a, RectF b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
