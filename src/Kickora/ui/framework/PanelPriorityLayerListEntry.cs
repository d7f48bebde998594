using Engine.Runtime;

namespace Kickora;

/// <summary>One band of the panel layer: the object the panels of a priority are placed under.</summary>
public sealed class PanelPriorityLayerListEntry(PanelPriority priority, SceneObject targetParent)
{
    public PanelPriority Priority { get; } = priority;

    public SceneObject TargetParent { get; } = targetParent;
}
