using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>Sizes its object to its preferred size (from its layout group or its text) once a frame,
/// before its children are placed: a list content that grows with its rows, a label that grows with its text.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set => SceneVersion.Set(ref field, value); }

    public FitMode VerticalFit { get; set => SceneVersion.Set(ref field, value); }

    internal void Fit(in RectF parentRect)
    {
        var rect = Object.Rect;
        if (HorizontalFit == FitMode.PreferredSize)
        {
            var size = LayoutUtility.GetPreferredSize(Object, RectAxis.Horizontal);
            rect.SizeDelta = rect.SizeDelta with { X = size - parentRect.Width * (rect.AnchorMax.X - rect.AnchorMin.X) };
        }

        if (VerticalFit == FitMode.PreferredSize)
        {
            // Measured at the width just resolved, so wrapping text is sized right on the frame it first shows.
            var width = parentRect.Width * (rect.AnchorMax.X - rect.AnchorMin.X) + rect.SizeDelta.X;
            var size = LayoutUtility.PreferredHeightAt(Object, width);
            rect.SizeDelta = rect.SizeDelta with { Y = size - parentRect.Height * (rect.AnchorMax.Y - rect.AnchorMin.Y) };
        }
    }

    /// <summary>Applies the fit now, outside the frame's layout (for code that reads the size at once).</summary>
    public void FitNow() => Fit(Object.Rect.ParentRect());
}
