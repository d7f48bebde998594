using System.Numerics;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// The root of a drawn UI tree (a screen layer). Root canvases fill the canvas area and are drawn in
/// <see cref="SortOrder"/> (ties in the order they were enabled). A canvas under another canvas draws
/// with its parent, in sibling order, unless <see cref="OverrideSorting"/> makes it sort by its own order.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>For a nested canvas: sort by its own <see cref="SortOrder"/> instead of drawing in place.</summary>
    public bool OverrideSorting { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>The canvas's pointer receiver: when false, pointer input passes through everything it draws.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>True when no ancestor carries a canvas.</summary>
    public bool IsRoot => Object.Parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>The canvas whose sorting this one follows: itself when it is a root or sorts on its own.</summary>
    public Canvas SortingCanvas => IsRoot || OverrideSorting ? this : Object.Parent!.GetComponentInParent<Canvas>()!.SortingCanvas;

    internal long EnableOrder { get; private set; }

    protected override void OnEnable()
    {
        var ui = UiSystem.For(World);
        EnableOrder = ui.NextCanvasOrder();
        ui.AddCanvas(this);
        if (IsRoot)
        {
            FitRoot();
        }
    }

    protected override void OnDisable() => UiSystem.For(World).RemoveCanvas(this);

    /// <summary>A root canvas always covers the canvas area.</summary>
    internal void FitRoot()
    {
        var rect = Object.Rect;
        rect.Stretch();
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.LocalScale = Vector3.One;
        rect.LocalEulerAngles = Vector3.Zero;
    }
}
