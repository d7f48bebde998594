namespace Kickora;

/// <summary>A panel: shown side by side with others in its band.</summary>
public interface IPanelController : IUIScreenController
{
    PanelPriority Priority { get; }
}
