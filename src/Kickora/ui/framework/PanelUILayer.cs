using Engine.Runtime;

namespace Kickora;

/// <summary>The panel layer: any number of panels side by side, each in the band of its priority.</summary>
public sealed class PanelUILayer : AUILayer<IPanelController>
{
    public PanelPriorityLayerList PriorityLayers { get; } = new();

    public override void ShowScreen(IPanelController screen) => screen.Show(null);

    public override void ShowScreen<TProps>(IPanelController screen, TProps? props) where TProps : class => screen.Show(props);

    public override void HideScreen(IPanelController screen) => screen.Hide(true);

    /// <summary>Under the band of the panel's priority at registration (its template's), else under the layer itself.</summary>
    public override void ReparentScreen(IUIScreenController controller, SceneObject screen)
    {
        var band = controller is IPanelController panel ? PriorityLayers.ParentOf(panel.Priority) : null;
        screen.SetParent(band ?? Object);
    }

    public bool IsPanelVisible(string screenId) => GetScreenById(screenId)?.IsVisible == true;
}
