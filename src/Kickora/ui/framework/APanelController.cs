namespace Kickora;

/// <summary>The base of panels: shown side by side in the band of their <see cref="Priority"/>.</summary>
public abstract class APanelController<TProps> : AUIScreenController<TProps>, IPanelController where TProps : class, IPanelProperties
{
    public PanelPriority Priority => Properties?.Priority ?? PanelPriority.None;

    /// <summary>Drawn on top of its band, or beneath the band's other panels when its properties say <see cref="PanelSibling.First"/>.</summary>
    protected override void HierarchyFixOnShow()
    {
        if (Properties?.Sibling == PanelSibling.First)
        {
            Object.SetAsFirstSibling();
        }
        else
        {
            Object.SetAsLastSibling();
        }
    }
}

/// <summary>The base of panels without inputs of their own.</summary>
public abstract class APanelController : APanelController<PanelProperties>
{
}
