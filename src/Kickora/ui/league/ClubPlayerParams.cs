using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The roster list's settings: its row template.</summary>
public sealed class ClubPlayerParams : ListParams
{
    public SceneObject? RowTemplate { get; set; }
}
