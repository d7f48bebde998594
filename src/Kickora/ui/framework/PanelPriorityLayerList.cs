using Engine.Runtime;

namespace Kickora;

/// <summary>The bands of the panel layer, in the frame's drawing order.</summary>
public sealed class PanelPriorityLayerList
{
    private readonly Dictionary<PanelPriority, SceneObject> _lookup = [];

    public List<PanelPriorityLayerListEntry> ParaLayers { get; } = [];

    /// <summary>The band object of a priority, or none when the priority has no band.</summary>
    public SceneObject? ParentOf(PanelPriority priority)
    {
        if (_lookup.Count == 0)
        {
            foreach (var entry in ParaLayers)
            {
                _lookup.TryAdd(entry.Priority, entry.TargetParent);
            }
        }

        return _lookup.GetValueOrDefault(priority);
    }
}
