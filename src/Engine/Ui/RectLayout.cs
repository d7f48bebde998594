using System.Numerics;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// Layout in one call, so a screen reads as a short composition:
/// <c>title.Place(AnchorPreset.Top, new(0, -40), new(600, 80))</c> hangs a rectangle from its parent's
/// top edge, 40 units down; <c>body.Fill(new Padding(24))</c> stretches over the parent inside a margin;
/// <c>panel.Child("Title", AnchorPreset.Top, ...)</c> makes and places a child. With a point preset the
/// pivot sits at that point, so the position is the offset from it (y grows upwards); a stretch keeps
/// the position as the offset across the stretch and the size as the extent the other way.
/// </summary>
public static class RectLayout
{
    /// <summary>The anchors and pivot of a preset.</summary>
    public static (Vector2 Min, Vector2 Max, Vector2 Pivot) AnchorsOf(AnchorPreset preset) => preset switch
    {
        AnchorPreset.TopLeft => Point(0, 1),
        AnchorPreset.Top => Point(0.5f, 1),
        AnchorPreset.TopRight => Point(1, 1),
        AnchorPreset.Left => Point(0, 0.5f),
        AnchorPreset.Center => Point(0.5f, 0.5f),
        AnchorPreset.Right => Point(1, 0.5f),
        AnchorPreset.BottomLeft => Point(0, 0),
        AnchorPreset.Bottom => Point(0.5f, 0),
        AnchorPreset.BottomRight => Point(1, 0),
        AnchorPreset.StretchTop => (new(0, 1), new(1, 1), new(0.5f, 1)),
        AnchorPreset.StretchMiddle => (new(0, 0.5f), new(1, 0.5f), new(0.5f, 0.5f)),
        AnchorPreset.StretchBottom => (new(0, 0), new(1, 0), new(0.5f, 0)),
        AnchorPreset.StretchLeft => (new(0, 0), new(0, 1), new(0, 0.5f)),
        AnchorPreset.StretchCenter => (new(0.5f, 0), new(0.5f, 1), new(0.5f, 0.5f)),
        AnchorPreset.StretchRight => (new(1, 0), new(1, 1), new(1, 0.5f)),
        AnchorPreset.Fill => (Vector2.Zero, Vector2.One, new(0.5f, 0.5f)),
        _ => throw new ArgumentOutOfRangeException(nameof(preset), preset, "unknown anchor preset"),
    };

    /// <summary>Sets the anchors (and, unless told not to, the pivot) of a preset; position and size stay.</summary>
    public static RectTransform SetAnchor(this RectTransform rect, AnchorPreset preset, bool setPivot = true)
    {
        var (min, max, pivot) = AnchorsOf(preset);
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        if (setPivot)
        {
            rect.Pivot = pivot;
        }

        return rect;
    }

    /// <summary>Anchors, pivot, position and size at once. For a stretch, the stretched axis of
    /// <paramref name="size"/> is what is added to the parent's extent (0: exactly as wide or tall).</summary>
    public static RectTransform Place(this RectTransform rect, AnchorPreset preset, Vector2 position, Vector2 size)
    {
        rect.SetAnchor(preset);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>Centred in the parent with the given size.</summary>
    public static RectTransform Place(this RectTransform rect, Vector2 size) => rect.Place(AnchorPreset.Center, Vector2.Zero, size);

    /// <summary>Stretches over the whole parent, <paramref name="padding"/> inside its edges.</summary>
    public static RectTransform Fill(this RectTransform rect, Padding padding = default)
    {
        rect.SetAnchor(AnchorPreset.Fill);
        rect.OffsetMin = new Vector2(padding.Left, padding.Bottom);
        rect.OffsetMax = new Vector2(-padding.Right, -padding.Top);
        return rect;
    }

    /// <summary>See <see cref="Place(RectTransform, AnchorPreset, Vector2, Vector2)"/>; returns the object for chaining.</summary>
    public static SceneObject Place(this SceneObject node, AnchorPreset preset, Vector2 position, Vector2 size)
    {
        node.Rect.Place(preset, position, size);
        return node;
    }

    public static SceneObject Place(this SceneObject node, Vector2 size)
    {
        node.Rect.Place(size);
        return node;
    }

    public static SceneObject Fill(this SceneObject node, Padding padding = default)
    {
        node.Rect.Fill(padding);
        return node;
    }

    /// <summary>A new child placed by a preset.</summary>
    public static SceneObject Child(this SceneObject parent, string name, AnchorPreset preset, Vector2 position, Vector2 size) =>
        new SceneObject(name, parent).Place(preset, position, size);

    /// <summary>A new child stretched over this object, <paramref name="padding"/> inside its edges.</summary>
    public static SceneObject FillChild(this SceneObject parent, string name, Padding padding = default) =>
        new SceneObject(name, parent).Fill(padding);

    /// <summary>Adds a component and hands back the object, for building a tree in one expression.</summary>
    public static SceneObject With<T>(this SceneObject node, T component) where T : Component
    {
        node.AddComponent(component);
        return node;
    }

    private static (Vector2, Vector2, Vector2) Point(float x, float y) => (new(x, y), new(x, y), new(x, y));
}
