using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The frame as its template lays it out: the main canvas with, in drawing order, the panel layer (the
/// bands of <see cref="PanelPriority.None"/> and <see cref="PanelPriority.Prioritary"/>), the window layer
/// (windows, then the popup para-layer with its darkening backdrop), then the bands of
/// <see cref="PanelPriority.Tutorial"/> and <see cref="PanelPriority.Blocker"/> above every window.
/// </summary>
public static class UIFrameTemplate
{
    public const string FrameName = "UIFrame";

    /// <summary>Makes the frame object, not yet initialised (the caller adds the frame component).</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(FrameName);
        root.SetActive(false);
        root.AddComponent<Canvas>();
        var panels = root.FillChild("PanelLayer");
        var panelLayer = panels.AddComponent<PanelUILayer>();
        var windows = root.FillChild("WindowLayer");
        var windowLayer = windows.AddComponent<WindowUILayer>();
        var popups = windows.FillChild("PopupLayer");
        var para = popups.AddComponent<WindowParaLayer>();
        var darken = popups.FillChild("Darken");
        darken.AddComponent(new InputBlocker { Color = Palette.Scrim });
        darken.SetActive(false);
        para.DarkenBgObject = darken;
        windowLayer.PriorityParaLayer = para;
        AddBand(panelLayer, panels, PanelPriority.None, "Default");
        AddBand(panelLayer, panels, PanelPriority.Prioritary, "Prioritary");
        AddBand(panelLayer, root, PanelPriority.Tutorial, "Tutorial");
        AddBand(panelLayer, root, PanelPriority.Blocker, "Blocker");
        return root;
    }

    private static void AddBand(PanelUILayer layer, SceneObject parent, PanelPriority priority, string name) =>
        layer.PriorityLayers.ParaLayers.Add(new PanelPriorityLayerListEntry(priority, parent.FillChild(name)));
}
