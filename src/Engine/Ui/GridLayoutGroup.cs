using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>Lays the children out in cells of one size, row by row from the top left (or column by
/// column), with as many columns as fit unless a column or row count is fixed.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => SceneVersion.Set(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Fill rows first (horizontal) or columns first (vertical).</summary>
    public RectAxis StartAxis { get; set => SceneVersion.Set(ref field, value); } = RectAxis.Horizontal;

    /// <summary>Fixed number of columns (when <see cref="ConstraintIsRows"/> is false) or rows; 0 lets the width decide.</summary>
    public int ConstraintCount { get; set => SceneVersion.Set(ref field, value); }

    public bool ConstraintIsRows { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>With a fixed column count, cells narrower than <see cref="CellSize"/> where the rectangle is too
    /// narrow for the columns, so that they share its width instead of running past its edge.</summary>
    public bool ShrinkToFit { get; set; }

    public override float PreferredSize(RectAxis axis)
    {
        if (axis == RectAxis.Vertical)
        {
            return PreferredHeightAt(Object.Rect.Rect.Width);
        }

        var (columns, _) = Shape(LayoutChildren().Count, Object.Rect.Rect.Width);
        return Padding.Horizontal + columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X;
    }

    internal override float PreferredHeightAt(float width)
    {
        var (_, rows) = Shape(LayoutChildren().Count, width);
        return Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
    }

    private (int Columns, int Rows) Shape(int count, float width)
    {
        if (count == 0)
        {
            return (0, 0);
        }

        int columns;
        if (ConstraintCount > 0 && !ConstraintIsRows)
        {
            columns = ConstraintCount;
        }
        else if (ConstraintCount > 0)
        {
            columns = (count + ConstraintCount - 1) / ConstraintCount;
        }
        else
        {
            var available = width - Padding.Horizontal + Spacing.X;
            columns = Math.Max(1, (int)MathF.Floor((available + 0.001f) / (CellSize.X + Spacing.X)));
        }

        columns = Math.Clamp(columns, 1, count);
        var rows = (count + columns - 1) / columns;
        return (columns, rows);
    }

    internal override void Arrange(RectF rect)
    {
        var children = LayoutChildren();
        var (columns, rows) = Shape(children.Count, rect.Width);
        if (columns == 0)
        {
            return;
        }

        var cellWidth = CellSize.X;
        if (ShrinkToFit && ConstraintCount > 0 && !ConstraintIsRows)
        {
            cellWidth = MathF.Max(0, MathF.Min(cellWidth, (rect.Width - Padding.Horizontal - (columns - 1) * Spacing.X) / columns));
        }

        var usedWidth = columns * cellWidth + (columns - 1) * Spacing.X;
        var usedHeight = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        var startX = Padding.Left + MathF.Max(0, rect.Width - Padding.Horizontal - usedWidth) * ChildAlignment.Horizontal();
        var startY = Padding.Top + MathF.Max(0, rect.Height - Padding.Vertical - usedHeight) * ChildAlignment.Vertical();
        for (var i = 0; i < children.Count; i++)
        {
            var (column, row) = StartAxis == RectAxis.Horizontal ? (i % columns, i / columns) : (i / rows, i % rows);
            Place(children[i], startX + column * (cellWidth + Spacing.X), startY + row * (CellSize.Y + Spacing.Y), cellWidth, CellSize.Y);
        }
    }
}
